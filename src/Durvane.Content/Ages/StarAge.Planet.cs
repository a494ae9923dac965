/*
 * Builds the alien landscape: Planet paints the ground, sets up the sky, places ponds, lane,
 * rocket, saucer and craters, and then fills in with crystals and glowing stalks. Sky works mostly
 * in upright frames taken from the landscape, where flat shapes are painted back to front, and it
 * also marks ground along the skyline. The remaining helpers draw around an origin set by the
 * caller, and the saucer and craters receive the dust colour so that their earth matches the
 * ground.
 */
namespace Durvane.Content;

public static partial class StarAge
{
    private static void Planet(Landscape land)
    {
        Color dust = "#A874D8";
        land.Ground(dust);
        Sky(land);
        land.Pond(Paint.Glow("#5CF0B4"), "#7C50B4", Field.Spot(46, 74), 2.7f)
            .Pond(Paint.Glow("#5CF0B4"), "#7C50B4", Field.Spot(63, 80), 1.4f)
            .Lane("#F0CCE4");
        Rocket(land.Put(Field.Spot(20, 35), 2.6f, Field.FacingViewer));
        Saucer(land.Put(Field.Spot(79, 61), 3, Field.FacingViewer), land.Soil(dust));
        // The size goes in twice, since Put is given its room before Scaled applies: a size of 1.5
        // asks for 1.8 of room and then enlarges the model by 1.5.
        foreach (var (across, down, size) in new[]
        {
            (43f, 32f, 1.3f), (97, 49, 0.9f), (8, 72, 1.5f), (56, 64, 0.8f), (26, 87, 1.7f), (4, 46, 0.9f), (74, 93, 1.3f),
        })
        {
            Crater(land.Put(Field.Spot(across, down), size * 1.2f).Scaled(size), land.Soil(dust));
        }

        var (mint, rose) = (Wonders.Crystals(Mint), Wonders.Crystals("#FF7CC0"));
        var stalk = new Prop(0.6f, 2, GlowPods);
        // The final scatter lays a dark disc of 0.22 over a light one of 0.3, leaving a pale rim
        // of 0.08.
        land.Cluster(Field.Spot(62, 25), 1, 1, Wonders.Crystals(Mint, 2)).Cluster(Field.Spot(62, 26), 3.5f, 3, mint, rose)
            .Cluster(Field.Spot(86, 20), 2, 1, Wonders.Crystals("#FF7CC0", 1.5f))
            .Cluster(Field.Spot(92, 77), 1, 1, Wonders.Crystals(Mint, 2))
            .Cluster(Field.Spot(88, 80), 4, 4, mint, rose).Cluster(Field.Spot(3, 33), 2, 2, rose)
            .Cluster(Field.Spot(34, 40), 2, 2, stalk)
            .Cluster(Field.Spot(27, 75), 2.5f, 3, stalk).Cluster(Field.Spot(98, 60), 2, 2, stalk)
            .Cluster(Field.Spot(48, 93), 4, 4, rose, stalk)
            .Cluster(Field.Spot(3, 88), 3, 3, mint)
            .Scatter(26, 2, land.Rock("#7C5CB8", 0.8f), Wonders.Crystals(Mint, 0.45f), Wonders.Crystals("#FFD25C", 0.45f))
            .Scatter(60, 2, new Prop(0.3f, 0, at => at.Disc(land.Soil(dust).Lighter(0.25f), 0.3f, 8)
                .Disc(land.Soil(dust).Darker(0.18f), 0.22f, 8)));
    }

    private static void Sky(Landscape land)
    {
        // Radius of the planet's curve. With x = step × 2, the drop step² × 2 / 34 equals x² / (2
        // × 34), a parabola close to a circle of that radius near its top.
        const float horizon = 34;
        var above = land.Upright(72, 19);
        // Outline of the sky above a curve raised by lift: two upper corners, then 21 points from
        // x = -24 to 16. The curve falls away from its peak at x = 0, by about 3.8 at the right
        // end and 8.5 at the left.
        Vector2[] Beyond(float lift) =>
        [
            new(16, 16), new(-24, 16),
            .. Enumerable.Range(-12, 21).Select(step => new Vector2(step * 2, lift - step * step * 2 / horizon)),
        ];
        // Lifts must rise. Each patch reaches the same top edge and covers the one before except
        // for a strip along the horizon, here 0.14, 0.56 and 0.8 high, below the night colour.
        foreach (var (lift, color) in new[] { (0, "#FFB4E8"), (0.14f, "#7C4CC0"), (0.7f, "#4C3494"), (1.5f, "#2A2264") })
        {
            above.Patch(Paint.Glow(color), Beyond(lift));
        }

        // The returned Shapers are dropped, so these calls matter for the areas they mark. One row
        // follows the horizon, lowest at across = 72 where the sky frame stands: down is 12.5
        // there and about 26.4 at -10. The other row covers the strip behind it.
        for (var across = -10; across <= 110; across += 5)
        {
            land.Put(Field.Spot(across, 12.5f + MathF.Pow((across - 72) / 22f, 2)), 4);
            land.Put(Field.Spot(across, 3), 8);
        }

        // Stars come after the sky bands, which would cover them, and before the planets, whose
        // discs cover the stars behind them.
        for (var star = 0; star < 70; star++)
        {
            land.Upright(land.Chance.Range(0, 104), land.Chance.Range(0, 17)).Twinkle("#FFF8E0", land.Chance.Range(0.06f, 0.22f));
        }

        RingedPlanet(land.Upright(46, 13.5f).Turned(0, -18, 0));
        // The paler disc is shifted by about 0.19, and 0.19 + 0.5 stays within 0.7, so a darker
        // crescent is left along one side.
        land.Upright(6, 19).Disc(Paint.Glow("#8CD8F0"), 0.7f).At(0.15f, 0, 0.12f).Disc(Paint.Glow("#D4F4FF"), 0.5f);
    }

    private static void RingedPlanet(Shaper at)
    {
        // Seventeen points over half a turn, flattened to 0.28 of their height so that the ring
        // looks tilted.
        Vector2[] Arc(float radius) => [.. Enumerable.Range(0, 17).Select(step => MathF.SinCos(MathF.PI * step / 16))
            .Select(turn => new Vector2(turn.Cos, turn.Sin * 0.28f) * radius)];
        // The inner arc is reversed so the outline runs out along one edge and back along the
        // other without crossing itself. The static call makes sure of the LINQ method, not the
        // span one that reverses in place and returns nothing.
        Vector2[] halfRing = [.. Arc(3.5f), .. Enumerable.Reverse(Arc(2.5f))];
        // The far half of the ring is painted first and the planet over it; the near half, the
        // same outline turned by 180 degrees, comes last and passes in front.
        at.Patch(Paint.Glow("#E8C8A0"), halfRing).Disc(Paint.Glow("#E8784C"), 1.9f, 28).At(-0.17f, 0, 0.17f)
            .Disc(Paint.Glow("#FFAC5C"), 1.65f, 28);
        at.At(-0.15f, 0, 0.8f).Scaled(1, 1, 0.13f).Disc(Paint.Glow("#FFD490"), 1.45f);
        at.Turned(0, 180, 0).Patch(Paint.Glow("#FFE8C0"), halfRing);
    }

    private static void Rocket(Shaper at)
    {
        Color red = "#FF7A4C";
        // Sections share their end heights, so pad, nozzle, hull and nose join up. The red band is
        // slightly wider than the hull beneath it, and the porthole glass reaches 0.04 past its
        // frame.
        at.Lathe(Palette.Iron, [new(2.4f, 0), new(2.2f, 0.3f)], 10, true)
            .Around(10, side => side.Box(Palette.Lamplight, new(0, 0.3f, 1.9f), new(0.4f, 0.06f, 0.2f)))
            .Lathe(Palette.Ink, [new(0.7f, 0.5f), new(0.5f, 1.1f)])
            .Lathe(Hull, [new(0.7f, 1.1f), new(1.1f, 2.4f), new(1.15f, 3.8f), new(0.9f, 5.2f)], 12)
            .Lathe(red, [new(0.92f, 5.2f), new(0.55f, 6.1f), new(0, 7)], 12).Lathe(red, [new(1.1f, 2.2f), new(1.15f, 2.6f)], 12)
            .Rod(Palette.Iron, new(0, 4.1f, 0.9f), new(0, 4.13f, 1.16f), 0.52f, sides: 10)
            .Rod(Paint.Glow("#7CE0FF"), new(0, 4.1f, 0.9f), new(0, 4.13f, 1.2f), 0.38f, sides: 10);
        // Fins start at 0.7, inside the hull, and their feet rest at 0.3, the top of the pad.
        at.Around(3, side => side.Blade(red, [new(0.7f, 1.3f), new(1.6f, 0.3f), new(2, 0.3f), new(1.8f, 1.8f), new(1, 2.9f)],
            0.22f));
    }

    private static void Saucer(Shaper at, Color dust)
    {
        at.Disc(dust.Darker(0.25f), 3).At(-1.7f, 0, 0)
            .Around(7, side => side.Ball(dust.Darker(0.1f), new(0, 0.1f, 1), 0.55f, 5, true));
        // The 18 degree tilt lowers the rim by 2.5 × sin 18° ≈ 0.77 from a centre at 0.75, so its
        // edge just cuts the ground on the negative x side, where the clods are heaped.
        at.At(0, 0.75f, 0).Turned(6, 0, 18).Lathe(Palette.Iron, [new(1, -0.5f), new(2.5f, 0)], 14)
            .Lathe(Palette.Steel, [new(2.5f, 0), new(2.1f, 0.3f), new(1.1f, 0.6f)], 14)
            .Lathe("#FF7CC0", [new(1.25f, 0.55f), new(1.15f, 0.72f)], 14)
            .Dome(Mint, new(0, 0.7f, 0), new(1.05f, 0.95f, 1.05f), 12)
            .Around(9, side => side.Ball(Palette.Lamplight, new(0, 0.36f, 1.85f), 0.2f, 5));
    }

    /// <summary>
    /// The floor sits at 0.33, level with the rim, so the hollow is suggested by the darker colour
    /// and not by depth.
    /// </summary>
    private static void Crater(Shaper at, Color dust) => at.Lathe(dust.Lighter(0.15f), [new(1.3f, 0), new(0.95f, 0.32f)], 10, true)
        .Lathe(dust.Darker(0.35f), [new(0.78f, 0.32f), new(0, 0.33f)], 10);

    private static void GlowPods(Shaper at)
    {
        // Three stalks 120 degrees apart at scales 1, 0.8 and 0.6; the pod's ball is large enough
        // to swallow the open end of its stem.
        for (var stalk = 0; stalk < 3; stalk++)
        {
            at.Turned(0, stalk * 120, 0).Scaled(1 - stalk * 0.2f)
                .Tube("#2CB8A4", [new(0, 0, 0.1f), new(0, 0.8f, 0.2f), new(0, 1.6f, 0.55f)], 0.17f, 0.07f)
                .Ball(Paint.Glow("#FFD25C"), new(0, 1.75f, 0.6f), 0.32f, 6);
        }
    }
}
