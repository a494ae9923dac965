/*
 * Extends Shaper with round and decorative solids built from its own primitives, such as balls,
 * rods and slabs. SidesFor fits the side count of orbs and curls to their size, and OnCircle
 * places the corners of hoops and stars.
 */
namespace Durvane.Content;

/// <summary>Shapes with enough sides to bear a close-up. Flat ones face +z.</summary>
internal static class Smooth
{
    private const int Sides = 24;

    /// <summary>
    /// The x and y radii alone choose the number of sides, since z is depth to a viewer in front:
    /// (0.1, 0.3, 0.02) gets 24, from 0.3.
    /// </summary>
    public static Shaper Orb(this Shaper at, Paint paint, Vector3 center, Vector3 radii) =>
        at.Ball(paint, center, radii, SidesFor(MathF.Max(radii.X, radii.Y)));

    public static Shaper Orb(this Shaper at, Paint paint, Vector3 center, float radius) =>
        at.Orb(paint, center, new Vector3(radius));

    public static Shaper Bowl(this Shaper at, Paint paint, float y, Vector3 radii) => at.Dome(paint, new(0, y, 0), radii, Sides);

    public static Shaper Spun(this Shaper at, Paint paint, params ReadOnlySpan<Vector2> profile) =>
        at.Lathe(paint, profile, Sides);

    public static Shaper Drum(this Shaper at, Paint paint, float radius, float from, float to) =>
        at.Spun(paint, new(radius, from), new(radius, to));

    public static Shaper Disc(this Shaper at, Paint paint, Vector3 center, float radius, float depth = 0.06f) =>
        at.Rod(paint, center - Vector3.UnitZ * depth / 2, center + Vector3.UnitZ * depth / 2, radius, sides: Sides);

    /// <summary>A rod that curves toward <paramref name="bend"/>: horns, locks of hair, plumes.</summary>
    public static Shaper Curl(this Shaper at, Paint paint, Vector3 from, Vector3 bend, Vector3 to, float radius, float endRadius)
    {
        const int Pieces = 10;
        // A quadratic Bézier curve at 11 even steps of t. It is pulled toward bend without
        // reaching it: the midpoint is a quarter from, half bend and a quarter to.
        Vector3[] points = [.. Enumerable.Range(0, Pieces + 1).Select(piece => (float)piece / Pieces)
            .Select(t => Vector3.Lerp(Vector3.Lerp(from, bend, t), Vector3.Lerp(bend, to, t), t))];
        foreach (var (index, point) in points.Index())
        {
            // The orbs round off the tube's joints and ends. The floor of 0.005 keeps the last one
            // from vanishing when endRadius is 0.
            at.Orb(paint, point, MathF.Max(0.005f, float.Lerp(radius, endRadius, (float)index / Pieces)));
        }

        return at.Tube(paint, points, radius, endRadius, SidesFor(MathF.Max(radius, endRadius)));
    }

    public static Shaper Hoop(this Shaper at, Paint paint, float radius, float thickness)
    {
        for (var side = 0; side < Sides; side++)
        {
            var joint = new Vector3(OnCircle(side, Sides) * radius, 0);
            // The last rod runs to step 24, the same angle as step 0, and so closes the ring.
            at.Orb(paint, joint, thickness)
                .Rod(paint, joint, new(OnCircle(side + 1, Sides) * radius, 0), thickness, sides: 8);
        }

        return at;
    }

    public static Shaper Star(this Shaper at, Paint paint, float radius, int points = 5, float waist = 0.48f,
        float depth = 0.08f) =>
        at.Slab(paint, [.. Enumerable.Range(0, 2 * points)
            .Select(i => OnCircle(i, 2 * points) * radius * (i % 2 == 0 ? 1 : waist))], depth);

    /// <summary>A feather or leaf that grows from the origin, leaning to the left by <paramref name="lean"/> degrees.</summary>
    public static Shaper Plume(this Shaper at, Paint paint, float lean, float length, float width)
    {
        // The centre sits half a length up, so that the base touches the origin.
        at.Turned(0, 0, lean).Orb(paint, new(0, length / 2, 0), new Vector3(width / 2, length / 2, width / 5));
        return at;
    }

    /// <summary>Builds the same shapes <paramref name="count"/> times, turned about the z axis over a spread of degrees.</summary>
    public static Shaper Fanned(this Shaper at, int count, float spread, Action<Shaper> build)
    {
        for (var i = 0; i < count; i++)
        {
            // Three copies over 60° turn by −30, 0 and 30. The count must be at least 2, because
            // the spread is divided into count − 1 gaps.
            build(at.Turned(0, 0, spread * ((float)i / (count - 1) - 0.5f)));
        }

        return at;
    }

    /// <summary>
    /// The bounds are exclusive: 0.04 already gets 8 sides, and 0.25 gets 24.
    /// </summary>
    private static int SidesFor(float radius) => radius switch { < 0.04f => 6, < 0.08f => 8, < 0.25f => 12, _ => Sides };

    /// <summary>
    /// Sine gives x and cosine y, so step 0 is the top, (0, 1), and step 1 of 4 is (1, 0).
    /// </summary>
    private static Vector2 OnCircle(int step, int steps) =>
        new(MathF.Sin(MathF.Tau * step / steps), MathF.Cos(MathF.Tau * step / steps));
}
