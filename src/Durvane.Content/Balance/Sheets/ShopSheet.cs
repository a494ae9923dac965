/*
 * Checks the shop's amounts and lays them out as a catalogue of offers. The packs and the ticket
 * offer are built one by one, while the gem and coin offers both start as a row from Currency.
 * Only the gem row gets its amounts here; the coin row leaves them unset, because they go by age.
 */
namespace Durvane.Content;

/// <summary>The shop's amounts but for its coin offers, which go by age. The free gem offer comes first.</summary>
internal sealed record ShopSheet(ShopSheet.StartPackSheet StartPack, ShopSheet.VipPackSheet VipPack, int Tickets, int[] GemOffers)
{
    public ShopCatalog Build(ContentFile file)
    {
        file.RequirePositive(StartPack.Coins, "StartPack.Coins");
        file.RequirePositive(StartPack.Gems, "StartPack.Gems");
        file.RequirePositive(StartPack.Tickets, "StartPack.Tickets");
        file.RequirePositive(VipPack.Gems, "VipPack.Gems");
        file.RequirePositive(VipPack.Tickets, "VipPack.Tickets");
        file.RequirePositive(Tickets, nameof(Tickets));
        // IndexCard runs from 0 to OffersPerCurrency - 1 and picks from GemOffers below, so a
        // shorter list would be read past its end.
        file.RequireCount(GemOffers, ShopCatalog.OffersPerCurrency, nameof(GemOffers));
        file.Each(GemOffers, nameof(GemOffers), (gems, field) => file.RequirePositive(gems, field));
        return new ShopCatalog(
            new ShopOffer(PurchaseRewardType.StartPack)
            {
                AmountCoin = StartPack.Coins,
                AmountGem = StartPack.Gems,
                AmountTicket = StartPack.Tickets,
            },
            new ShopOffer(PurchaseRewardType.VipPack) { AmountGem = VipPack.Gems, AmountTicket = VipPack.Tickets },
            new ShopOffer(PurchaseRewardType.Ticket) { AmountTicket = Tickets },
            [.. Currency(PurchaseRewardType.Gem).Select(offer => offer with { AmountGem = GemOffers[offer.IndexCard] })],
            [.. Currency(PurchaseRewardType.Coin)]);
    }

    /// <summary>
    /// Index 0 gets AdsReward and the others Direct, so the order of the amounts in the JSON
    /// decides which one is free.
    /// </summary>
    private static IEnumerable<ShopOffer> Currency(PurchaseRewardType type) => Enumerable.Range(0, ShopCatalog.OffersPerCurrency)
        .Select(index => new ShopOffer(type)
        {
            IndexCard = index,
            PurchaseType = index == 0 ? PurchaseType.AdsReward : PurchaseType.Direct,
        });

    public sealed record StartPackSheet(int Coins, int Gems, int Tickets);

    public sealed record VipPackSheet(int Gems, int Tickets);
}
