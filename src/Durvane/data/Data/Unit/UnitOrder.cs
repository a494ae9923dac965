namespace Durvane;

/// <summary>The three unit slots of an age.</summary>
public enum UnitOrder
{
    Small,
    Medium,
    Large,
}
