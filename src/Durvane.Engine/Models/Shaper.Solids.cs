/*
 * Builds the solid shapes of the kit in the shaper's current frame. Ball and Dome stretch a unit
 * arc with Scaled, Rod tips its frame toward its end point, and these three hand a profile to
 * Lathe; Cone and Tube go through Rod. Lathe adds a faceted or smooth wall, then a cap at each end
 * whose radius is above zero. Outward vectors settle which way the surfaces look, so the winding
 * of corners needs no care here.
 */
namespace Durvane.Engine.Models;

public sealed partial class Shaper
{
    /// <summary>A box of 12 triangles; <paramref name="taper"/> scales its top face.</summary>
    public Shaper Box(Paint paint, Vector3 center, Vector3 size, float taper = 1)
    {
        var index = IndexOf(paint);
        AddFace(index, Vector3.UnitY, Corner(0, 1), Corner(1, 1), Corner(2, 1), Corner(3, 1));
        AddFace(index, -Vector3.UnitY, Corner(0, -1), Corner(1, -1), Corner(2, -1), Corner(3, -1));
        for (var side = 0; side < 4; side++)
        {
            // Taken from the bottom edge, because at taper 0 the top corners all meet above the
            // centre and give no direction.
            var outward = Corner(side, -1) + Corner(side + 1, -1) - 2 * center;
            AddFace(index, outward.Flat(), Corner(side, -1), Corner(side + 1, -1), Corner(side + 1, 1), Corner(side, 1));
        }

        return this;

        Vector3 Corner(int corner, int y)
        {
            var spread = y > 0 ? taper : 1;
            // Corners go round as (+x, +z), (+x, −z), (−x, −z), (−x, +z); the remainder brings
            // side + 1 = 4 back to corner 0.
            return center + size / 2 * new Vector3(corner % 4 < 2 ? spread : -spread, y, (corner + 1) % 4 < 2 ? spread : -spread);
        }
    }

    /// <summary>A ball: 16 triangles with 4 sides, 36 with 6, 64 with 8, 100 with 10.</summary>
    public Shaper Ball(Paint paint, Vector3 center, float radius, int sides = 8, bool faceted = false) =>
        Ball(paint, center, new Vector3(radius), sides, faceted);

    public Shaper Ball(Paint paint, Vector3 center, Vector3 radii, int sides = 8, bool faceted = false)
    {
        // Eight sides give 5 bands of 36 degrees: 3 of 16 triangles and 2 of 8 at the poles, 64 in
        // all. No radius may be 0, since normals need the inverse of the scaled frame.
        At(center).Scaled(radii.X, radii.Y, radii.Z).Lathe(paint, Arc(-90, sides / 2 + 1), sides, faceted);
        return this;
    }

    /// <summary>The upper half of a ball, closed below.</summary>
    public Shaper Dome(Paint paint, Vector3 baseCenter, Vector3 radii, int sides = 8, bool faceted = false)
    {
        At(baseCenter).Scaled(radii.X, radii.Y, radii.Z).Lathe(paint, Arc(0, sides / 4 + 1), sides, faceted);
        return this;
    }

    /// <summary>A cylinder between two points, tapering if given an end radius: about 4 triangles a side.</summary>
    public Shaper Rod(Paint paint, Vector3 from, Vector3 to, float radius, float? endRadius = null, int sides = 6, bool faceted = false)
    {
        // The right-hand turn applies first: it tips the lathe's y axis onto +z, which
        // LookRotation then aims at the end point.
        var upright = Geometry.LookRotation(to - from) * Geometry.Euler(90, 0, 0);
        At(from).Within(Matrix4x4.CreateFromQuaternion(upright))
            .Lathe(paint, [new(radius, 0), new(endRadius ?? radius, Vector3.Distance(from, to))], sides, faceted);
        return this;
    }

    public Shaper Cone(Paint paint, Vector3 baseCenter, Vector3 tip, float radius, int sides = 6, bool faceted = false) =>
        Rod(paint, baseCenter, tip, radius, 0, sides, faceted);

    /// <summary>Rods through the points, tapering evenly: bows, tusks, tails, pipes.</summary>
    public Shaper Tube(Paint paint, ReadOnlySpan<Vector3> points, float radius, float? endRadius = null, int sides = 4)
    {
        // From radius 4 to 1 over 4 points the step is −1, so the rods run 4 to 3, 3 to 2 and 2 to
        // 1 and agree at each joint. Fewer than two points add nothing.
        var step = ((endRadius ?? radius) - radius) / (points.Length - 1);
        for (var i = 1; i < points.Length; i++)
        {
            Rod(paint, points[i - 1], points[i], radius + step * (i - 1), radius + step * i, sides);
        }

        return this;
    }

    /// <summary>Spins a profile of (radius, height) points, given from the bottom up, about the y axis and closes both ends.</summary>
    public Shaper Lathe(Paint paint, ReadOnlySpan<Vector2> profile, int sides = 8, bool faceted = false)
    {
        var index = IndexOf(paint);
        if (faceted)
        {
            AddFacets(index, profile, sides);
        }
        else
        {
            AddSmoothRings(index, profile, sides);
        }

        AddCap(index, profile[0], sides, -Vector3.UnitY);
        AddCap(index, profile[^1], sides, Vector3.UnitY);
        return this;
    }

    /// <summary>
    /// Rounding makes the radius at 90 degrees exactly zero, so the pole's ring shrinks to one
    /// point and AddCap skips it.
    /// </summary>
    private static Vector2[] Arc(float fromDegrees, int bands) => [.. Enumerable.Range(0, bands + 1)
        .Select(band => float.DegreesToRadians(float.Lerp(fromDegrees, 90, (float)band / bands)))
        .Select(angle => new Vector2(MathF.Round(MathF.Cos(angle), 5), MathF.Sin(angle)))];

    // Half a side's turn, so that four sides make a square along the axes.
    private static Vector3 Spun(Vector2 point, float side, int sides)
    {
        // The radius reaches the corners, not the flats: four sides at radius 1 put the first
        // corner at x = z = 0.71.
        var (sin, cos) = MathF.SinCos(MathF.Tau * (side + 0.5f) / sides);
        return new Vector3(point.X * sin, point.Y, point.X * cos);
    }

    /// <summary>
    /// A quarter turn clockwise: a step straight up, (0, 1), becomes (1, 0), away from the axis. A
    /// profile given from the top down would get inward normals.
    /// </summary>
    private static Vector2 Outward(Vector2 lower, Vector2 upper) => new(upper.Y - lower.Y, lower.X - upper.X);

    private void AddFacets(ushort paint, ReadOnlySpan<Vector2> profile, int sides)
    {
        for (var ring = 1; ring < profile.Length; ring++)
        {
            var (lower, upper) = (profile[ring - 1], profile[ring]);
            for (var side = 0; side < sides; side++)
            {
                // Each facet has its own four vertices, which keeps its edges hard. The outward
                // vector is taken at the middle of the side.
                AddFace(paint, Spun(Outward(lower, upper), side + 0.5f, sides),
                    Spun(lower, side, sides), Spun(lower, side + 1, sides), Spun(upper, side + 1, sides), Spun(upper, side, sides));
            }
        }
    }

    private void AddSmoothRings(ushort paint, ReadOnlySpan<Vector2> profile, int sides)
    {
        for (var ring = 0; ring < profile.Length; ring++)
        {
            // The slope from the ring below to the ring above shades the bands as one curve; an
            // end ring uses its single neighbour.
            var outward = Outward(profile[Math.Max(0, ring - 1)], profile[Math.Min(profile.Length - 1, ring + 1)]);
            var first = _mesh.Vertices.Count;
            for (var side = 0; side < sides; side++)
            {
                AddVertex(Spun(profile[ring], side, sides), Spun(outward, side, sides), paint);
            }

            for (var side = 0; ring > 0 && side < sides; side++)
            {
                // Rings follow each other in the vertex list, so subtracting sides gives the same
                // corner one ring down. With 6 sides, corner 5 joins corner 0 to close the ring.
                var (here, next) = (first + side, first + (side + 1) % sides);
                AddTriangle(_mesh.Indices, here - sides, next - sides, next);
                AddTriangle(_mesh.Indices, here - sides, next, here);
            }
        }
    }

    private void AddCap(ushort paint, Vector2 rim, int sides, Vector3 outward)
    {
        // The cap gets vertices of its own, so the rim stays sharp. AddFace needs at least 3
        // sides.
        if (rim.X > 0)
        {
            AddFace(paint, outward, [.. Enumerable.Range(0, sides).Select(side => Spun(rim, side, sides))]);
        }
    }
}
