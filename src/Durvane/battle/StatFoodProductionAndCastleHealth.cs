namespace Durvane;

/// <summary>The coming battle's food per second and own castle health, both before card boosts.</summary>
public sealed class StatFoodProductionAndCastleHealth
{
    public float CurrentFoodProduction { get; set; }

    public float CurrentCastleHealth { get; set; }
}
