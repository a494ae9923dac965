namespace Durvane.Desktop.Rendering;

/// <summary>Four corners, in order round the edge.</summary>
internal readonly record struct Quad(Vertex A, Vertex B, Vertex C, Vertex D)
{
    public Rect Bounds => Rect.Between(
        Vector2.Min(Vector2.Min(A.Position, B.Position), Vector2.Min(C.Position, D.Position)),
        Vector2.Max(Vector2.Max(A.Position, B.Position), Vector2.Max(C.Position, D.Position)));

    /// <summary>Shows a part of a texture in an area, as it is.</summary>
    public static Quad Showing(Rect area, Rect source) => Of(area, source, Matrix3x2.Identity, uint.MaxValue);

    public static Quad Of(Rect area, Rect source, in Matrix3x2 transform, uint color, uint? topColor = null)
    {
        var (min, max, from, to) = (area.Min, area.Max, source.Min, source.Max);
        return new Quad(
            new(Vector2.Transform(min, transform), from, color),
            new(Vector2.Transform(new(max.X, min.Y), transform), new(to.X, from.Y), color),
            new(Vector2.Transform(max, transform), to, topColor ?? color),
            new(Vector2.Transform(new(min.X, max.Y), transform), new(from.X, to.Y), topColor ?? color));
    }
}
