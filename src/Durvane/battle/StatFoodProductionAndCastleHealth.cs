namespace Durvane;

public sealed class StatFoodProductionAndCastleHealth
{
    public float CurrentFoodProduction { get; set; }
    public float CurrentCastleHealth { get; set; }
}
