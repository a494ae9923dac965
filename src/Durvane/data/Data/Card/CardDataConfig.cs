/*
 * Describes one card, joining its main and additional effects into one sequence that
 * CardBoostSummary applies alike.
 */
namespace Durvane.Data.Card;

public sealed record CardDataConfig(
    CardType Type, string Name, string Description, Sprite Icon, Rarity Rarity,
    CardStat EffectType, IReadOnlyList<CardStat> AdditionalEffects)
{
    /// <summary>The main effect, then the others.</summary>
    public IEnumerable<CardStat> Effects => AdditionalEffects.Prepend(EffectType);
}
