namespace Durvane;

/// <summary>A projectile. Its model points along +z, or lies in the x-y plane if it spins.</summary>
/// <param name="MoveType">How it flies.</param>
/// <param name="Speed">Flights per second for Curve and Cut, units per second for the others.</param>
/// <param name="Model">Null for a shot that is nothing but light.</param>
public sealed record ArtifactTemplate(MoveType MoveType, float Speed, Model? Model)
{
    /// <summary>Height over progress. It is scaled by the distance left, so a straight rise makes a parabola.</summary>
    public Curve CurveMove { get; init; } = new((0, Vector3.Zero), (1, Vector3.One)) { IsLinear = true };

    /// <summary>The height scale of a curve.</summary>
    public float Offset { get; init; } = 4;

    /// <summary>The distance at which a curve has its full height.</summary>
    public float PercentDistance { get; init; } = 4;

    /// <summary>Seconds per turn of a spin.</summary>
    public float RotateTime { get; init; } = 0.3f;

    public (Color Color, float Width, float Seconds) Trail { get; init; } = (Color.White.WithAlpha(0.8f), 0.16f, 0.2f);

    public IReadOnlyList<Emitter> Effects { get; init; } = [];
}
