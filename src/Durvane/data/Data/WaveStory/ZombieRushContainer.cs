namespace Durvane;

/// <summary>The player's side and the zombies of one level. Neither is scaled by the formulas.</summary>
public sealed record ZombieRushContainer(AgeConfig PlayerAge, IReadOnlyList<UnitConfig> EnemyUnits);
