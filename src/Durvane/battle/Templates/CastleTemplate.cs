namespace Durvane;

/// <summary>What the two castles share, whatever their models. Places are those of a castle whose gate faces +z.</summary>
public sealed record CastleTemplate(Vector3 Size, Vector3 AimPoint, Vector3 BarPoint, IReadOnlyList<Emitter> DestroyEffect);
