/*
 * Lays out the battlefield scenery that Art hands to Landscape.Of for this age. Front is the entry
 * point: it paints ground, grass and lane, sets down the factory yard, trenches, wire, biplane and
 * craters, and ends with rows, clusters and scattered props. Flat layers go down from the bottom
 * up, so the order of Plot and Blot calls matters. The helpers draw around the shaper they
 * receive, except Trench and Crater, which take field positions and call land.Put themselves.
 * Sandbags, Gunmetal and Burlap are shared with the bunker and the troops.
 */
namespace Durvane.Content;

public static partial class MachineAge
{
    /// <summary>
    /// Ground, lane ruts, trench floors and craters are all shades derived from this colour, so
    /// changing it shifts them together.
    /// </summary>
    private static readonly Color Mud = "#B8946A";
    private static readonly Color Brick = "#C05C44";

    private static void Front(Landscape land)
    {
        land.Ground(Mud);
        // The 6f makes the radius a float for the whole array; whole-number radii such as 7
        // convert to it.
        foreach (var (across, down, radius) in new[] { (88, 12, 6f), (4, 46, 3.4f), (10, 80, 5.5f), (84, 86, 7), (98, 48, 2.6f),
            (30, 2, 5) })
        {
            land.Blot(land.Soil("#9DBC5E"), Field.Spot(across, down), radius, 28);
        }

        // The yard spans x -17.9 to -8.5 and z -0.4 to 13.6, which puts both the factory and the
        // gasholder on it. Move all three together.
        land.Shaper.Plot(land.Soil("#9896A0"), new(-13.2f, 6.6f), new(9.4f, 14));
        land.Lane("#E2C698");
        // Translucent treads let the lane colour show through. On each side, 34 of them at 0.48
        // spacing make a rut 15.8 long between first and last.
        land.LaneShaper.BothSides(side => side.At(1.1f, 0, 0).Along(34, new(0, 0, 0.48f), tread => tread
            .Plot(Mud.Darker(0.2f).WithAlpha(0.4f), Vector2.Zero, new(0.6f, 0.22f))));
        Factory(land, land.Put(new(-12, 4.8f), 4.9f, 90));
        Gasholder(land, land.Put(new(-11.6f, 11.2f), 2.3f));
        // Corner order matters: sandbags go on the local -x side of the direction of travel, so
        // listing the corners backwards would move them to the other side of the ditch.
        Trench(land, new(-5.8f, -9), new(-6.8f, -5), new(-5.8f, -1), new(-6.8f, 3), new(-5.8f, 7));
        Trench(land, new(8.5f, -17), new(7, -12.5f), new(8.2f, -8.5f), new(6.4f, -4.5f), new(7.4f, -0.5f), new(6.2f, 3.5f),
            new(7, 8));
        Wire(land.Put(Field.Spot(62, 72), 1.6f, 10), 4);
        Wire(land.Put(Field.Spot(24, 76), 1.6f, 60), 4);
        Wire(land.Put(new(-5.8f, 10.2f), 1.6f), 4);
        Biplane(land.Put(Field.Spot(84, 66), 2.8f, 205).Scaled(1.15f));
        foreach (var (across, down, radius) in new[] { (46, 77, 1.3f), (97, 76, 1.1f), (30, 86, 1.3f), (72, 13, 1.1f),
            (14, 69, 0.9f) })
        {
            Crater(land, Field.Spot(across, down), radius);
        }

        // Each prop is created once and reused by several rows and clusters. Keg and crate need a
        // lambda because they take colours as well as a shaper.
        var (trap, tree, drum) = (new Prop(0.7f, 1, TankTrap), new Prop(0.8f, 3, DeadTree),
            new Prop(0.42f, 1, at => at.Keg("#6E8A54", Gunmetal)));
        land.Row(Field.Spot(52, 85), Field.Spot(74, 79), 3, trap).Row(new(-5.6f, 15), new(-5.6f, 19.5f), 3, trap)
            .Cluster(new(-9.5f, -1.8f), 1.5f, 3, drum)
            .Cluster(Field.Spot(97, 60), 1.6f, 3, drum, new Prop(0.6f, 0.8f, at => at.Crate(Palette.Straw)))
            .Cluster(Field.Spot(90, 13), 5, 5, tree, land.Pine("#4E9A5C")).Cluster(Field.Spot(8, 82), 4, 3, tree)
            .Cluster(Field.Spot(88, 90), 5, 5, tree, land.Pine("#4E9A5C")).Cluster(Field.Spot(2, 36), 2, 2, tree)
            .Scatter(16, 2, land.Rock("#948C90", 0.55f))
            .Scatter(70, 3, land.Tuft("#A8B068"), land.Tuft("#A8B068"), land.Flower("#E8402F"));
    }

    private static void Factory(Landscape land, Shaper at)
    {
        // Bays are 2.4 wide and 2.4 apart, so their walls meet and the sloping tops form a
        // sawtooth roof. The roof slab is 4.3 deep over a 4 deep wall, leaving 0.15 of eaves at
        // front and back.
        at.Along(3, new(2.4f, 0, 0), bay => bay.Slab(Brick, [new(-1.2f, 0), new(1.2f, 0), new(1.2f, 3.7f), new(-1.2f, 2.5f)], 4)
            .Slab(land.Snowed("#667090"), [new(-1.2f, 2.5f), new(1.25f, 3.72f), new(1.25f, 3.9f), new(-1.2f, 2.68f)], 4.3f)
            .Box(Brick.Darker(0.2f), new(1.15f, 1.25f, 2), new(0.3f, 2.5f, 0.2f))
            .Box(Palette.Bone, new(0, 2.3f, 0), new(2.46f, 0.14f, 4.08f))
            .At(0, 0.7f, 2).Along(2, new(0.95f, 0, 0), window => window.Arch(Palette.Lamplight, 0.6f, 1.3f)));
        // The end wall stands at x 3.6, the last bay's centre 2.4 plus half its width. The quarter
        // turn makes the gate face along x; the panes fit above it because this is the bay's tall
        // side.
        at.At(3.6f, 0, 0).Turned(0, 90, 0).Arch(Palette.Bone, 2.1f, 2.1f).Arch(Gunmetal, 1.75f, 1.92f, 0.16f)
            .At(0, 3, 0).Along(4, new(0.9f, 0, 0), pane => pane.Box(Palette.Lamplight, Vector3.Zero, new(0.7f, 0.7f, 0.08f)));
        at.At(0, 0, -2.3f).Along(3, new(2.4f, 0, 0), stack => stack
            .Lathe(Brick.Darker(0.12f), [new(0.7f, 0), new(0.46f, 6)], 8, true)
            .Lathe(Palette.Bone, [new(0.54f, 4.9f), new(0.52f, 5.3f)], 8, true)
            .Lathe(Gunmetal, [new(0.5f, 5.9f), new(0.6f, 6.25f)], 8, true)
            .At(0, 6.2f, 0).Turned(0, -30, 0).Plume("#D4D0DA"));
    }

    /// <summary>
    /// Posts stand 60 degrees apart at radius 2, so the 30 degree turn sets each rail midway
    /// between two of them. The gap there is 2 long and 2 * cos 30 = 1.73 out, which the 2.05 rail
    /// at 1.76 bridges.
    /// </summary>
    private static void Gasholder(Landscape land, Shaper at) => at.Lathe("#7FA8A4", [new(1.8f, 0), new(1.8f, 2.4f)], 12)
        .Lathe(land.Snowed("#A4C8C0"), [new(1.8f, 2.4f), new(1.1f, 2.8f), new(0, 2.95f)], 12)
        .Around(6, side => side.Box(Brick.Darker(0.2f), new(0, 1.6f, 2), new(0.18f, 3.2f, 0.18f))
            .Turned(0, 30, 0).At(0, 2.3f, 1.76f)
            .Along(2, new(0, 1.6f, 0), rail => rail.Box(Brick.Darker(0.2f), Vector3.Zero, new(2.05f, 0.13f, 0.13f))));

    /// <summary>A zigzag ditch with a boarded wall and sandbags on its far side.</summary>
    private static void Trench(Landscape land, params Vector2[] corners)
    {
        // Pairs each corner with the next, so five corners give four stretches. From (-5.8, -9) to
        // (-6.8, -5) the run is (-1, 4): length 4.12, heading -14 degrees, placed at the midpoint.
        // ToList matters because the result is looped over twice, and a lazy query would call
        // land.Put again each time.
        var stretches = corners.Zip(corners.Skip(1), (from, to) => (From: from, Run: to - from)).Select(leg => (
            At: land.Put(leg.From + leg.Run / 2, 1.7f, float.RadiansToDegrees(MathF.Atan2(leg.Run.X, leg.Run.Y))),
            Length: leg.Run.Length())).ToList();
        // All planks go down before any ditch floor. Stretches overrun their corners, so in a
        // single pass the next stretch's planks would be laid after, and across, the floor of the
        // one before.
        foreach (var (at, length) in stretches)
        {
            at.Plot(Palette.Wood.Lighter(0.1f), Vector2.Zero, new(1.6f, length + 0.5f))
                .Along((int)(length / 0.5f), new(0, 0, 0.5f), seam => seam.Plot(Palette.DarkWood, new(-0.5f, 0), new(0.6f, 0.08f)));
        }

        foreach (var (at, length) in stretches)
        {
            // The floor covers x -0.2 to 0.8 of planks spanning -0.8 to 0.8, leaving a 0.6 walkway
            // where the seams were drawn.
            at.Plot(Mud.Darker(0.66f), new(0.3f, 0), new(1, length + 0.35f))
                .Along((int)(length / 1.3f), new(0, 0, 1.3f), board => board.Plot(Palette.DarkWood, new(0.4f, 0), new(0.3f, 1.1f)));
            // Sandbags lays its row along x, so a quarter turn aligns it with the ditch. The cast
            // drops the fraction: 4.12 / 0.72 gives 5 bags.
            Sandbags(at.At(-1.05f, 0, 0).Turned(0, 90, 0), land.Snowed(Burlap), (int)(length / 0.72f));
        }
    }

    /// <summary>
    /// Coils a wire from 31 points, six to a turn, making five turns. Radius 0.3 about height 0.34
    /// keeps the lowest point at 0.04, above the ground. Dividing by 30f avoids integer division
    /// and runs z from minus to plus half the length, where the posts stand.
    /// </summary>
    private static void Wire(Shaper at, float length) => at
        .Tube(Palette.Iron, [.. Enumerable.Range(0, 31).Select(i =>
            new Vector3(0.3f * MathF.Sin(i * MathF.Tau / 6), 0.34f - 0.3f * MathF.Cos(i * MathF.Tau / 6),
                (i / 30f - 0.5f) * length))], 0.03f, sides: 3)
        .Along(2, new(0, 0, length), post => post.Haft(Palette.DarkWood, 0, 0.9f, 0.09f));

    private static void Crater(Landscape land, Vector2 spot, float radius)
    {
        // Blots go from widest to narrowest so each leaves a ring of the last. For radius 1.3 they
        // measure 1.69, 1.3 and 0.81.
        land.Blot(land.Soil(Mud).Lighter(0.25f), spot, radius * 1.3f, 11).Blot(Mud.Darker(0.3f), spot, radius, 11)
            .Blot(land.Snowed(Mud.Darker(0.55f)), spot + new Vector2(0.18f, -0.22f), radius * 0.62f);
        // The lumps sit at 1.15 times the radius, on the pale rim between 1 and 1.3. The random
        // draws are inside the callback, so each lump gets its own offset and height.
        land.Put(spot, radius * 1.3f).Around(7, side => side.Dome(
            Mud, new(land.Chance.Range(-0.2f, 0.2f), 0, radius * 1.15f), new(0.4f, land.Chance.Range(0.15f, 0.35f), 0.25f), 5,
                true));
    }

    private static void Biplane(Shaper at)
    {
        Color canvas = "#F2C84A";
        // The -12 degree turn raises the nose and drops the tail. The wheels are drawn from the
        // unturned shaper instead, so they stay level with their bottoms on the ground.
        var plane = at.At(0, 0.95f, 0).Turned(-12, 0, 0).Rod("#6E8A54", new(0, 0, -2.4f), new(0, 0, 1), 0.15f, 0.5f)
            .Rod(Palette.Steel, new(0, 0, 1), new(0, 0, 1.4f), 0.52f, 0.42f, 8)
            .Ball(Palette.Ink, new(0, 0.32f, -0.4f), new Vector3(0.24f, 0.12f, 0.3f), 6)
            .Box(canvas, new(0, -0.25f, 0.5f), new(3.8f, 0.1f, 0.85f)).Box(canvas, new(0, 0.95f, 0.55f), new(4.4f, 0.1f, 0.95f))
            .Box(canvas, new(0, 0.05f, -2.15f), new(1.5f, 0.07f, 0.5f))
            .Blade(canvas, [new(-2.5f, 0), new(-1.8f, 0), new(-2.1f, 0.7f), new(-2.5f, 0.7f)]);
        // The upper wing's top is at 0.95 + 0.05 = 1, which is where the roundels start. The
        // propeller follows BothSides, so it is drawn once, at z 1.48 ahead of the cowling's end
        // at 1.4.
        plane.BothSides(side => side.At(1.55f, 0, 0.55f)
            .Along(2, new(0, 0, 0.55f), strut => strut.Haft(Palette.DarkWood, 0.25f, 0.95f))
                .Lathe(Palette.Linen, [new(0.38f, 1), new(0, 1.02f)], 10).Lathe("#6E8A54", [new(0.22f, 1.01f), new(0, 1.04f)], 10))
            .At(0, 0, 1.48f).Turned(0, 0, 35).Box(Palette.Wood, Vector3.Zero, new(0.2f, 1.8f, 0.08f))
            .Ball(Gunmetal, Vector3.Zero, 0.16f, 5);
        at.BothSides(side => side.Wheel(new(0.6f, 0.3f, 0.8f), 0.3f, Gunmetal, Palette.Bone, Palette.Bone));
    }

    /// <summary>
    /// Every beam leans through the centre line at half height, so three of them cross at 0.5.
    /// </summary>
    private static void TankTrap(Shaper at) => at
        .Around(3, beam => beam.Rod(Palette.Iron, new(0, 0, 0.65f), new(0, 1, -0.65f), 0.13f, sides: 4));

    /// <summary>
    /// Branches begin at points close to the trunk's own path, about x 0.1 between heights 1.1 and
    /// 1.6, so bending the trunk means moving them as well.
    /// </summary>
    private static void DeadTree(Shaper at) => at
        .Tube("#5E4840", [Vector3.Zero, new(0.12f, 1.5f, 0), new(-0.15f, 3, 0)], 0.32f, 0.05f, 5)
        .Tube("#5E4840", [new(0.1f, 1.1f, 0), new(0.8f, 1.6f, 0.1f), new(0.95f, 2.4f, 0.1f)], 0.16f, 0.03f)
        .Tube("#5E4840", [new(0.1f, 1.6f, 0), new(-0.5f, 1.95f, 0.5f), new(-0.6f, 2.6f, 0.6f)], 0.13f, 0.03f)
        .Cone("#5E4840", new(0.05f, 1.4f, 0), new(-0.3f, 2.1f, -0.8f), 0.13f, 4);
}
