/*
 * Splits a flat outline into triangles for the shapes that Shaper builds, as numbers of points in
 * that outline. Triangulate asks Turn once which way the outline runs and hands the sign to IsEar,
 * so either direction works. Both rest on Side, whose sign tells on which side of a line a point
 * lies.
 */
namespace Durvane.Engine.Models;

internal static class Polygon
{
    /// <summary>+1 for an outline that runs anticlockwise, −1 for one that runs clockwise.</summary>
    public static float Turn(ReadOnlySpan<Vector2> outline)
    {
        var area = 0f;
        for (var i = 0; i < outline.Length; i++)
        {
            // Twice the signed area of a triangle with the origin. The points (0, 0), (1, 0), (1,
            // 1) sum to 1, hence +1; a sum of zero gives +1 too.
            area += Side(Vector2.Zero, outline[i], outline[(i + 1) % outline.Length]);
        }

        return MathF.CopySign(1, area);
    }

    /// <summary>Cuts an outline that does not cross itself into triangles by clipping one ear after another.</summary>
    public static List<(int A, int B, int C)> Triangulate(ReadOnlySpan<Vector2> outline)
    {
        var triangles = new List<(int, int, int)>();
        var left = Enumerable.Range(0, outline.Length).ToList();
        var turn = Turn(outline);
        for (int at = 0, misses = 0; left.Count > 2; at = (at + 1) % left.Count)
        {
            var ear = (left[(at + left.Count - 1) % left.Count], left[at], left[(at + 1) % left.Count]);
            // After more than a full round without an ear the next corner is cut anyway, so the
            // loop ends even if the outline crosses itself.
            if (misses++ > left.Count || IsEar(outline, left, ear, turn))
            {
                triangles.Add(ear);
                left.RemoveAt(at);
                misses = 0;
            }
        }

        return triangles;
    }

    private static bool IsEar(ReadOnlySpan<Vector2> outline, List<int> left, (int A, int B, int C) ear, float turn)
    {
        var (a, b, c) = (outline[ear.A], outline[ear.B], outline[ear.C]);
        foreach (var index in left)
        {
            var point = outline[index];
            if (index != ear.A && index != ear.B && index != ear.C
                && Side(a, b, point) * turn >= 0 && Side(b, c, point) * turn >= 0 && Side(c, a, point) * turn >= 0)
            {
                return false;
            }
        }

        // Rejects a hollow corner. A straight one passes, and AddTriangle later drops its triangle
        // for having no area.
        return Side(a, b, c) * turn >= 0;
    }

    private static float Side(Vector2 a, Vector2 b, Vector2 point) => (b.X - a.X) * (point.Y - a.Y) - (b.Y - a.Y) * (point.X - a.X);
}
