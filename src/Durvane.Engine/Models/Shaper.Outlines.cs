namespace Durvane.Engine.Models;

public sealed partial class Shaper
{
    /// <summary>An outline in the x-y plane, given thickness along z about z = 0: blades, flags, gables, wings.</summary>
    public Shaper Slab(Paint paint, ReadOnlySpan<Vector2> outline, float thickness)
    {
        var index = IndexOf(paint);
        var half = thickness / 2;
        AddPolygon(_mesh.Indices, index, outline, Vector3.UnitZ, point => new Vector3(point, half));
        AddPolygon(_mesh.Indices, index, outline, -Vector3.UnitZ, point => new Vector3(point, -half));
        var turn = Polygon.Turn(outline);
        for (var i = 0; i < outline.Length; i++)
        {
            var (from, to) = (outline[i], outline[(i + 1) % outline.Length]);
            AddFace(index, new Vector3(Outward(from, to) * turn, 0), new(from, -half), new(to, -half), new(to, half), new(from, half));
        }

        return this;
    }

    /// <summary>Paints an outline of (x, z) points on the ground of a scenery, over whatever was painted before.</summary>
    public Shaper Patch(Paint paint, ReadOnlySpan<Vector2> outline)
    {
        AddPolygon(_mesh.GroundIndices, IndexOf(paint), outline, Vector3.UnitY, point => new Vector3(point.X, 0, point.Y));
        return this;
    }

    private void AddPolygon(List<int> indices, ushort paint, ReadOnlySpan<Vector2> outline, Vector3 normal, Func<Vector2, Vector3> lift)
    {
        var first = _mesh.Vertices.Count;
        foreach (var point in outline)
        {
            AddVertex(lift(point), normal, paint);
        }

        foreach (var (a, b, c) in Polygon.Triangulate(outline))
        {
            AddTriangle(indices, first + a, first + b, first + c);
        }
    }
}
