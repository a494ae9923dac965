namespace Durvane;

/// <summary>Shares by which stats rise: 0.1 is ten percent.</summary>
public readonly record struct BuffStats(
    float PercentIncreaseATK, float PercentIncreaseASPD, float PercentIncreaseDEF, float PercentIncreaseEM);
