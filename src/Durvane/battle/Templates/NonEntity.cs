namespace Durvane;

/// <summary>The war factory's templates that a unit uses: its projectile, and its hit effect or −1 for none.</summary>
public readonly record struct NonEntity(int ArtifactIndex, int EffectHitIndex);
