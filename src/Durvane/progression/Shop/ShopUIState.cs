namespace Durvane;

public sealed partial class ShopUIState : UIStateBase
{
    public void GetFreeTicket() { }
    public void ReloadAdOffers() { }
    public void ScrollToCoin(int scroll) { }
}
