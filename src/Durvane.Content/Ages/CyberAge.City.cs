/*
 * Paints the neon city battlefield. City lays the flat streets first, then places the blocks from
 * a table, and last the landmarks, lamps and hovercars. A block's position in that table picks its
 * neon colour, what stands on its roof and the picture on its sign, so the table's order is part
 * of the look. Block draws the body and passes the rest to Windows, which takes random numbers
 * from the landscape's Chance, and to Rooftop, which depends on the index alone.
 */
namespace Durvane.Content;

public static partial class CyberAge
{
    // A bolt, a heart and a fish.
    private static readonly Vector2[][] Advertisements =
    [
        [new(-0.9f, 0.4f), new(0.1f, 0.05f), new(0.05f, 0.4f), new(0.9f, -0.4f), new(-0.2f, -0.1f), new(-0.15f, -0.4f)],
        [new(0, -0.5f), new(0.6f, 0.1f), new(0.5f, 0.42f), new(0.22f, 0.48f), new(0, 0.25f), new(-0.22f, 0.48f),
            new(-0.5f, 0.42f), new(-0.6f, 0.1f)],
        [new(0.85f, 0), new(0.3f, 0.4f), new(-0.4f, 0.1f), new(-0.85f, 0.4f), new(-0.85f, -0.4f), new(-0.4f, -0.1f),
            new(0.3f, -0.4f)],
    ];

    private static void City(Landscape land)
    {
        Streets(land.Shaper);
        (float X, float Z, float Width, float Height)[] blocks =
        [
            (-7.6f, -8.6f, 3.2f, 3), (-7.6f, -4.4f, 3.2f, 2.2f), (-7.6f, 9.4f, 3.2f, 3.2f), (-7.6f, 13.6f, 3.2f, 5),
            (-7.6f, 18, 3.4f, 3.6f), (-7.6f, 22.4f, 3.4f, 6), (-12.2f, -3.6f, 3.6f, 5.5f), (-12.4f, 10, 3.4f, 5.4f),
            (-12.4f, 14.6f, 3.4f, 7.5f), (-12.4f, 19.4f, 3.6f, 6), (-17, 3.6f, 3.6f, 7), (-17.2f, 8.6f, 3.6f, 8),
            (-17.2f, 13.6f, 3.6f, 7), (-22, 8, 3.6f, 8), (-12.4f, 24, 3.6f, 6), (8.4f, -13.6f, 3, 1.8f),
            (8.4f, -18, 3.4f, 2.6f), (8.4f, -22.6f, 3.4f, 2.2f), (17, -9.6f, 3.4f, 3), (17.4f, -14.4f, 3.6f, 4),
            (17.4f, -19.2f, 3.6f, 3), (17.4f, -24, 3.6f, 4.4f), (22.4f, -14, 3.6f, 5), (22.4f, -19, 3.6f, 4),
            (8.4f, -27.4f, 3.4f, 3), (17.4f, -28.8f, 3.6f, 3), (22.4f, -24, 3.6f, 3.4f), (27, -19, 3.6f, 3.6f),
        ];
        // Seven colours against three kinds of roof, so a pairing of the two comes back only after
        // 21 blocks. Adding a block in the middle of the table changes the colours and roofs of
        // those after it.
        Color[] neons = [Pink, Cyan, Amber, Cyan, Pink, Lime, "#B48CFF"];
        foreach (var (index, (x, z, width, height)) in blocks.Index())
        {
            // 0.7 of the width is about half the diagonal of the square footprint, so the size
            // given to Put reaches the corners.
            Block(land.Put(new(x, z), width * 0.7f), land, width, height, neons[index % neons.Length], index);
        }

        Spire(land.Put(new(-10.2f, 3), 3.2f));
        Hologram(land.Put(new(8.6f, -5.6f), 2.6f));
        Monorail(land.Put(new(13, -12), 1));
        // The lamps stand at x = -4.7, on the pavement between the kerb glow at 4.45 and its outer
        // edge at 5.2. The head reaches toward the street, and the pool of light is moved 0.7 the
        // same way.
        foreach (var z in new[] { -6.6f, -1.6f, 3.4f, 7.4f })
        {
            land.Put(new(-4.7f, z), 0.4f).Haft(Carbon, 0, 2.2f, 0.1f)
                .Box(Paint.Glow("#D8FCFF"), new(0.3f, 2.2f, 0), new(0.9f, 0.14f, 0.26f))
                .At(0.7f, 0, 0).Halo(Cyan, 1.5f);
        }

        // The first three cars are parked beyond the pavement, which ends at 5.2; the last is out
        // on the street.
        foreach (var (x, z, paint) in new[]
        {
            (6.2f, -0.4f, Pink), (8.2f, -0.4f, Amber), (6.2f, 3.4f, Cyan), (-1.6f, -16.4f, Amber),
        })
        {
            Hovercar(land.Put(new(x, z), 1.2f), paint);
        }
    }

    private static void Streets(Shaper at)
    {
        at.Tile("#332E66", 140, 140);
        // The lines are 2 apart, on odd x and even z.
        for (var line = -16; line <= 16; line++)
        {
            at.At(line * 2 + 1, 0, 0).Tile("#4C4894", 0.07f, 80);
            at.At(0, 0, line * 2).Tile("#4C4894", 80, 0.07f);
        }

        // Each strip is narrower than the one before and leaves its edges showing, so the order
        // matters. The solid pink one is 8.2 wide under one of 7.8, which leaves a neon line of
        // 0.2 on either side.
        at.Tile("#7470B4", 10.4f, 80).Tile(Paint.Glow(Pink.WithAlpha(0.3f)), 8.9f, 80).Tile(Paint.Glow(Pink), 8.2f, 80)
            .Tile(Paint.Glow("#6A5498"), 7.8f, 80).Tile(Paint.Glow("#56588E"), 7.2f, 80);
        // Dashes of 1.2 at a spacing of 2.4 leave gaps as long as themselves, with centres from
        // -20.4 to 18.
        for (var dash = -9; dash <= 7; dash++)
        {
            at.At(0, 0, dash * 2.4f + 1.2f).Tile(Paint.Glow("#86D8F0"), 0.16f, 1.2f);
        }

        // Around draws the bar at z = 6.9 and again at -6.9, which makes a crossing at both ends
        // of the street.
        for (var bar = -3; bar <= 3; bar++)
        {
            at.Around(2, end => end.At(bar, 0, 6.9f).Tile(Paint.Glow("#8488BC"), 0.55f, 1.4f));
        }
    }

    private static void Block(Shaper at, Landscape land, float width, float height, Color neon, int index)
    {
        // The wall keeps 12 percent of the neon, so neighbours differ slightly and still read as
        // dark blue.
        var wall = neon.Mix("#4A4A9C", 0.88f);
        // The neon slab juts out 0.05 past the walls. The roof is 0.1 narrower than them on each
        // side and its top is 0.04 higher than the neon, so the neon remains as a border around
        // it.
        at.Tile(Paint.Glow(neon.WithAlpha(0.2f)), width + 0.9f, width + 0.9f)
            .Box(wall, new(0, height / 2, 0), new(width, height, width))
            .Box(Paint.Glow(neon), new(0, height, 0), new(width + 0.1f, 0.14f, width + 0.1f))
            .Box(land.Snowed(wall.Darker(0.2f)), new(0, height + 0.04f, 0), new(width - 0.2f, 0.14f, width - 0.2f));
        // Just the +x and -z faces get windows. Turning comes before moving, so the step of half a
        // width goes out along the face's own direction.
        Windows(at.Turned(0, 90, 0).At(0, 0, width / 2), land.Chance, width, height, neon);
        Windows(at.Turned(0, 180, 0).At(0, 0, width / 2), land.Chance, width, height, neon);
        Rooftop(at.At(0, height + 0.1f, 0), neon, index);
    }

    private static void Windows(Shaper wall, Chance chance, float width, float height, Color neon)
    {
        // The ground floors of a tower are hidden by the blocks in front of it.
        for (var y = height > 6 ? 2.5f : 0.8f; y < height - 0.4f; y += 0.85f)
        {
            // Rows are 0.85 apart and stop 0.4 below the roof. A block 1.8 high gets one row, one
            // of 5 gets five, and one of 7, starting at 2.5, also gets five.
            for (var column = -1; column <= 1; column++)
            {
                // One window in three on average is dark. A lit one takes a second random number
                // for its brightness.
                Paint glass = chance.Below(3) == 0 ? "#2A2858" : Paint.Glow(neon.Lighter(chance.Range(0.1f, 0.7f)));
                // A lathe with four sides, turned to face outward, is a shallow diamond standing
                // 0.02 to 0.03 off the wall so that it is not buried in it. The scale comes before
                // the turn and therefore squashes the wall's height.
                wall.At(column * width * 0.29f, y, 0).Scaled(1, 0.6f, 1).Turned(90, 0, 0)
                    .Lathe(glass, [new(0.46f, 0.02f), new(0, 0.03f)], 4, true);
            }
        }
    }

    private static void Rooftop(Shaper at, Color neon, int index)
    {
        at.Box("#8488C4", new(0.7f, 0.2f, -0.7f), new(0.8f, 0.4f, 0.8f)).At(0.7f, 0.4f, -0.7f)
            .Lathe(Carbon, [new(0.3f, 0), new(0, 0.03f)]);
        // Index 0, 3, 6 get a mast and 1, 4, 7 a sign. The remaining third keep just the box and
        // vent above.
        if (index % 3 == 0)
        {
            at.At(-0.6f, 0, 0.5f).Box(Carbon, new(0, 0.3f, 0), new(1.2f, 0.6f, 1.2f)).Haft("#8488C4", 0, 1.9f, 0.07f)
                .Ball(Paint.Glow(neon), new(0, 2, 0), 0.18f, 5);
        }
        else if (index % 3 == 1)
        {
            // The black panel is smaller but thicker than the glowing board, so the glow is left
            // as a frame 0.125 wide on both faces.
            var sign = at.At(-0.5f, 1.05f, 0.3f).Turned(0, 115, 0).Box(Paint.Glow(neon), Vector3.Zero, new(2.5f, 1.5f, 0.12f))
                .Box(Palette.Ink, Vector3.Zero, new(2.25f, 1.25f, 0.16f)).Haft(Carbon, 1.1f, -0.7f, 0.2f);
            // The slab is thicker still, to stand out from the panel. Index / 3 counts the signs:
            // 1 gives the bolt, 4 the heart, 7 the fish and 10 the bolt again, with cyan and amber
            // taking turns.
            sign.Slab(Paint.Glow(index % 2 == 0 ? Amber : Cyan), Advertisements[index / 3 % Advertisements.Length], 0.2f);
        }
    }

    private static void Spire(Shaper at)
    {
        at.Disc(Paint.Glow(Cyan), 3.3f, 24).Disc("#3C3C80", 3.1f, 24).Halo(Cyan, 4.4f)
            .Lathe("#6C6CC0", [new(2.4f, 0), new(2.1f, 0.7f), new(1.3f, 1)], 8, true)
            .Lathe(Paint.Glow(Cyan), [new(1.15f, 1), new(0.6f, 5.2f)], 8)
            .Around(4, side => side.Blade("#8C90DC",
                [new(0.7f, 0.8f), new(1.9f, 0.8f), new(1.1f, 2.6f), new(0.85f, 5.2f), new(0.4f, 5.2f)], 0.55f))
            .Lathe("#8C90DC", [new(0.8f, 5), new(1.75f, 5.5f)], 12).Lathe(Paint.Glow(Amber), [new(1.7f, 5.5f), new(1.7f, 5.9f)], 12)
            .Lathe(Plating, [new(1.85f, 5.9f), new(0.5f, 6.5f), new(0.14f, 6.9f), new(0.05f, 8.4f)], 12)
            .Ball(Paint.Glow(Pink), new(0, 8.4f, 0), 0.26f, 6);
        // The second At adds to the first, so the upper ring is at 3.6. It is smaller to follow
        // the taper of the fins.
        at.At(0, 2.4f, 0).Ring(Paint.Glow(Pink), 2.1f, 0.16f, 16).At(0, 1.2f, 0).Ring(Paint.Glow(Pink), 1.6f, 0.14f, 16);
    }

    private static void Hologram(Shaper at)
    {
        at.Halo(Cyan, 3.4f).Lathe("#6C6CC0", [new(2, 0), new(1.8f, 0.35f)], 12)
            .Lathe(Paint.Glow(Cyan), [new(1.5f, 0.35f), new(1.5f, 0.38f)], 12)
            .Lathe(Carbon, [new(1.3f, 0.38f), new(0.4f, 0.6f)], 12)
            .Lathe(Paint.Glow("#C8FCFF"), [new(0.2f, 0.6f), new(0.6f, 1.5f)]);
        var globe = at.At(0, 2.3f, 0).Turned(0, 0, 18).Ball(Paint.Glow("#3C9CF0"), Vector3.Zero, 1.05f, 12)
            .Ring(Paint.Glow(Pink), 1.6f, 0.1f, 14);
        // The rings lie almost at the globe's radius of 1.05, and their thickness makes them show
        // through its surface. One is the equator; three upright hoops, turned 120 degrees apart,
        // look like meridians every 60.
        globe.Ring(Paint.Glow(Cyan), 1.04f, 0.07f).Around(3, side => side.Turned(90, 0, 0).Ring(Paint.Glow(Cyan), 1.04f, 0.07f));
    }

    private static void Monorail(Shaper at)
    {
        at.Box("#7470B4", new(0, 1.5f, 0), new(0.8f, 0.35f, 50)).Box(Paint.Glow(Cyan), new(0, 1.68f, 0), new(0.2f, 0.06f, 50));
        // The piers are 1.4 high and the beam's underside is at 1.325, so they run into it without
        // a gap.
        for (var pier = -4; pier <= 3; pier++)
        {
            at.Box("#5C589C", new(0, 0.7f, pier * 4.5f), new(0.45f, 1.4f, 0.6f), 1.4f);
        }

        // Cars 2.9 long at a spacing of 3.1 leave 0.2 between them. The first ends at z = 4.85,
        // and the nose below starts at 4.75 so that the two overlap.
        for (var car = 0; car < 3; car++)
        {
            at.At(0, 2.2f, 3.4f - car * 3.1f).Box(Plating, Vector3.Zero, new(1.25f, 1, 2.9f), 0.9f)
                .Box(Paint.Glow(Amber), new(0, 0.12f, 0), new(1.24f, 0.32f, 2.3f))
                .Box(Pink, new(0, 0.5f, 0), new(0.4f, 0.06f, 2.5f));
        }

        at.At(0, 2.2f, 4.75f).Blade(Plating, [new(0, -0.5f), new(1.4f, -0.5f), new(1.1f, -0.1f), new(0, 0.5f)], 1.15f);
    }

    /// <summary>
    /// The body's underside is 0.375 above the ground with just a halo beneath, which makes it
    /// float. Its front is toward +z: the red lights and fins are at the back.
    /// </summary>
    private static void Hovercar(Shaper at, Color paint) =>
        at.Halo(paint, 1.5f).Box(paint, new(0, 0.55f, 0), new(1.15f, 0.35f, 2.2f), 0.85f)
        .Dome(Carbon, new(0, 0.7f, 0.1f), new(0.44f, 0.4f, 0.7f))
        .Box(Paint.Glow("#FF5050"), new(0, 0.55f, -1.05f), new(0.85f, 0.12f, 0.1f))
        .BothSides(side => side.At(0.5f, 0.65f, -1).Blade(Plating, [new(0, 0), new(0.7f, 0), new(-0.15f, 0.45f)]));
}
