/*
 * Builds the pirate beach that the age's Art hands to Landscape.Of. Cove is the entry: it paints
 * soil, sea and lane, then sets single models at fixed spots, then fills the gaps with clusters
 * and scatter, so later paint lies over earlier paint. Helpers that take a Landscape pick spots or
 * seasonal colours from it, while those that take a Shaper draw around a local origin that the
 * caller has already placed, turned and scaled. Moves such as At, Turned and Scaled return a new
 * Shaper, so a fresh statement on the same variable starts again from that origin.
 */
namespace Durvane.Content;

public static partial class SailAge
{
    /// <summary>
    /// Mean x of the waterline, with the sea on the lower side. Sea bends its edges by up to 0.42
    /// around it and the jetty hangs from it, but whatever is placed through Field.Spot, the
    /// galleon and islet included, stays put when this changes.
    /// </summary>
    private const float Shore = -6.2f;

    private static void Cove(Landscape land)
    {
        var (jungle, hinterland) = (land.Soil("#7FD067"), Field.Spot(84, 93));
        // Laid from large to small: the lighter green survives only as a rim between sizes 14.6
        // and 15.4, and the darker core covers the middle.
        land.Ground("#F8E3A8").Blot(jungle.Lighter(0.3f), hinterland, 15.4f, 60).Blot(jungle, hinterland, 14.6f, 60)
            .Blot(jungle.Darker(0.06f), hinterland, 9, 40);
        Sea(land);
        land.Lane("#EBC98A");
        Galleon(land, land.Put(Field.Spot(28, 26), 4, 200).Scaled(1.1f));
        Islet(land, Field.Spot(66, 11));
        // Planks run along the jetty's local z, so the quarter turn points them along x, from the
        // sand out over the water.
        Jetty(land.Put(new(Shore - 1.2f, 8.4f), 2.4f, 90));
        Treasure(land.Put(Field.Spot(72, 57), 2.1f, 160));
        Rowboat(land.Put(Field.Spot(5, 45), 1.3f, 230));
        var (palm, fern) = (land.Palm("#35B560"), land.Fern("#2FA866"));
        // The scatter list names the tuft twice to weight the mix towards it.
        land.Cluster(new(-5, 5), 1.2f, 2, new Prop(0.4f, 0.9f, at => at.Keg(Palette.Wood, Palette.Iron)))
            .Cluster(Field.Spot(97, 20), 2.5f, 3, palm).Cluster(Field.Spot(97, 62), 3.5f, 4, palm)
            .Cluster(Field.Spot(76, 80), 4.5f, 6, palm)
            .Cluster(Field.Spot(14, 78), 3.5f, 4, palm).Cluster(Field.Spot(40, 94), 5, 5, palm)
            .Cluster(Field.Spot(98, 95), 4, 3, palm)
            .Cluster(Field.Spot(48, 72), 3, 5, fern, land.Bush(Palette.Leaf))
            .Cluster(Field.Spot(70, 80), 8, 12, fern, land.Flower("#FF5C7A"))
            .Cluster(Field.Spot(94, 49), 2, 3, land.Rock("#B0A6AC", 0.9f))
            .Cluster(Field.Spot(48, 60), 1.5f, 1, new Prop(0.6f, 0.3f, Crab))
            .Cluster(new(-5, -2), 1, 1, new Prop(0.5f, 0.3f, Crab))
            .Scatter(46, 2, Starfish("#FF8A66"), Starfish("#FFFFFF"), land.Tuft("#B4D478"), land.Tuft("#B4D478"));
    }

    private static void Sea(Landscape land)
    {
        (Paint Paint, float Offshore)[] bands =
        [
            (land.Soil("#E3C58C"), -0.6f), (Palette.Linen, 0), (land.Water("#8FE8E0"), 0.3f), (land.Water("#4FD2E2"), 1.7f),
            (land.Water("#32B4E4"), 4), (land.Water("#2A9CDC"), 10),
        ];
        // The order is from land to open water. A band fills everything from its edge out to x =
        // -50, so the next one covers all but a strip of it; the wet sand at -0.6 starts inland of
        // Shore.
        foreach (var (paint, offshore) in bands)
        {
            // Gives 130 points from z = -25 to 39.5 in half steps; the two corners at x = -50 then
            // close the outline. The offset also shifts the phase of the first sine, so
            // neighbouring edges ripple differently and the strips vary in width.
            var edge = Enumerable.Range(-50, 130).Select(step => step * 0.5f)
                .Select(z => new Vector2(Shore - offshore + 0.3f * MathF.Sin(z * 0.8f + offshore) + 0.12f * MathF.Sin(z * 2.1f),
                    z));
            land.Shaper.Patch(paint, [.. edge, new(-50, 40), new(-50, -25)]);
        }

        // The returned Shaper is dropped, so the call counts only for the area it marks on the
        // land. With its centre 200 beyond Shore, a circle of 200 touches x = -6.2 at z = 8 and
        // has drawn back only about 2.7 at z = -25, which makes it nearly a straight line along
        // the beach.
        land.Put(new(Shore - 200, 8), 200);
        // Flecks stay at least 2 beyond Shore, more than the 0.42 by which the waterline can
        // wander.
        for (var i = 0; i < 70; i++)
        {
            land.Shaper.At(land.Chance.Range(-30, Shore - 2), 0, land.Chance.Range(-8, 26)).Turned(0, Field.FacingViewer + 180, 0)
                .Patch("#FFFFFFA0", [new(-0.6f, 0), new(-0.2f, 0.12f), new(0, 0.4f), new(0.2f, 0.12f), new(0.6f, 0),
                    new(0, 0.04f)]);
        }
    }

    /// <summary>
    /// The bow points along positive z: the bowsprit ends at 5.6 and the raised cabin sits around
    /// -2.7.
    /// </summary>
    private static void Galleon(Landscape land, Shaper at)
    {
        (Color timber, Color deck) = ("#8A5230", land.Snowed("#E0B070"));
        at.Patch("#FFFFFFB0", [new(0, 5), new(1.7f, 2.4f), new(1.9f, -3.9f), new(-1.9f, -3.9f), new(-1.7f, 2.4f)]);
        // The stretch comes before the turn, so the ten-sided ring turns inside the stretched
        // frame: 18 degrees, half of its 36 degree step, changes where the corners fall without
        // slewing the hull off its keel.
        at.Scaled(1.75f, 1, 4.1f).Turned(0, 18, 0).Lathe(timber, [new(0.78f, 0), new(1, 1.3f)], 10)
            .Lathe(Palette.Gold, [new(1.02f, 1.3f), new(1.02f, 1.5f)], 10).Lathe(deck, [new(0.92f, 1.5f), new(0, 1.55f)], 10);
        at.Box(timber, new(0, 1.5f, -2.7f), new(2.3f, 2.2f, 2), 1.15f)
            .Box(Palette.Gold, new(0, 2.65f, -2.7f), new(2.75f, 0.18f, 2.4f))
            .Box(deck, new(0, 2.7f, -2.7f), new(2.4f, 0.12f, 2.05f))
            .Rod(timber, new(0, 1.4f, 3.4f), new(0, 2.5f, 5.6f), 0.16f, 0.08f)
            .At(0, 2.05f, -2.7f).Along(3, new(0, 0, 0.62f), pane => pane
                .Box(Palette.Lamplight, Vector3.Zero, new(2.62f, 0.45f, 0.36f)));
        // One box and one rod run right through the hull to serve both sides; the barrels reach
        // 2.05, which is 0.45 past the gold surrounds.
        at.At(0, 0.85f, 0.1f).Along(3, new(0, 0, 1.1f), port => port.Box(Palette.Gold, Vector3.Zero, new(3.2f, 0.52f, 0.56f))
            .Rod(Tar, new(-2.05f, 0, 0), new(2.05f, 0, 0), 0.18f));
        Mast(at.At(0, 1.5f, 2.2f).Scaled(0.8f));
        Mast(at.At(0, 1.5f, -0.3f));
        Mast(at.At(0, 2.7f, -2.8f).Scaled(0.66f));
        // Sits on the foremast's lower sail and shares its -12 degree turn. That sail bellies out
        // to about z = 2.2 + 0.8 × 0.8 = 2.84 near this height, so 2.88 keeps the emblem just in
        // front; move it along with the mast.
        Skull(at.At(0, 3.55f, 2.88f).Turned(0, -12, 0).Scaled(0.9f));
    }

    private static void Mast(Shaper at)
    {
        at.Flag(Tar, 6.7f, 1.2f).Haft(Palette.DarkWood, 0, 5.8f, 0.15f).Lathe(Palette.Wood, [new(0.3f, 5.3f), new(0.45f, 5.7f)], 6);
        // A sail is 2.2 tall before scaling, so the lower one ends at 3.5, below the next foot at
        // 3.8, and the upper one at 3.8 + 0.62 × 2.2 = 5.16, below the lookout at 5.3.
        foreach (var (foot, size) in new[] { (1.3f, 1f), (3.8f, 0.62f) })
        {
            at.At(0, foot, 0.12f).Turned(0, -12, 0).Scaled(size)
                .Rod(Palette.DarkWood, new(-2.1f, 2.25f, 0), new(2.1f, 2.25f, 0), 0.1f, sides: 4)
                .Blade(Palette.Linen,
                    [new(0.1f, 0), new(0.6f, 0.5f), new(0.7f, 1.2f), new(0.5f, 1.8f), new(0, 2.2f), new(0.4f, 1.2f)], 3.7f);
        }
    }

    /// <summary>
    /// The slanting rod spans the full width, so its mirror image crosses it and makes the
    /// crossbones.
    /// </summary>
    private static void Skull(Shaper at) => at.Ball(Tar, new(0, 0.15f, 0.05f), new Vector3(0.42f, 0.38f, 0.1f))
        .Box(Tar, new(0, -0.25f, 0.05f), new(0.4f, 0.25f, 0.1f))
        .BothSides(side => side.Box(Palette.Linen, new(0.16f, 0.1f, 0.14f), new(0.17f, 0.19f, 0.04f))
            .Rod(Tar, new(-0.75f, -0.5f, 0.02f), new(0.75f, 0.25f, 0.02f), 0.07f, sides: 4));

    /// <summary>
    /// Shallows, foam and sand shrink from 2.6 to 1.75 and are painted on top of the sea, so this
    /// must run after Sea.
    /// </summary>
    private static void Islet(Landscape land, Vector2 spot)
    {
        land.Blot(land.Water("#8FE8E0"), spot, 2.6f).Blot(Palette.Linen, spot, 1.95f).Blot(land.Soil("#F8E3A8"), spot, 1.75f);
        land.Palm("#35B560").Build(land.Put(spot, 1));
        land.Rock("#B0A6AC").Build(land.Put(spot + new Vector2(0.9f, 0.8f), 1));
    }

    /// <summary>
    /// Planks 0.48 deep at steps of 0.56 leave gaps of 0.08. The crate stands at 0.46, the top face
    /// of the planks.
    /// </summary>
    private static void Jetty(Shaper at) => at
        .Along(8, new(0, 0, 0.56f), plank => plank.Box(Palette.Wood.Lighter(0.25f), new(0, 0.4f, 0), new(1.5f, 0.12f, 0.48f)))
        .Along(3, new(0, 0, 2), pair => pair
            .BothSides(side => side.Rod(Palette.DarkWood, new(0.78f, 0, 0), new(0.78f, 0.8f, 0), 0.13f)))
        .At(0, 0.46f, -1.5f).Turned(0, 20, 0).Crate(Palette.Straw);

    /// <summary>
    /// Seat and oar come before the hull because the stretch would carry on to whatever follows it
    /// in the chain.
    /// </summary>
    private static void Rowboat(Shaper at) => at.Box(Palette.Straw, new(0, 0.5f, 0), new(1.2f, 0.08f, 0.3f))
        .Rod(Palette.Straw, new(0.2f, 0.6f, 0), new(1.4f, 0.05f, -0.6f), 0.06f, 0.12f, 4)
        .Scaled(0.7f, 1, 1.4f).Turned(0, 22.5f, 0).Lathe(Palette.Wood, [new(0.75f, 0), new(1, 0.45f)])
        .Lathe(Palette.DarkWood, [new(0.8f, 0.45f), new(0, 0.47f)]);

    private static void Treasure(Shaper at)
    {
        var chest = at.Box(Palette.Wood, new(0, 0.4f, 0), new(1.6f, 0.8f, 1))
            .Dome(Palette.Lamplight, new(0, 0.8f, 0), new(0.75f, 0.35f, 0.46f))
            .BothSides(side => side.Box(Palette.Gold, new(0.58f, 0.41f, 0), new(0.18f, 0.84f, 1.06f)))
            .Box(Palette.Gold, new(0, 0.6f, 0.5f), new(0.28f, 0.32f, 0.08f))
            .Ball("#FF4C7A", new(0.25f, 1.15f, 0.1f), 0.18f, 4, true);
        // The origin moves to the chest's upper back edge, which acts as the hinge. The lid's box
        // is centred half its height above that point, so the -15 degree turn leans it back while
        // its lower edge stays on the chest.
        chest.At(0, 0.8f, -0.5f).Turned(-15, 0, 0).Box(Palette.DarkWood, new(0, 0.5f, -0.12f), new(1.6f, 1, 0.3f))
            .BothSides(side => side.Box(Palette.Gold, new(0.58f, 0.5f, -0.12f), new(0.18f, 1.04f, 0.36f)));
        at.Dome(Palette.Gold, new(-1.1f, 0, 0.7f), new(0.55f, 0.35f, 0.55f), 6, true)
            .At(1.9f, 0, 0.6f).Turned(0, 25, 0).Plot("#D8483C", Vector2.Zero, new(1.7f, 0.34f))
            .Plot("#D8483C", Vector2.Zero, new(0.34f, 1.7f));
        at.At(-1.6f, 0, -0.5f).Keg(Palette.Wood, Palette.Iron);
    }

    private static void Crab(Shaper at) => at.Dome("#F2603C", new(0, 0.05f, 0), new(0.36f, 0.25f, 0.28f), 6).BothSides(side => side
        .Ball("#F2603C", new(0.42f, 0.2f, 0.34f), 0.16f, 4).Box(Palette.Linen, new(0.1f, 0.33f, 0.14f), new(0.1f, 0.16f, 0.1f))
        .Along(3, new(0, 0, 0.15f), leg => leg.Plot("#C8442C", new(0.42f, -0.05f), new(0.36f, 0.07f))));

    /// <summary>
    /// Five flat triangles have their bases through the centre, where they overlap into a body.
    /// </summary>
    private static Prop Starfish(Color color) => new(0.3f, 0, at => at
        .Around(5, arm => arm.Patch(color, [new(-0.11f, 0), new(0, 0.34f), new(0.11f, 0)])));
}
