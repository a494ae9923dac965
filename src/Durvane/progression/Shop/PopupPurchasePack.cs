namespace Durvane;

public sealed partial class PopupPurchasePack : Widget
{
    public void OpenPopup(bool active) { }
}
