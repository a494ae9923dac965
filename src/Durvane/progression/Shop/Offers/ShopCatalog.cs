namespace Durvane;

/// <summary>The offers that have amounts. Among the gems and among the coins the free one comes first.</summary>
public sealed record ShopCatalog(
    ShopOffer StartPack, ShopOffer VipPack, ShopOffer Tickets, IReadOnlyList<ShopOffer> Gems, IReadOnlyList<ShopOffer> Coins)
{
    public const int OffersPerCurrency = 4;
}
