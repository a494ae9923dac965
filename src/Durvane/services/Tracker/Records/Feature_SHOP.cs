namespace Durvane.Analytics;

public sealed record Feature_SHOP
{
    public enum FROM { NONE, _shop_tab, _popup }
}
