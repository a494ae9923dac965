/*
 * Lays out the forge's battlefield, from the ground up to the scattered props. Cavern runs the
 * whole order: ground, lava and paving first, then the large works through Put, and the clusters
 * and scatter last. Put takes a position, a radius and sometimes a turn, and returns a shaper
 * centred there, so the builders below draw round their own origin. Some places are given in
 * Field.Spot figures and others directly as field coordinates. The granite and basalt colours and
 * Anvil are shared with the rest of the class.
 */
namespace Durvane.Content;

public static partial class ForgeAge
{
    private static void Cavern(Landscape land)
    {
        land.Ground("#6C5468");
        Lava(land,
            (2, [Field.Spot(24, 30), Field.Spot(25, 37), Field.Spot(14, 44), Field.Spot(-10, 47)]),
            (1.5f, [Field.Spot(24, 35), Field.Spot(40, 34), Field.Spot(62, 23), Field.Spot(82, 19), Field.Spot(112, 10)]),
            (2.8f, [Field.Spot(114, 62), Field.Spot(88, 74), Field.Spot(56, 69), Field.Spot(30, 79), Field.Spot(-12, 71)]));
        Flagstones(land.Shaper, land.Chance);
        Mountain(land.Put(Field.Spot(24, 25), 5, Field.FacingViewer));
        MineGate(land.Put(new(0, 11), 2.6f, 180));
        Railway(land.Put(new(5.8f, -1), 1.4f));
        // Nothing is drawn here; Put is called only for what it does to land. Five of the spots
        // follow the track, which runs from about z -6 to 6.6, whereas the Put for Railway covers
        // a radius of 1.4 round z -1. If the track moves, move these too.
        foreach (var spot in new Vector2[] { new(5.8f, -5), new(5.8f, -3), new(5.8f, 2), new(5.8f, 4), new(5.8f, 6), new(3, -12),
            new(-3, -12) })
        {
            land.Put(spot, 1.5f);
        }

        Smithy(land.Put(Field.Spot(80, 63), 2.2f, Field.FacingViewer));
        // Braziers stand just off the paving: their bases reach in to x -4.25 and its border ends
        // at -4.1.
        foreach (var z in new[] { -6, -1, 4 })
        {
            land.Put(new(-4.6f, z), 0.5f).Halo("#FFB040", 1.4f).Box(Granite, new(0, 0.5f, 0), new(0.7f, 1, 0.7f), 0.7f)
                .Lathe(Palette.Gold, [new(0.25f, 1), new(0.5f, 1.25f)], 6).At(0, 1.2f, 0).Fire();
        }

        // The 2.6 repeats the tallest column in Columns, so change the two together.
        var (columns, gold) = (new Prop(1.2f, 2.6f, Columns), Wonders.Crystals("#FFC83C", 0.65f));
        land.Cluster(Field.Spot(62, 14), 5, 5, columns).Cluster(Field.Spot(90, 6), 4, 3, columns)
            .Cluster(Field.Spot(15, 5), 6, 5, columns)
            .Cluster(Field.Spot(88, 88), 5, 5, columns).Cluster(Field.Spot(14, 90), 5, 5, columns)
            .Cluster(Field.Spot(52, 86), 3, 3, gold)
            .Cluster(Field.Spot(52, 23), 2, 2, gold).Cluster(Field.Spot(99, 56), 2, 2, gold)
            .Cluster(Field.Spot(50, 65), 2, 2, Wonders.Crystals("#58E0E8", 0.6f))
            .Scatter(30, 2, land.Rock(Basalt, 0.8f), land.Rock("#8C7488", 0.6f))
            .Scatter(40, 1, new Prop(0.5f, 0, at => at.Scaled(0.7f).Around(3, arm => arm
                .Patch(Palette.Flame, [new(-0.07f, 0), new(0.1f, 0.45f), new(0, 1), new(0.24f, 0.45f), new(0.07f, 0)]))));
    }

    // Each layer is painted on all the streams before the next, so that they run together where they meet.
    private static void Lava(Landscape land, params (float Width, Vector2[] Course)[] streams)
    {
        (Paint Paint, float Share)[] layers =
            [("#40303E", 1.3f), (Paint.Glow("#F0481C"), 1), (Palette.Flame, 0.7f), (Paint.Glow("#FFD24A"), 0.25f)];
        // Share multiplies a stream's width: one of width 2 is painted at 2.6, 2, 1.4 and 0.5. The
        // widest layer must come first, or it would cover the others.
        foreach (var (paint, share) in layers)
        {
            foreach (var (width, course) in streams)
            {
                land.Road(paint, width * share, course);
            }
        }

        // Rocks lying in the third and widest stream. Their places are worked out by hand from its
        // course, so they don't follow if the course changes.
        foreach (var (across, down) in new[] { (20, 75.3f), (41, 75.2f), (62, 70.2f), (90, 71.8f) })
        {
            // Across serves as the turn as well, so the four rocks don't all lie at the same
            // angle.
            land.Put(Field.Spot(across, down), 0.5f, across).Lathe(Basalt, [new(0.6f, 0), new(0.45f, 0.3f)], 5, true);
        }
    }

    private static void Flagstones(Shaper at, Chance chance)
    {
        // Three tiles, each smaller than the one before, leave borders 0.2 and 0.25 wide round the
        // floor.
        at.Tile("#40303E", 8.2f, 26.2f).Tile(Palette.Bronze, 7.8f, 25.8f).Tile("#907C84", 7.3f, 25.3f);
        Color stone = "#C4B0AC";
        for (var flag = 0; flag < 56; flag++)
        {
            // Four columns by fourteen rows, centred on the origin; flag / 4 is whole-number
            // division. Flag 5 is column 1, row 1, at (-0.9, -9.9). Slabs of 1.7 at a pitch of 1.8
            // leave joints of 0.1, and the block measures 7.1 by 25.1, just inside the 7.3 by 25.3
            // bed.
            at.At((flag % 4 - 1.5f) * 1.8f, 0, (flag / 4 - 6.5f) * 1.8f).Tile(stone.Darker(chance.Range(0, 0.1f)), 1.7f, 1.7f);
        }
    }

    // A king's head is carved in it, and lava pours from his mouth like a beard.
    private static void Mountain(Shaper at)
    {
        at.At(0, 0, -1).Lathe("#7C6478", [new(4.8f, 0), new(3, 3.6f), new(0, 7.4f)], 7, true)
            .BothSides(side => side.At(3.6f, 0, 0.4f).Lathe(Basalt, [new(2.4f, 0), new(1.3f, 2.4f), new(0, 4.2f)], 6, true));
        // The bright core of the lava is slightly taller than the flame round it and reaches
        // further forward, so it shows through instead of lying hidden inside.
        var head = at.At(0, 0, 2.4f).Box(Granite, new(0, 2.8f, 0), new(3.2f, 2.8f, 2.4f))
            .Box(Granite.Lighter(0.2f), new(0, 3, 1.35f), new(0.8f, 1, 0.6f), 0.55f)
            .Box(Palette.Bronze, new(0, 4.25f, 0), new(3.5f, 0.45f, 2.6f))
            .Dome(Palette.Iron, new(0, 4.45f, 0), new(1.7f, 1.2f, 1.3f), 8, true)
            .Box(Palette.Flame, new(0, 1.1f, 1.6f), new(1.5f, 2.2f, 1.2f), 0.6f)
            .Box(Palette.Lamplight, new(0, 1.1f, 1.7f), new(0.55f, 2.24f, 1.1f), 0.5f);
        // One half of the face, mirrored. The beard's inner edge runs from x 0.05 under the nose
        // to 0.85 at the ground, so the two halves leave a gap 1.7 wide at the bottom for the 1.5
        // of lava.
        head.BothSides(side => side.Box(Palette.Lamplight, new(0.85f, 3.45f, 1.2f), new(0.7f, 0.36f, 0.1f))
            .Tube(Palette.Bone, [new(1.4f, 4.7f, 0), new(2.5f, 5, 0), new(2.7f, 6.3f, 0)], 0.55f, 0, 5)
            .At(0, 0, 1.3f).Slab(Granite.Darker(0.15f),
                [new(0.05f, 2.65f), new(1.6f, 2.7f), new(2, 1.2f), new(1.4f, 0), new(0.85f, 0), new(0.6f, 2.1f)], 0.6f));
    }

    /// <summary>
    /// The pillars are 4 high and the lintel starts at exactly 4, covering the top of the 4.4 rift.
    /// </summary>
    private static void MineGate(Shaper at) => at.Rift(3.4f, 4.4f).Box(Basalt, new(0, 4.45f, 0), new(4.6f, 0.9f, 1), 1.08f)
        .Ball(Paint.Glow("#F08CFF"), new(0, 4.45f, 0.5f), new Vector3(0.45f, 0.5f, 0.2f), 4)
        .BothSides(side => side.Box(Granite, new(2, 2, 0), new(1.1f, 4, 1.1f), 0.8f)
            .Box(Palette.Bronze, new(2, 3.2f, 0), new(1.05f, 0.3f, 1.05f))
            .Box(Palette.Bronze, new(2, 0.7f, 0), new(1.16f, 0.3f, 1.16f))
            .Cone(Basalt, new(1.9f, 4.8f, 0), new(2.2f, 5.9f, 0), 0.45f, 4, true));

    private static void Railway(Shaper at)
    {
        // Sixteen sleepers from z -4.8 to 7.2. The rails below are centred on 1.3 and run from -5
        // to 7.6, a little past both ends.
        for (var sleeper = -6; sleeper <= 9; sleeper++)
        {
            at.At(0, 0, sleeper * 0.8f).Tile(Palette.Wood, 1.5f, 0.32f);
        }

        at.BothSides(side => side.Box(Palette.Steel, new(0.45f, 0.06f, 1.3f), new(0.1f, 0.12f, 12.6f)));
        foreach (var z in new[] { -1.2f, 0.9f })
        {
            // Around(2) repeats the axle half a turn away, so the one at z 0.42 gives a second at
            // -0.42.
            at.At(0, 0, z).Box(Palette.Iron, new(0, 0.7f, 0), new(0.9f, 0.75f, 1.35f), 1.25f)
                .Around(5, heap => heap.Ball(Palette.Gold, new(0, 1.12f, 0.3f), 0.33f, 4, true))
                .Around(2, end => end.Rod(Palette.Ink, new(-0.55f, 0.3f, 0.42f), new(0.55f, 0.3f, 0.42f), 0.26f, sides: 8));
        }
    }

    private static void Smithy(Shaper at)
    {
        at.Halo("#FFB040", 3).Lathe(Granite, [new(1.6f, 0), new(1.45f, 0.4f)], 8, true);
        Anvil(at.At(0, 0.4f, 0).Scaled(1.4f), "#4C5470");
        // The anvil's top is at 0.4 + 1.05 * 1.4 = 1.87, so 1.93 rests the sword just above it.
        // The first turn lays it down, and the second rolls it about the axis just laid down,
        // without changing where that axis points.
        at.At(-0.9f, 1.93f, 0).Turned(90, 80, 0).Turned(0, 90, 0).Scaled(1.9f).Sword(Palette.Flame, Palette.Gold);
    }

    private static void Columns(Shaper at)
    {
        // The second lathe on each column is a paler lid, rising only 0.05 to its centre.
        foreach (var (x, z, height) in new[] { (0f, 0f, 2.6f), (0.85f, 0.3f, 1.7f), (-0.5f, 0.75f, 1.1f), (-0.55f, -0.7f, 1.9f) })
        {
            at.At(x, 0, z).Lathe(Basalt, [new(0.58f, 0), new(0.55f, height)], 6, true)
                .Lathe("#8C7490", [new(0.55f, height), new(0, height + 0.05f)], 6, true);
        }
    }
}
