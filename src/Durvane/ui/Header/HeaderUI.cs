namespace Durvane;

public sealed partial class HeaderUI : Widget
{
    public void ReloadHeader() { }
    public void UpdateTextCoin(float amount) { }
    public void UpdateTextGem(float amount) { }
    public void UpdateTextTicket(float amount) { }
}
