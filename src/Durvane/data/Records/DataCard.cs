/*
 * Adds a top level to OwnedItem; from 0, 4 is the fifth.
 */
namespace Durvane;

public sealed record DataCard : OwnedItem
{
    public const int MaxLevel = 4;
}
