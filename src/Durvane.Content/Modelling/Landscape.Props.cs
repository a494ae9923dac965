/*
 * Describes the plants, stones and fences of a landscape. A Prop holds only its room and a
 * builder, which runs each time TryPlace finds a spot, in a frame already moved, turned and
 * scaled. Put has by then added the spot to _taken, whose count picks the tint in Foliage, so
 * neighbouring plants differ. Fence skips that path and takes its room directly.
 */
namespace Durvane.Content;

public sealed partial class Landscape
{
    public Prop Tree(Color leaves) => new(1.05f, 3.5f, at =>
    {
        var color = Foliage(leaves);
        at.Rod(Palette.DarkWood, Vector3.Zero, new(0, 1.6f, 0), 0.28f, 0.18f, 5)
            .Ball(Snowed(color.Lighter(0.08f)), new(0, 2.55f, 0), new Vector3(1.1f, 0.95f, 1.1f))
            .Around(3, side => side.Ball(color, new(0, 1.9f, 0.68f), new Vector3(0.82f, 0.68f, 0.82f), 7));
    });

    public Prop Pine(Color needles, bool snowy = false) => new(0.9f, 4, at =>
    {
        var color = Foliage(needles, evergreen: true);
        at.Rod(Palette.DarkWood, Vector3.Zero, new(0, 0.7f, 0), 0.22f, sides: 4);
        for (var tier = 0; tier < 3; tier++)
        {
            // Feet stand at 0.55, 1.45 and 2.35, and each tier is 1.6 tall, so it reaches 0.7 into
            // the next and hides the trunk.
            var (foot, radius) = (new Vector3(0, 0.55f + tier * 0.9f, 0), 1.3f - tier * 0.3f);
            at.Cone(color.Lighter(tier * 0.06f), foot, foot + new Vector3(0, 1.6f, 0), radius, 7, true);
            if (snowy || _climate.IsSnowy)
            {
                // At 0.42 up, the green cone has narrowed to 0.74 of its radius, so snow at 0.78
                // lies just outside it.
                at.Cone(Palette.Snow, foot + new Vector3(0, 0.42f, 0), foot + new Vector3(0, 1.66f, 0), radius * 0.78f, 7, true);
            }
        }
    });

    public Prop Palm(Color leaves) => new(0.85f, 3.8f, at =>
    {
        var color = Foliage(leaves, evergreen: true);
        // The fronds' frame sits on the last point of the trunk; move both together.
        at.Tube(Palette.Wood, [Vector3.Zero, new(0.12f, 1.6f, 0), new(0.5f, 3.1f, 0)], 0.24f, 0.14f, 5)
            .At(0.5f, 3.1f, 0).Around(6, side => Frond(side, color, Snowed(color.Lighter(0.1f))));
    });

    public Prop Fern(Color leaves) => new(0.6f, 0.7f, at =>
    {
        var color = Foliage(leaves);
        // Leaning back 28 degrees cuts the 68 in Frond to 40, so a fern stands steeper than a
        // palm's crown.
        at.Scaled(0.55f).Around(5, side => Frond(side.Turned(-28, 0, 0), color, color.Lighter(0.15f)));
    });

    public Prop Bush(Color leaves) => new(0.65f, 0.9f, at => at
        .Dome(Foliage(leaves), new(0.45f, 0, 0.2f), new(0.5f, 0.55f, 0.5f), 6)
        .Dome(Snowed(Foliage(leaves).Lighter(0.08f)), new(-0.1f, 0, 0), new(0.68f, 0.85f, 0.68f)));

    public Prop Rock(Color stone, float size = 1) => new(0.6f * size, 0.8f * size, at => at.Scaled(size, size, size * 0.8f)
        .Lathe(stone, [new(0.62f, 0), new(0.66f, 0.3f), new(0.46f, 0.66f)], 5, true)
        .Lathe(Snowed(stone.Lighter(0.12f)), [new(0.46f, 0.66f), new(0, 0.8f)], 5, true)
        .At(0.66f, 0, 0.3f).Lathe(stone.Darker(0.08f), [new(0.34f, 0), new(0.2f, 0.32f)], 5, true));

    /// <summary>Blades of grass, painted flat so that they take no outline.</summary>
    public Prop Tuft(Color grass) => new(0.25f, 0, _ =>
    {
        // Put added this prop's spot just before the builder ran, so the last entry is its own.
        // The given frame is passed over because its random turn would spoil the facing.
        var spot = _taken[^1].Spot;
        var flat = Shaper.At(spot.X, 0, spot.Y).Turned(0, Field.FacingViewer + 180, 0).Scaled(Chance.Range(0.8f, 1.2f));
        flat.Patch(Soil(grass).Darker(0.2f), [new(-0.16f, 0), new(-0.32f, 0.55f), new(-0.08f, 0.25f), new(0, 0.8f), new(0.08f, 0.25f),
            new(0.32f, 0.6f), new(0.16f, 0)]);
    });

    public Prop Flower(Color petals) => new(0.24f, 0, at => at
        .Around(5, petal => petal.Patch(Snowed(petals), [new(0, 0), new(-0.11f, 0.17f), new(0, 0.27f), new(0.11f, 0.17f)]))
        .Patch(Snowed("#FFB62E"), [new(-0.09f, 0), new(0, 0.09f), new(0.09f, 0), new(0, -0.09f)]));

    /// <summary>Posts and two rails, from one spot to another.</summary>
    public Landscape Fence(Color wood, Vector2 from, Vector2 to)
    {
        // Rounding down keeps posts at least 1.3 apart on longer fences: a length of 5 gives 3
        // spans and 4 posts. One span is the least, which also avoids dividing by zero.
        var spans = Math.Max(1, (int)(Vector2.Distance(from, to) / 1.3f));
        for (var i = 0; i <= spans; i++)
        {
            // Put does not ask whether the spot is free; it only keeps later props off the post.
            Put(Vector2.Lerp(from, to, (float)i / spans), 0.4f).Box(wood, new(0, 0.45f, 0), new(0.22f, 0.9f, 0.22f), 0.8f);
        }

        foreach (var height in new[] { 0.32f, 0.66f })
        {
            Shaper.Rod(wood.Lighter(0.12f), new(from.X, height, from.Y), new(to.X, height, to.Y), 0.075f, sides: 4);
        }

        return this;
    }

    /// <summary>
    /// The tip is built in the frame of the inner slab and starts on its far edge, 0.72 wide in
    /// both. The tilts add up to 116 degrees, so the tip droops below level.
    /// </summary>
    private static void Frond(Shaper at, Color root, Color tip)
    {
        var inner = at.Turned(68, 0, 0).Slab(root, [new(0, 0), new(0.36f, 0.9f), new(-0.36f, 0.9f)], 0.05f);
        inner.At(0, 0.9f, 0).Turned(48, 0, 0).Slab(tip, [new(-0.36f, 0), new(0.36f, 0), new(0, 1)], 0.05f);
    }
}
