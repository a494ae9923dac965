namespace Durvane;

/// <summary>One bracket for each zombie-rush level.</summary>
public sealed record ZombieRushConfig(IReadOnlyList<ZombieRushContainer> ZombieRushBrackets);
