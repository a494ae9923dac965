/*
 * Adds a top level to OwnedItem; from 0, 19 is the twentieth.
 */
namespace Durvane;

public sealed record DataSkill : OwnedItem
{
    public const int MaxLevel = 19;
}
