namespace Durvane;

/// <summary>The build of a castle, whatever its model. Places are those of a castle whose gate faces +z.</summary>
public sealed record CastleTemplate(Vector3 Size, Vector3 AimPoint, Vector3 BarPoint, IReadOnlyList<Emitter> DestroyEffect);
