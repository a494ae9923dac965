/*
 * Paints the flat layers of a landscape: soil, lane, bands and water. The painters lay patches on
 * the shared Shaper, wide ones first and narrower ones over them, and return the landscape for
 * chaining. Their outlines come from Blob, LaneOutline and Smooth. Road, River and Pond also
 * record their room in _taken, so they must run before the props that should keep clear of them.
 * Places and sizes are drawn from Chance, so reordering calls changes what a seed gives.
 */
namespace Durvane.Content;

public sealed partial class Landscape
{
    /// <summary>Covers the whole field, with lighter and darker swathes.</summary>
    public Landscape Ground(Color summer)
    {
        var color = Soil(summer);
        Shaper.Patch(color, [new(-70, -70), new(70, -70), new(70, 70), new(-70, 70)]);
        for (var i = 0; i < 22; i++)
        {
            Blot(i % 2 == 0 ? color.Lighter(0.09f) : Deeper(color, 0.12f), Anywhere(), Chance.Range(1.6f, 4.2f));
        }

        return this;
    }

    /// <summary>The trodden way between the castles, with a worn edge and pebbles.</summary>
    public Landscape Lane(Color summer)
    {
        // HalfLit is applied here by hand; the glowing paint below then keeps the Shaper from
        // putting the season's full light on top.
        var color = _climate.HalfLit(Climate.Turn(summer, _climate.Ground, 0.15f)).Color;
        // Widest first, since each patch covers the last. The first two share a wobble, so the
        // dark rim stays 0.3 wide all round.
        Shaper.Patch(Paint.Glow(Deeper(color, 0.4f)), LaneOutline(3.95f, 0.2f)).Patch(Paint.Glow(color), LaneOutline(3.65f, 0.2f))
            .Patch(Paint.Glow(color.Lighter(0.16f)), LaneOutline(1.9f, 0.35f));
        for (var i = 0; i < 46; i++)
        {
            Blot(Paint.Glow(Deeper(color, 0.3f)), new(Chance.Range(-3.2f, 3.2f), Chance.Range(-12, 12)),
                Chance.Range(0.07f, 0.2f), 6);
        }

        return this;
    }

    /// <summary>Paints an uneven round patch.</summary>
    public Landscape Blot(Paint paint, Vector2 center, float radius, int corners = 20)
    {
        Shaper.Patch(paint, Blob(center, radius, corners));
        return this;
    }

    /// <summary>Paints a smooth band through the points.</summary>
    public Landscape Stripe(Paint paint, float width, params Vector2[] points)
    {
        // Each round of Smooth doubles the points, so 3 become 24. At least two must differ, as a
        // step of zero length has no direction.
        var line = Smooth(points);
        // The direction at a point runs from its predecessor to its successor, clamped at both
        // ends. Turned by a right angle, it becomes the offset to the band's side, which wavers by
        // up to 8%.
        var sides = line.Select((_, i) => Vector2.Normalize(line[Math.Min(i + 1, line.Length - 1)] - line[Math.Max(i - 1, 0)]))
            .Select((along, i) => new Vector2(along.Y, -along.X) * width / 2 * (1 + 0.08f * MathF.Sin(i * 0.9f))).ToArray();
        for (var i = 1; i < line.Length; i++)
        {
            // Neighbouring pieces share a side, which leaves no gaps at the bends.
            Shaper.Patch(paint, [line[i - 1] - sides[i - 1], line[i - 1] + sides[i - 1], line[i] + sides[i], line[i] - sides[i]]);
        }

        return this;
    }

    /// <summary>A stripe that props keep off.</summary>
    public Landscape Road(Paint paint, float width, params Vector2[] points)
    {
        _taken.AddRange(Smooth(points).Select(point => (point, width / 2)));
        return Stripe(paint, width, points);
    }

    /// <summary>The paint of open water, which stays bright at night and pales to ice in winter. Lava is left as it is.</summary>
    public Paint Water(Paint summer) =>
        summer.Kind == PaintKind.Plain ? _climate.HalfLit(summer.Color.Lighter(_climate.IsSnowy ? 0.45f : 0)) : summer;

    /// <summary>
    /// The bank shows 0.5 on either side. Only the middle stripe is a Road, so props may stand on
    /// the bank but not in the water.
    /// </summary>
    public Landscape River(Paint water, Color bank, float width, params Vector2[] points)
    {
        Stripe(Soil(bank), width + 1, points).Road(Shallows(water), width, points).Stripe(Water(water), width * 0.76f, points);
        foreach (var point in Smooth(points).Where((_, i) => i % 2 == 0))
        {
            // An offset of 0.2 widths stays inside the deep water, which reaches 0.38 widths from
            // the middle.
            Ripple(point + Heading(Chance.Range(0, MathF.Tau)) * width * 0.2f);
        }

        return this;
    }

    public Landscape Pond(Paint water, Color bank, Vector2 center, float radius)
    {
        _taken.Add((center, radius));
        // Blob takes its bumps from the centre, so these three outlines bulge together and the
        // rims keep their shape.
        Blot(Soil(bank), center, radius + 0.5f, 28).Blot(Shallows(water), center, radius, 28)
            .Blot(Water(water), center, radius - 0.4f, 28);
        for (var i = 0; i < radius * 2; i++)
        {
            // Steps of 2.4 radians, about 137 degrees, spread the ripples round without lining
            // them up.
            Ripple(center + Heading(i * 2.4f) * radius * Chance.Range(0.2f, 0.65f));
        }

        return this;
    }

    // Squaring a colour keeps it warm where darkening alone would turn sand grey.
    private static Color Deeper(Color color, float amount) => color.Mix(color * color, amount).Darker(amount * 0.15f);

    /// <summary>
    /// Two waves and three waves fit whole into the circle, so the outline closes. The radius stays
    /// within 0.82 and 1.18 of the one given.
    /// </summary>
    private static Vector2[] Blob(Vector2 center, float radius, int corners) => [.. Enumerable.Range(0, corners)
        .Select(corner => MathF.Tau * corner / corners)
        .Select(angle => center + Heading(angle) * radius
            * (1 + 0.11f * MathF.Sin(2 * angle + center.X) + 0.07f * MathF.Sin(3 * angle + center.Y)))];

    /// <summary>
    /// Each half takes 32 steps up one side and 12 round the end, 15 degrees apart. Negating the
    /// second half turns it about the origin to close the loop; the wobble follows the full corner
    /// number, so the halves differ.
    /// </summary>
    private static Vector2[] LaneOutline(float halfWidth, float wobble) => [.. Enumerable.Range(0, 88).Select(corner =>
    {
        var (half, step) = (corner < 44 ? 1 : -1, corner % 44);
        var outward = step < 32 ? Vector2.UnitX : Heading((step - 32) * MathF.PI / 12);
        var spine = new Vector2(0, MathF.Min(10.5f, step * 21f / 32 - 10.5f));
        return (spine + outward * (halfWidth + wobble * (MathF.Sin(corner * 0.64f) + 0.5f * MathF.Sin(corner * 1.5f)))) * half;
    })];

    // Cuts the corners three times over, keeping both ends.
    private static Vector2[] Smooth(Vector2[] points, int rounds = 3) => rounds == 0 ? points : Smooth(
        [
            points[0],
            .. points.Zip(points.Skip(1), (a, b) => new[] { Vector2.Lerp(a, b, 0.25f), Vector2.Lerp(a, b, 0.75f) })
            .SelectMany(cut => cut),
            points[^1],
        ],
        rounds - 1);

    /// <summary>
    /// Only the colour is replaced, so paint that is not plain keeps its kind.
    /// </summary>
    private Paint Shallows(Paint water) => water with { Color = Water(water).Color.Lighter(0.4f) };

    private void Ripple(Vector2 at) => Shaper.At(at.X, 0, at.Y).Turned(0, Field.FacingViewer, 0).Scaled(Chance.Range(0.6f, 1.1f))
        .Patch("#FFFFFF90", [new(-0.5f, 0), new(0, 0.1f), new(0.5f, 0), new(0, -0.1f)]);
}
