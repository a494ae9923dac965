/*
 * Builds crystals, toadstools, rings, eyes, gables and the rift out of simpler Shaper calls. The
 * shapes extend Shaper and return it for chaining, while Crystals and Toadstool return a Prop for
 * a landscape to place.
 */
namespace Durvane.Content;

/// <summary>Shapes that the magical and the futuristic ages share.</summary>
public static class Wonders
{
    /// <summary>
    /// Widens from 0.65 of the radius to the full radius at 70% of the height, then runs to a
    /// point. Both pieces use the same ring there, so no gap shows.
    /// </summary>
    public static Shaper Crystal(this Shaper at, Color color, float radius, float height) => at
        .Lathe(color, [new(radius * 0.65f, 0), new(radius, height * 0.7f)], 5, true)
        .Lathe(color.Lighter(0.45f), [new(radius, height * 0.7f), new(0, height)], 5, true);

    /// <summary>
    /// The size goes into the room as well as the frame, or large crystals would be placed as if
    /// they were small.
    /// </summary>
    public static Prop Crystals(Color color, float size = 1) => new(0.7f * size, 1.8f * size, at => at.Scaled(size)
        .Halo(color, 1.3f).Crystal(color, 0.36f, 1.9f)
        .Around(3, side => side.At(0, 0, 0.25f).Turned(30, 0, 0).Crystal(color.Darker(0.08f), 0.24f, 1.05f)));

    /// <summary>
    /// The cap's top lies at 1.55, so the middle spot starts at 1.54 to sit on it; the other five
    /// tilt 37 degrees to follow the slope.
    /// </summary>
    public static Prop Toadstool(Color cap, Paint spots, float size = 1) => new(0.7f * size, 1.5f * size, at => at.Scaled(size)
        .Rod(Palette.Bone, Vector3.Zero, new(0, 1, 0), 0.27f, 0.19f, 5).Dome(cap, new(0, 0.95f, 0), new(0.8f, 0.6f, 0.8f), 9)
        .Lathe(spots, [new(0.2f, 1.54f), new(0, 1.58f)], 6)
        .Around(5, side => side.At(0, 1.37f, 0.52f).Turned(37, 0, 0).Lathe(spots, [new(0.16f, 0.01f), new(0, 0.06f)], 6)));

    /// <summary>A ring of straight pieces lying about the y axis.</summary>
    public static Shaper Ring(this Shaper at, Paint paint, float radius, float thickness, int sides = 12)
    {
        // Half a side of the polygon whose sides touch the circle: radius 2 with 12 sides gives
        // 0.54. The extra third of a thickness fills the wedges between the outer corners. It
        // takes at least 3 sides.
        var half = radius * MathF.Tan(MathF.PI / sides);
        return at.Around(sides, side => side.Box(paint, new(0, 0, radius), new(2 * half + thickness / 3, thickness, thickness)));
    }

    /// <summary>A round eye that looks along +z.</summary>
    public static Shaper Eyeball(this Shaper at, Paint white, float radius, int sides = 6) =>
        at.Ball(white, Vector3.Zero, radius, sides)
        .Ball(Palette.Ink, new(0, radius * 0.15f, radius * 0.78f), new Vector3(0.45f, 0.5f, 0.3f) * radius, sides > 6 ? 6 : 4);

    /// <summary>A pitched roof or a gable, with its ridge along z.</summary>
    public static Shaper Pitched(this Shaper at, Paint wall, Paint roof, Vector3 size) => at
        .Slab(wall, [new(-size.X / 2, 0), new(size.X / 2, 0), new(0, size.Y)], size.Z)
        .BothSides(side => side.Slab(roof,
            [new(0, size.Y), new(size.X * 0.6f, -size.Y * 0.2f), new(size.X * 0.6f, 0.2f - size.Y * 0.2f), new(0, size.Y + 0.22f)],
            size.Z + 0.45f));

    /// <summary>The swirling rift that the event's monster comes out of, standing on the origin and facing +z.</summary>
    public static Shaper Rift(this Shaper at, float width, float height)
    {
        // Each At builds on the one before, so the darker, smaller arches stand 0.03 and 0.06
        // forward and are not hidden by the larger.
        at.Halo("#E05CFF", 3.4f).Arch(Paint.Glow("#F08CFF"), width, height).At(0, 0, 0.03f)
            .Arch(Paint.Glow("#8A2FD0"), width - 0.4f, height - 0.2f).At(0, 0, 0.03f)
            .Arch(Paint.Glow("#2E1260"), width - 1.1f, height - 0.55f);
        // The spiral makes nearly two turns, 16 steps of 0.75 radians, while its reach grows from
        // 0.1 to 0.1 plus 2/7 of the width.
        Vector3[] swirl = [.. Enumerable.Range(0, 17).Select(step => (Reach: 0.1f + step * width / 56, Turn: step * 0.75f))
            .Select(point => new Vector3(MathF.Cos(point.Turn), MathF.Sin(point.Turn) * 1.2f, 0) * point.Reach)];
        at.At(0, height * 0.48f, 0.12f).Tube(Paint.Glow("#C864FF"), swirl, 0.06f, 0.14f);
        return at;
    }
}
