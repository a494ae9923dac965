/*
 * Holds centre and size and derives the corners, so an intersection goes to corners and back.
 */
namespace Durvane.Engine;

/// <summary>An upright rectangle, y up.</summary>
public readonly record struct Rect(Vector2 Center, Vector2 Size)
{
    public Vector2 Min => Center - Size / 2;

    public Vector2 Max => Center + Size / 2;

    /// <summary>
    /// Crossed corners, such as 3 and 1, give size 0 around 2, not a negative size.
    /// </summary>
    public static Rect Between(Vector2 min, Vector2 max) => new((min + max) / 2, Vector2.Max(max - min, Vector2.Zero));

    public Rect Intersect(Rect other) => Between(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    public bool Contains(Vector2 point) =>
        MathF.Abs(point.X - Center.X) <= Size.X / 2 && MathF.Abs(point.Y - Center.Y) <= Size.Y / 2;
}
