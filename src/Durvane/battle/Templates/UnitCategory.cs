/*
 * Sorts units into two kinds; a ranged unit's body gives way.
 */
namespace Durvane;

public enum UnitCategory
{
    Melee,
    Range,
}
