/*
 * Ranks cards by rarity, which SummonCardRate.Of turns into a chance.
 */
namespace Durvane.Data.Card;

public enum Rarity
{
    Common,
    Uncommon,
    Rare,
    Epic,
    Legendary,
}
