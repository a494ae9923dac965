namespace Durvane.Data.Card;

/// <summary>The usual summon rates, and those used once the player holds all the pieces of a rarity that are of use.</summary>
public sealed record GachaRating(
    SummonCardRate SummonCardRateAll,
    SummonCardRate SummonCardRateMissCommon,
    SummonCardRate SummonCardRateMissUncommon,
    SummonCardRate SummonCardRateMissRare,
    SummonCardRate SummonCardRateMissEpic);
