/*
 * Paints the floating-island battlefield. Isle works from back to front: sky, islands, waterfall,
 * lane, then props and plants, because flat paint laid later covers what is under it. Most places
 * are across and down positions that Field.Spot turns into ground points, while sky, foam and
 * clouds go through Upright. The props are small builders that draw around the Shaper they are
 * given, so the caller decides where they stand and how large they are.
 */
namespace Durvane.Content;

public static partial class ArcaneAge
{
    private static void Isle(Landscape land)
    {
        Sky(land);
        // Island joins the last point back to the first, so a shore must not repeat its start.
        // Here the closing edge is the straight one at 108 across.
        Island(land, [(108, 20), (96, 17), (78, 19), (62, 24), (50, 24), (38, 22), (22, 23), (8, 28), (4, 35), (10, 42), (4, 50),
            (0, 58), (6, 65), (20, 68), (36, 66), (50, 61), (62, 57), (76, 52), (90, 48), (108, 42)], 3.2f);
        Island(land, [(68, 69), (72, 65.5f), (83, 64), (94, 66), (97, 69.5f), (91, 72.5f), (82, 73.5f), (73, 72)], 3);
        Island(land, [(66, 9), (72, 7), (80, 7.5f), (83, 10), (76, 12), (69, 11.5f)], 1.4f);
        Island(land, [(18, 87), (25, 84.5f), (35, 85), (38, 88), (31, 90.5f), (22, 90)], 2);
        // The paler patches need the meadow beneath them already painted, or it would cover them.
        foreach (var (across, down, radius) in new[]
        {
            (48, 30, 2.2f), (14, 47, 1.5f), (58, 54, 1.3f), (80, 24, 2), (24, 65, 1.1f),
        })
        {
            land.Blot(Meadow.Lighter(0.2f), Field.Spot(across, down), radius);
        }

        // The fall starts on the grass just inside the shore and runs down over the cliff, so it
        // has to follow the main island.
        Waterfall(land);
        land.Lane("#E8DCF8");
        RuneCircle(land.Shaper, "#B898F0", 2.9f);
        Monolith(land.Put(Field.Spot(27, 31), 3.4f));
        Orrery(land.Put(Field.Spot(82.5f, 68.7f), 2));
        Gateway(land.Put(new(0, 11), 2.6f, 180));
        var (amethyst, aether, tree) = (Wonders.Crystals(Amethyst, 0.8f), Wonders.Crystals(Aether, 0.7f), land.Tree("#C8A0F8"));
        land.Cluster(Field.Spot(61, 26.5f), 0.5f, 1, tree).Cluster(Field.Spot(50, 30), 2.4f, 3, amethyst, aether)
            .Cluster(Field.Spot(14, 44), 1.2f, 2, aether, amethyst)
            .Cluster(Field.Spot(75, 9.5f), 0.4f, 1, amethyst).Cluster(Field.Spot(28, 87.5f), 0.5f, 1, tree)
            .Cluster(Field.Spot(94, 44.5f), 0.8f, 1, aether);
        foreach (var (across, down) in new[]
        {
            (14, 33), (44, 27), (40, 37), (24, 42), (84, 21), (66, 53), (42, 62), (82, 48), (10, 49),
        })
        {
            land.Cluster(Field.Spot(across, down), 1.1f, 3, land.Tuft(Meadow), land.Flower(Palette.Linen));
        }
    }

    private static void Sky(Landscape land)
    {
        Color zenith = "#5C64DC";
        // The first two bands are clamped to pure zenith. From there the mix grows by 1/26 a band,
        // so band 13 is half pink. Bands overlap because each tile is 8 deep, which leaves no gaps
        // in the sky.
        for (var band = -2; band < 26; band++)
        {
            land.Upright(50, band * 4 + 10).Tile(Paint.Glow(zenith.Mix("#FFC4E4", Math.Max(0, band) / 26f)), 40, 8);
        }

        for (var star = 0; star < 40; star++)
        {
            land.Upright(land.Chance.Range(0, 104), land.Chance.Range(0, 24)).Twinkle("#FFF8E0", land.Chance.Range(0.08f, 0.24f));
        }

        foreach (var (across, down, size) in new[]
        {
            (6, 20, 1.1f), (50, 16, 0.8f), (100, 12, 1), (96, 60, 1), (4, 80, 1.4f), (92, 90, 1.6f), (46, 99, 1.7f),
        })
        {
            Cloud(land.Upright(across, down).Scaled(size));
        }
    }

    // The cliffs are painted beneath the shore, since nothing can be drawn below the ground.
    private static void Island(Landscape land, (float Across, float Down)[] shore, float depth)
    {
        Color rock = "#6C54A4";
        // The first pass hangs 1.9 times as far and is darker. The second, shorter and lighter, is
        // painted over its upper part, so the rock seems to recede downward.
        foreach (var (reach, shade) in new[] { (1.9f, 0.3f), (1, 0) })
        {
            foreach (var (from, to) in shore.Zip([.. shore[1..], shore[0]]))
            {
                // The tip falls 1.6 to 2.4 times as far as the feet at the corners, which gives a
                // jagged underside. At depth 3.2 and reach 1 the feet are 3.2 down and the tip 5.1
                // to 7.7.
                var (drop, middle) = (depth * land.Chance.Range(1.6f, 2.4f) * reach, (from.Across + to.Across) / 2);
                var (left, right) = (Field.Spot(from.Across, from.Down), Field.Spot(to.Across, to.Down));
                var (ridge, tip) = ((left + right) / 2, Field.Spot(middle, (from.Down + to.Down) / 2 + drop));
                var (leftFoot, rightFoot) = (Field.Spot(from.Across, from.Down + depth * reach),
                    Field.Spot(to.Across, to.Down + depth * reach));
                // Each shore edge becomes two facets that meet at its middle, the left one
                // lighter, so the rock looks folded.
                land.Shaper.Patch(Paint.Glow(rock.Lighter(0.18f).Darker(shade)), [left, ridge, tip, leftFoot])
                    .Patch(Paint.Glow(rock.Darker(shade)), [ridge, right, rightFoot, tip]);
            }
        }

        // The same outline, 0.9 lower in teal, leaves a rim below the grass. The meadow goes last
        // to hide the cliffs that hang from the far shore across the island.
        land.Shaper.Patch("#3C9C9C", [.. shore.Select(point => Field.Spot(point.Across, point.Down + 0.9f))])
            .Patch(Meadow, [.. shore.Select(point => Field.Spot(point.Across, point.Down))]);
    }

    private static void Waterfall(Landscape land)
    {
        var (water, foam) = (Paint.Glow(Aether), Paint.Glow("#E0FCFF"));
        land.Blot(water, Field.Spot(51, 58.6f), 0.85f).Shaper
            .Patch(water, [Field.Spot(48, 59), Field.Spot(54, 58.4f), Field.Spot(55, 60), Field.Spot(56, 78), Field.Spot(48, 78)]);
        for (var streak = 0; streak < 9; streak++)
        {
            // The product is taken before the remainder, so the columns run 0, 3, 1, 4, 2 and
            // repeat, which scatters the foam without chance. Streak 4 lands in column 2, at 51.6
            // across and 68.5 down.
            land.Upright(49.3f + streak * 3 % 5 * 1.15f, 62.5f + streak * 1.5f).Tile(foam, 0.1f, 1.2f);
        }

        // The cloud hides the cut-off foot of the water, which ends at 78 down.
        Cloud(land.Upright(52, 79).Scaled(1.2f));
    }

    private static void Cloud(Shaper at)
    {
        // The pale layer is shifted 0.2 against the lilac one, which stays visible as shading
        // along one edge.
        foreach (var (color, lift) in new[] { ("#D8C8F8", 0), ("#FFF8FF", 0.2f) })
        {
            var vapour = Paint.Glow(color);
            at.At(0, 0, lift).BothSides(side => side.At(1.2f, 0, 0).Disc(vapour, 0.85f).At(0.95f, 0, -0.2f).Disc(vapour, 0.55f))
                .At(0, 0, 0.3f).Disc(vapour, 1.2f, 20);
        }
    }

    /// <summary>
    /// Drawn at radius 1 and scaled. A 24th of that circle is 0.262 long, so tiles of 0.27 close
    /// the outer ring; at 0.76 the step is 0.199 and 0.21 closes the inner one. The twinkles sit
    /// midway, at 0.88.
    /// </summary>
    private static void RuneCircle(Shaper at, Color ink, float radius) => at.Scaled(radius)
        .Around(24, side => side.At(0, 0, 1).Tile(Paint.Glow(ink), 0.27f, 0.04f).At(0, 0, -0.24f)
            .Tile(Paint.Glow(ink), 0.21f, 0.03f))
        .Around(12, side => side.At(0, 0, 0.88f).Twinkle(ink, 0.09f)).Twinkle(ink, 0.6f);

    private static void Monolith(Shaper at)
    {
        RuneCircle(at.Halo(Amethyst, 3.8f), Palette.Linen, 3.2f);
        // The crystal's lowest point is at height 1 and the plinth ends at 0.37, so it hovers. Its
        // three bands share their end radii, so a change to one end must be made in the next band
        // too. The four small crystals are placed in the tilted frame of the gold ring and circle
        // in its plane.
        at.Lathe(Marble, [new(1.9f, 0), new(1.7f, 0.35f)], 8, true).Lathe(Paint.Glow(Aether), [new(1.2f, 0.35f), new(0, 0.37f)])
            .Lathe(Amethyst.Darker(0.12f), [new(0, 1), new(1.35f, 3)], 6, true)
            .Lathe(Amethyst, [new(1.35f, 3), new(1.2f, 5.6f)], 6, true)
            .Lathe(Amethyst.Lighter(0.5f), [new(1.2f, 5.6f), new(0, 7.4f)], 6, true)
            .At(0, 4, 0).Turned(8, 0, 10).Ring(Palette.Gold, 2.1f, 0.18f, 16)
            .Around(4, side => side.At(0, -0.4f, 2.9f).Crystal(Aether, 0.28f, 1.1f));
        at.Around(5, side => side.Box(Marble, new(0, 0.7f, 2.6f), new(0.6f, 1.4f, 0.45f), 0.7f)
            .Box(Paint.Glow(Aether), new(0, 0.85f, 2.6f), new(0.18f, 0.5f, 0.44f)));
    }

    private static void Orrery(Shaper at)
    {
        at.Halo("#FFF0A0", 2).Lathe(Marble, [new(1.1f, 0), new(0.9f, 0.3f), new(0.3f, 0.5f), new(0.2f, 1.1f)], 8, true);
        var sun = at.At(0, 2.4f, 0).Ball(Palette.Lamplight, Vector3.Zero, 0.55f, 10);
        sun.Turned(90, Field.FacingViewer, 0).Ring(Palette.Gold, 1.3f, 0.14f, 14);
        // Both planets must lie on the bronze ring of radius 1.55: one is 1.55 out along x, the
        // other at (-1.1, -1.1), which is 1.556 from the centre.
        sun.Turned(0, 40, 18).Ring(Palette.Bronze, 1.55f, 0.12f, 14).Ball(Aether, new(1.55f, 0, 0), 0.3f)
            .Ball("#FF7CA8", new(-1.1f, 0, -1.1f), 0.26f);
    }

    private static void Gateway(Shaper at) => at.Rift(3.6f, 4.6f).BothSides(side =>
    {
        side.Box(Marble, new(2, 1.3f, 0), new(0.9f, 2.6f, 0.9f), 0.8f).Box(Palette.Gold, new(2, 2.65f, 0), new(0.95f, 0.2f, 0.95f));
        for (var stone = 0; stone < 3; stone++)
        {
            // The stones are swung about a point 2.8 up, by 15, 44 and 73 degrees, and mirrored
            // into an arch of six. The two top stones are 30 degrees apart, close to the step of
            // 29, and the lowest comes to rest above the pillar at x = 2. The crystals shrink from
            // 0.8 to 0.5 on the way down.
            side.At(0, 2.8f, 0).Turned(0, 0, -15 - stone * 29).At(0, 2.1f, 0)
                .Box(Marble, Vector3.Zero, new(0.75f, 0.65f, 0.7f), 1.2f)
                .At(0, 0.3f, 0).Crystal(Amethyst, 0.2f, 0.8f - stone * 0.15f);
        }
    });
}
