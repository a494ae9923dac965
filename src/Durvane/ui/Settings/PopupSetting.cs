namespace Durvane;

public sealed partial class PopupSetting : Widget
{
    public void OpenPopup() { }
}
