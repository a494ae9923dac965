namespace Durvane.Content;

/// <summary>By age: the price of leaving it, and the coins of the shop's coin offers, the free one first.</summary>
internal sealed record EconomySheet(float[] EvolveCosts, float[][] CoinOffers)
{
    public (List<EvolveCostAndReward> Costs, PurchaseConfig Purchases) Build(ContentFile file)
    {
        file.RequireCount(EvolveCosts, GameLimits.Ages, nameof(EvolveCosts));
        file.Each(EvolveCosts, nameof(EvolveCosts), file.RequirePositive);
        file.RequireCount(CoinOffers, GameLimits.Ages, nameof(CoinOffers));
        var purchases = file.Each(CoinOffers, nameof(CoinOffers), (amounts, field) =>
        {
            file.RequireCount(amounts, ShopCatalog.OffersPerCurrency, field);
            file.Each(amounts, field, file.RequirePositive);
            return new CoinPurchaseInAge(amounts);
        });
        return ([.. EvolveCosts.Select(cost => new EvolveCostAndReward(cost))], new PurchaseConfig(purchases));
    }
}
