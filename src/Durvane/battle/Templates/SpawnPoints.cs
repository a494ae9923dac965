namespace Durvane;

/// <summary>Where one side's units appear: as a rule at a default point, and under siege at those of their category.</summary>
/// <param name="Default">At least three; the first and third are the outer ones.</param>
/// <param name="Melee">For melee units under siege.</param>
/// <param name="Range">For ranged units under siege.</param>
public sealed record SpawnPoints(IReadOnlyList<Vector3> Default, IReadOnlyList<Vector3> Melee, IReadOnlyList<Vector3> Range);
