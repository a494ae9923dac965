namespace Durvane;

/// <summary>The coins that it takes to leave an age in the first timeline.</summary>
public sealed record EvolveCostAndReward(float Cost);
