namespace Durvane;

/// <summary>A meteor shower.</summary>
/// <param name="SkillPrefabEffect">Makes a meteor that flies along +x.</param>
/// <param name="TransformSpawnRandom">The landing points, each of which is struck once.</param>
/// <param name="AddPosition">From a landing point to the start of its meteor, in x and y.</param>
/// <param name="RandomPosition">How far a start may stray.</param>
/// <param name="Scale">The size of the meteors.</param>
public sealed record MeteorTemplate(
    Func<Node> SkillPrefabEffect, IReadOnlyList<Vector3> TransformSpawnRandom, Vector2 AddPosition, float RandomPosition,
    Vector3 Scale);
