/*
 * Paints a city quarter onto a landscape. Downtown is the entry point: the Art property hands it
 * to Landscape.Of as a delegate. It lays the streets first as a base coat, then adds buildings, a
 * park, traffic and a football pitch on top. The helpers draw in the local frame of the Shaper
 * they get, with +z as the front. Those that also take the landscape need it for ground or
 * snow-tinted colours, or for random numbers from its shared Chance, so the order of calls affects
 * which windows are lit.
 */
namespace Durvane.Content;

public static partial class ModernAge
{
    /// <summary>
    /// Half the width of the avenue's asphalt, which is centred on x = 0. Lamps, cones and
    /// crossings use literal positions chosen around it, so changing it means moving them too.
    /// </summary>
    private const float Kerb = 3.9f;
    private static readonly Color Asphalt = "#9C9CA8";

    private static void Downtown(Landscape land)
    {
        Streets(land);
        // The blocks at x = -9 stand 4.6 apart in z, which leaves 0.45 between cornices 4.15 wide.
        // The jump from z = 2.2 to z = -8 keeps the western side street, z -5.1 to -0.9, free of
        // buildings.
        Block(land, land.Put(new(-9, 2.2f), 2.6f, 90), "#7FC4DC", 7, "#E8F4FA");
        Block(land, land.Put(new(-9, 6.8f), 2.4f, 90), "#E88A6C", 3, "#54587C");
        Block(land, land.Put(new(-9, 11.4f), 2.4f, 90), "#F2E2BC", 5, "#5C8CB4");
        Block(land, land.Put(new(-9, 16), 2.4f, 90), "#A898D8", 4, "#E8F4FA");
        Block(land, land.Put(new(-9, 20.6f), 2.4f, 90), "#F0A8B4", 3, "#54587C");
        Block(land, land.Put(new(-9, -8), 2.4f, 90), "#F2C46C", 2, "#5C8CB4");
        Block(land, land.Put(new(-16, 2.2f), 2.4f, 90), "#C4C8DC", 9, "#5C8CB4");
        Block(land, land.Put(new(-16, 9), 2.4f, 90), "#5C7CB4", 8, "#A8E4F8");
        Block(land, land.Put(new(-16, 15), 2.4f, 90), "#8CCCAC", 6, "#54587C");
        Park(land, new(12.2f, -2.6f));
        (float X, float Z, float Turn, Color Paint)[] traffic =
        [
            (-7.5f, -2, 90, Hazard), (-12, -4, 270, "#4CC08C"), (1.9f, -16.5f, 0, "#A878E0"),
            (8.6f, -13.4f, 270, "#F28CB4"), (14, -11.4f, 90, "#F4F4FA"), (20, -13.4f, 270, Hazard),
        ];
        // On both side streets the lane on the +z side of the centre line takes turn 90 and the
        // other takes 270. The western street is centred on z = -3, so its cars sit at -2 and -4.
        foreach (var (x, z, turn, paint) in traffic)
        {
            Car(land, land.Put(new(x, z), 1.3f, turn), paint);
        }

        TrafficLight(land.Put(new(-4.6f, -0.3f), 0.4f, 150));
        // The lamps stand at x = -4.7, just outside the pale kerb, which ends at 4.15 from the
        // centre. StreetLamp needs the landscape for its snow cap, hence the lambda, while
        // TrafficCone can be passed directly.
        land.Row(new(-4.7f, 4.4f), new(-4.7f, 13.4f), 3, new Prop(0.3f, 2.6f, at => StreetLamp(land, at)))
            .Row(new(4.7f, -7), new(4.7f, 6.5f), 7, new Prop(0.3f, 0.5f, TrafficCone))
            .Row(new(7, -19), new(7, -26), 3, land.Tree(Palette.Leaf)).Row(new(22, -17.5f), new(22, -24), 3, land.Tree("#3FA866"));
        Pitch(land, land.Put(new(14.4f, -20.6f), 4));
    }

    private static void Streets(Landscape land)
    {
        var (paving, road, m) = (land.Soil("#E4DEDA"), Asphalt.Mix(land.Snowed(Asphalt), 0.2f), land.LaneShaper);
        // Joints at a pitch of 1.4, 50 each way, cover about the middle 70 of the 140-wide paving;
        // the ground beyond stays plain.
        land.Shaper.Plot(paving, Vector2.Zero, new(140))
            .Along(50, new(1.4f, 0, 0), joint => joint.Plot(paving.Darker(0.07f), Vector2.Zero, new(0.07f, 70)))
            .Along(50, new(0, 0, 1.4f), joint => joint.Plot(paving.Darker(0.07f), Vector2.Zero, new(70, 0.07f)));
        // Two passes over the same three roads: first the pale kerbs, 0.5 wider, then the asphalt.
        // Finishing one road before starting the next would draw the side streets' kerbs across
        // the avenue where they meet.
        foreach (var (paint, margin) in new[] { (Palette.Linen, 0.5f), (road, 0) })
        {
            m.Plot(paint, Vector2.Zero, new(2 * Kerb + margin, 90)).Plot(paint, new(-20, -3), new(40, 4.2f + margin))
                .Plot(paint, new(20, -12.4f), new(40, 4.2f + margin));
        }

        // The double centre line stops at z = 4.5 and resumes at 12, which leaves room for the
        // crossing at 6.2, whose bars reach from 5.3 to 7.1. Around(2) repeats that crossing at
        // the opposite end.
        m.BothSides(side => side.Plot(Hazard, new(0.13f, 0), new(0.12f, 9)).Plot(Hazard, new(0.13f, 24), new(0.12f, 24)))
            .Around(2, end => end.At(0, 0, 6.2f)
                .Along(8, new(0.92f, 0, 0), bar => bar.Plot(road.Lighter(0.55f), Vector2.Zero, new(0.5f, 1.8f))));
        // The sign in away sends the lane dashes outwards from the avenue. In the west their
        // middle is at -5.2 - 12 = -17.2, and ten dashes at pitch 2.2 end at x = -6.75, short of
        // the crossing bars that begin at -6.
        foreach (var (x, z, away) in new[] { (-5.2f, -3, -1), (5.2f, -12.4f, 1) })
        {
            m.At(x, 0, z).Along(4, new(0, 0, 0.92f), bar => bar.Plot(Palette.Linen, Vector2.Zero, new(1.6f, 0.5f)))
                .At(away * 12, 0, 0).Along(10, new(2.2f, 0, 0), dash => dash.Plot(Palette.Linen, Vector2.Zero, new(1.1f, 0.14f)));
        }

        land.Shaper.Plot(land.Soil(Palette.Grass), new(17.6f, -28), new(24, 24));
    }

    /// <summary>
    /// Lines are made by laying turf over slightly larger pale rectangles, so the order of the
    /// plots matters: 10.3 against 10 leaves a touchline 0.15 wide. The centre circle is 16
    /// straight pieces 0.46 long at radius 1.1; each needs about 0.43 of the circumference, so they
    /// overlap and close the ring.
    /// </summary>
    private static void Pitch(Landscape land, Shaper at)
    {
        var turf = land.Soil("#62C05A");
        at.Plot(Palette.Linen, Vector2.Zero, new(10.3f, 6.7f)).Plot(turf, Vector2.Zero, new(10, 6.4f))
            .Along(4, new(2.4f, 0, 0), mown => mown.Plot(turf.Lighter(0.1f), Vector2.Zero, new(1.2f, 6.4f)))
            .Plot(Palette.Linen, Vector2.Zero, new(0.15f, 6.4f))
            .Around(16, arc => arc.Plot(Palette.Linen, new(0, 1.1f), new(0.46f, 0.14f)))
            .BothSides(end => end.Plot(Palette.Linen, new(4.2f, 0), new(1.7f, 3.7f)).Plot(turf, new(4.25f, 0), new(1.5f, 3.4f))
                .Tube(Palette.Linen, [new(5, 0, -1), new(5, 1.1f, -1), new(5, 1.1f, 1), new(5, 0, 1)], 0.09f))
            .Ball(Palette.Linen, new(-1.8f, 0.22f, 1), 0.22f, 6);
    }

    private static void Block(Landscape land, Shaper at, Color walls, int floors, Color windows)
    {
        // The ground floor takes 1.6 and each upper storey 0.95, so seven floors give 8.25. The
        // window positions below rest on the same 0.95 and must change with it.
        var height = 1.6f + floors * 0.95f;
        at.Box(walls, new(0, height / 2, 0), new(3.9f, height, 4))
            .Box(walls.Lighter(0.5f), new(0, height, 0), new(4.15f, 0.3f, 4.25f))
            .Box(land.Snowed(Asphalt.Lighter(0.25f)), new(0, height + 0.1f, 0), new(3.6f, 0.12f, 3.7f))
            .Box(Palette.Steel, new(-0.7f, height + 0.5f, -0.6f), new(1.3f, 0.8f, 1.1f))
            .At(0.8f, height, 0.6f).Lathe(Palette.Steel, [new(0.5f, 0), new(0.5f, 0.5f)])
            .Lathe(Rubber, [new(0.36f, 0.5f), new(0, 0.52f)]);
        // Windows go on the front and one flank, at half the depth (2) and half the width (1.95).
        // The other two walls stay blank, so the turn given to a block decides what is seen.
        foreach (var face in new[] { at.At(0, 0, 2), at.Turned(0, 90, 0).At(0, 0, 1.95f) })
        {
            // This height is the middle of the window stack, because Along spreads its copies
            // evenly about its origin. The lowest row lands at 1.45 + 0.475 = 1.925 whatever the
            // floor count. Each pane draws a random number and is lit for one value in four, so a
            // seven-floor block uses 2 * 7 * 3 = 42 draws, and a changed floor count shifts the
            // draws of later blocks.
            face.At(0, 1.45f + floors * 0.475f, 0)
                .Along(floors, new(0, 0.95f, 0), floor => floor.Along(3, new(1.15f, 0, 0), pane => pane
                    .Box(land.Chance.Below(4) == 0 ? Palette.Lamplight : windows, Vector3.Zero, new(0.85f, 0.58f, 0.06f))));
            face.Box(Palette.Lamplight, new(-0.55f, 0.6f, 0), new(2, 0.7f, 0.06f))
                .Box(Rubber, new(1.15f, 0.5f, 0), new(0.7f, 1, 0.06f));
        }

        // The stripes are slightly thicker and deeper than the canopy (0.12 against 0.08, 0.78
        // against 0.75), so they show on its top, underside and edges.
        at.At(0, 1.25f, 2.3f).Turned(25, 0, 0).Box(Palette.Linen, Vector3.Zero, new(3.5f, 0.08f, 0.75f))
            .Along(4, new(1, 0, 0), stripe => stripe.Box(walls.Darker(0.25f), Vector3.Zero, new(0.52f, 0.12f, 0.78f)));
    }

    private static void Park(Landscape land, Vector2 center)
    {
        land.Shaper.At(center.X, 0, center.Y).Plot(Palette.Linen, new(2, 3), new(16.8f, 18.6f))
            .Plot(land.Soil(Palette.Grass), new(2, 3), new(16.4f, 18.2f));
        // The plaza follows center, but the far ends of the paths and the planting below use fixed
        // ground coordinates. Moving the park takes more than a new center.
        var (gravel, plaza) = (land.Soil(Palette.Sand), center + new Vector2(-1.6f, -1));
        land.Road(gravel, 1.4f, new(6, plaza.Y), new(22, plaza.Y)).Road(gravel, 1.4f, new(plaza.X, -8.7f), new(plaza.X, 9));
        land.Blot(gravel, plaza, 2.7f).Put(plaza, 2.8f).Lathe(Palette.Linen, [new(1.8f, 0), new(1.8f, 0.45f)], 12)
            .Lathe(land.Snowed(Palette.Water), [new(1.5f, 0.45f), new(0, 0.47f)], 12)
            .Lathe(Palette.Linen, [new(0.35f, 0.4f), new(0.2f, 1), new(0.75f, 1.3f)])
            .Ball(Glass, new(0, 1.7f, 0), new Vector3(0.22f, 0.55f, 0.22f), 6)
            .Around(6, jet => jet.Tube(Glass,
                [new(0, 1.3f, 0.3f), new(0, 1.45f, 0.75f), new(0, 1.1f, 1.08f), new(0, 0.45f, 1.2f)], 0.08f, sides: 3));
        land.Row(new(6.8f, -8), new(6.8f, 8), 13, land.Bush("#3FA866"))
            .Cluster(new(17.5f, -6), 2, 2, land.Tree(Palette.Leaf)).Cluster(new(11, 4), 2.5f, 2, land.Tree(Palette.Leaf))
            .Cluster(new(8.4f, -7.2f), 1.2f, 10, land.Flower("#FF8FA3"), land.Flower(Palette.Linen))
            .Cluster(new(8.8f, 1.4f), 1.6f, 10, land.Flower(Hazard), land.Flower(Palette.Linen));
    }

    /// <summary>
    /// The pale lamps at +z mark the front and the red ones the rear, which is what the turn in
    /// Downtown's traffic list relies on. The painted band is 1.16 wide against 1.12 for the glass,
    /// so it reads as a door pillar. Hubs reach 0.02 beyond the tyres to stay visible.
    /// </summary>
    private static void Car(Landscape land, Shaper at, Color paint) => at
        .Box(paint, new(0, 0.5f, 0), new(1.25f, 0.55f, 2.6f), 0.94f).Box(Glass, new(0, 1, -0.15f), new(1.12f, 0.48f, 1.5f), 0.8f)
        .Box(land.Snowed(paint), new(0, 1.26f, -0.15f), new(0.95f, 0.08f, 1.25f))
        .Box(paint, new(0, 1, -0.15f), new(1.16f, 0.48f, 0.14f), 0.8f)
        .Along(2, new(0, 0, 1.6f), axle => axle.Rod(Rubber, new(-0.68f, 0.3f, 0), new(0.68f, 0.3f, 0), 0.31f, sides: 8)
            .Rod(Palette.Steel, new(-0.7f, 0.3f, 0), new(0.7f, 0.3f, 0), 0.15f))
        .BothSides(side => side.Box(Palette.Lamplight, new(0.38f, 0.58f, 1.26f), new(0.28f, 0.18f, 0.06f))
            .Box(Paint.Glow("#FF5040"), new(0.38f, 0.58f, -1.26f), new(0.28f, 0.16f, 0.06f)));

    private static void TrafficLight(Shaper at) => at.Haft(Rubber, 0, 2, 0.1f).Box(Rubber, new(0, 2.4f, 0), new(0.55f, 1.35f, 0.4f))
        .Ball(Paint.Glow("#FF5040"), new(0, 2.8f, 0.17f), 0.18f, 6).Ball(Palette.Lamplight, new(0, 2.4f, 0.17f), 0.18f, 6)
        .Ball(Paint.Glow("#50E880"), new(0, 2, 0.17f), 0.18f, 6);

    /// <summary>
    /// The snow cap's rim, radius 0.2 at height 2.5, lies on the globe's surface: 0.25 above the
    /// centre, a sphere of radius 0.32 is 0.2 wide.
    /// </summary>
    private static void StreetLamp(Landscape land, Shaper at) => at.Haft(Rubber, 0, 2.1f, 0.08f)
        .Ball(Palette.Lamplight, new(0, 2.25f, 0), 0.32f, 6)
        .Lathe(land.Snowed(Rubber), [new(0.2f, 2.5f), new(0, 2.7f)], 6);

    /// <summary>
    /// The pale band must stay wider than the cone beneath it. At height 0.3 the cone has narrowed
    /// to 0.25 * (1 - 0.3 / 0.78) = 0.154, and the band is 0.17 there.
    /// </summary>
    private static void TrafficCone(Shaper at) => at.Box("#FF7A2E", new(0, 0.04f, 0), new(0.55f, 0.08f, 0.55f))
        .Cone("#FF7A2E", Vector3.Zero, new(0, 0.78f, 0), 0.25f).Lathe(Palette.Linen, [new(0.17f, 0.3f), new(0.115f, 0.46f)], 6);
}
