namespace Durvane;

/// <summary>How far a hit spreads to other foes, and the share of its damage that they take.</summary>
public readonly record struct Splash(float RangeHit, float DamageReduce);
