/*
 * Checks the card file and turns it into the holder of cards, slot prices and summon rates. Build
 * checks the level table, the prices and the rate tables, then builds each card through the
 * overload for one entry, and last makes sure that no rarity is left without a card. The data
 * holds no level numbers: a level is an index into PiecesForLevel.
 */
namespace Durvane.Content;

/// <summary>The cards. Saves name a card by its place in the list, so new ones go at the end.</summary>
internal sealed record CardSheet(int[] PiecesForLevel, float[] PriceUnlockSlot, GachaRating GachaRating, CardSheet.Entry[] Cards)
{
    public CardDataHolder Build(ContentFile file)
    {
        file.RequireCount(PiecesForLevel, DataCard.MaxLevel + 1, nameof(PiecesForLevel));
        // Each count is compared with the next, so the list must rise strictly: 0, 2, 5 passes,
        // while 0, 2, 2 fails.
        file.Require(PiecesForLevel[0] == 0 && PiecesForLevel.Zip(PiecesForLevel.Skip(1)).All(pair => pair.First < pair.Second),
            nameof(PiecesForLevel), "is a running total, so it must rise from 0");
        file.RequireCount(PriceUnlockSlot, DataGame.CardSlots, nameof(PriceUnlockSlot));
        file.Each(PriceUnlockSlot, nameof(PriceUnlockSlot), file.RequireNotNegative);
        CheckRates(file, GachaRating.SummonCardRateAll, nameof(GachaRating.SummonCardRateAll));
        CheckRates(file, GachaRating.SummonCardRateMissCommon, nameof(GachaRating.SummonCardRateMissCommon));
        CheckRates(file, GachaRating.SummonCardRateMissUncommon, nameof(GachaRating.SummonCardRateMissUncommon));
        CheckRates(file, GachaRating.SummonCardRateMissRare, nameof(GachaRating.SummonCardRateMissRare));
        CheckRates(file, GachaRating.SummonCardRateMissEpic, nameof(GachaRating.SummonCardRateMissEpic));
        var cards = file.Each(Cards, nameof(Cards), (card, field) => Build(file, card, field));
        foreach (var rarity in Enum.GetValues<Rarity>())
        {
            file.Require(cards.Exists(card => card.Rarity == rarity), nameof(Cards), $"has no {rarity} card to summon");
        }

        return new CardDataHolder(
            cards, PriceUnlockSlot, GachaRating, [.. PiecesForLevel.Select((count, level) => new UpgradeCardCountData(level, count))]);
    }

    private static void CheckRates(ContentFile file, SummonCardRate table, string name)
    {
        // Takes one rate for each rarity. The sum may miss 100 by less than 0.01, since floats
        // seldom add up exactly: 99.995 passes, 99.98 does not.
        var rates = Enum.GetValues<Rarity>().Select(table.Of).ToList();
        file.Require(rates.Min() >= 0 && MathF.Abs(rates.Sum() - 100) < 0.01f, $"GachaRating.{name}", "must add up to 100");
    }

    private static CardDataConfig Build(ContentFile file, Entry card, string field)
    {
        file.Require(Enum.IsDefined(card.Type), $"{field}.Type", "has no portrait");
        file.Require(Enum.IsDefined(card.Rarity), $"{field}.Rarity", "is not a rarity");
        // Effects[0] is read below, so an empty list must be caught here.
        file.RequireAtLeast(card.Effects, 1, $"{field}.Effects");
        file.Each(card.Effects, $"{field}.Effects", (effect, effectField) =>
        {
            file.Require(Enum.IsDefined(effect.StatType), $"{effectField}.StatType", "is not a stat");
            file.RequirePositive(effect.BaseStat, $"{effectField}.BaseStat");
        });
        // With a single effect, the range gives an empty array, not null.
        return new CardDataConfig(
            card.Type, card.Name, card.Description, CardPortraits.Of(card.Type), card.Rarity, card.Effects[0], card.Effects[1..]);
    }

    /// <summary>The first effect is the main one.</summary>
    public sealed record Entry(CardType Type, string Name, string Description, Rarity Rarity, CardStat[] Effects);
}
