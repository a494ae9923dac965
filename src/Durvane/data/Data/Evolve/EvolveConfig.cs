namespace Durvane;

/// <summary>A timeline. The player's age picks from its ages; so does the battle's number, for the enemy and the scenery.</summary>
public sealed record EvolveConfig(IReadOnlyList<AgeConfig> AgeConfigs);
