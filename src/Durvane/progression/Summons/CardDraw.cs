namespace Durvane;

/// <summary>The odds of a card summon, which shift away from rarities of which the player has all the pieces of use.</summary>
public sealed class CardDraw(CardDataHolder cards)
{
    /// <summary>A rarity is full when it holds the pieces for this many cards' top levels.</summary>
    private const int CardsPerFullRarity = 5;

    private readonly int[][] _idsByRarity = [.. Enum.GetValues<Rarity>().Select(rarity =>
        Enumerable.Range(0, cards.ListCardData.Count).Where(id => cards.ListCardData[id].Rarity == rarity).ToArray())];

    private int Limit => CardsPerFullRarity * cards.UpgradeCardCountData[DataCard.MaxLevel].Count;

    /// <summary>The id of a random card.</summary>
    public int Next(Chance chance, IEnumerable<DataCard> owned) =>
        chance.Pick(_idsByRarity[(int)GetRarity(chance.Value(), owned)]);

    /// <summary>The rarity that a roll from 0 to 1 draws. One that is all but full is lowered by a step.</summary>
    public Rarity GetRarity(float dropRate, IEnumerable<DataCard> owned)
    {
        var pieces = new int[_idsByRarity.Length];
        foreach (var card in owned)
        {
            pieces[(int)cards.ListCardData[card.ID].Rarity] += card.Piece;
        }

        var drawn = Roll(TableFor(pieces), dropRate);
        return drawn != Rarity.Common && Limit - pieces[(int)drawn] < 2 ? drawn - 1 : drawn;
    }

    private static Rarity Roll(SummonCardRate table, float dropRate)
    {
        var sum = 0f;
        for (var rarity = Rarity.Common; rarity <= Rarity.Legendary; rarity++)
        {
            sum += table.Of(rarity) / 100;
            if (dropRate <= sum)
            {
                return rarity;
            }
        }

        return Rarity.Common;
    }

    private SummonCardRate TableFor(int[] pieces) =>
        (Rarity)Array.FindLastIndex(pieces, (int)Rarity.Epic, held => held >= Limit) switch
        {
            Rarity.Epic => cards.GachaRating.SummonCardRateMissEpic,
            Rarity.Rare => cards.GachaRating.SummonCardRateMissRare,
            Rarity.Uncommon => cards.GachaRating.SummonCardRateMissUncommon,
            Rarity.Common => cards.GachaRating.SummonCardRateMissCommon,
            _ => cards.GachaRating.SummonCardRateAll,
        };
}
