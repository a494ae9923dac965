/*
 * Holds one set of summon chances and looks them up by rarity.
 */
namespace Durvane.Data.Card;

/// <summary>Chances in percent.</summary>
public sealed record SummonCardRate(
    float DropRateCommon, float DropRateUncommon, float DropRateRare, float DropRateEpic, float DropRateLegendary)
{
    /// <summary>
    /// The last arm serves Legendary, and would also take any undefined value.
    /// </summary>
    public float Of(Rarity rarity) => rarity switch
    {
        Rarity.Common => DropRateCommon,
        Rarity.Uncommon => DropRateUncommon,
        Rarity.Rare => DropRateRare,
        Rarity.Epic => DropRateEpic,
        _ => DropRateLegendary,
    };
}
