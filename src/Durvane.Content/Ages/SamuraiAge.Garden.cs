/*
 * Builds the temple garden that the age's Art hands to Landscape.Of. Garden first paints ground,
 * road, river and lane, then sets the pagoda, gate, bridge, koi and raked sand at fixed spots, and
 * finally plants repeated props in rows, clusters and scatter. Cherry and Bamboo return Props
 * whose builders keep hold of the landscape and draw on its random source when they are built, so
 * copies differ. Pagoda borrows SweptRoof, the roof the castle also uses.
 */
namespace Durvane.Content;

public static partial class SamuraiAge
{
    private static readonly Color Vermilion = "#E8482F";

    private static void Garden(Landscape land)
    {
        (Color moss, Color gravel) = ("#86CC7C", "#E9E0CC");
        // The gravel road ends inside the round court, which is centred on the pagoda's own spot;
        // the three places have to move together.
        land.Ground(moss).Road(land.Soil(gravel), 1.6f, new(-3, 2), Field.Spot(46, 33), Field.Spot(32, 31), Field.Spot(22, 29))
            .Blot(land.Soil(gravel), Field.Spot(21, 29), 3.4f)
            .River("#4CC0DC", Palette.Rock, 2.8f, Field.Spot(112, 52), Field.Spot(90, 58), Field.Spot(72, 65), Field.Spot(50, 72),
                Field.Spot(36, 86), Field.Spot(-12, 92)).Lane(gravel);
        // Slabs of 1.1 by 1.2 at steps of 1.3 and 1.45 leave joints of about 0.2, enough for the
        // random turn of up to 6 degrees either way.
        land.LaneShaper.Along(11, new(0, 0, 1.45f), row => row.Along(2, new(1.3f, 0, 0), slab => slab
            .Turned(0, land.Chance.Range(-6, 6), 0).Plot("#D6CDBE", Vector2.Zero, new(1.1f, 1.2f))));
        Pagoda(land, land.Put(Field.Spot(21, 29), 3, 100));
        Gate(land, land.Put(Field.Spot(47, 33), 2, 112));
        // This spot is also one of the river's bends, so a new river course needs a new place for
        // the bridge.
        Bridge(land.Put(Field.Spot(72, 65), 2.4f, 90));
        // Hand-picked places along the river. The size of 0 asks for no room around the fish,
        // which are flat shapes on the water.
        foreach (var (across, down, turn) in new[] { (88, 59, 20), (92, 57, 200), (56, 70, 170), (50, 74, 10) })
        {
            Koi(land.Put(Field.Spot(across, down), 0, turn));
        }

        RakedSand(land, Field.Spot(28, 71));
        var (cherry, bamboo) = (Cherry(land), Bamboo(land));
        var lantern = new Prop(0.45f, 0.6f, at => Lantern(land, at));
        land.Row(new(-4.7f, -6.5f), new(-4.7f, 6.5f), 5, lantern).Row(new(5.6f, -6), new(5.6f, 6), 4, lantern)
            .Cluster(Field.Spot(62, 21), 4, 4, cherry).Cluster(Field.Spot(7, 43), 3, 3, cherry)
            .Cluster(Field.Spot(40, 10), 4, 3, cherry)
            .Cluster(Field.Spot(90, 14), 4.5f, 9, bamboo).Cluster(Field.Spot(2, 16), 3.5f, 6, bamboo)
            .Cluster(Field.Spot(98, 76), 3, 3, cherry).Cluster(Field.Spot(63, 80), 2, 2, cherry)
            .Cluster(Field.Spot(3, 82), 3, 4, bamboo)
            .Cluster(Field.Spot(68, 92), 5, 3, cherry).Cluster(Field.Spot(97, 49), 1.5f, 2, land.Rock(Palette.Rock))
            .Scatter(9, 2, land.Bush("#3FA866"), land.Rock(Palette.Rock, 0.7f))
            .Scatter(56, 3, land.Tuft(moss), land.Tuft(moss), land.Flower("#FFD3E4"));
    }

    private static void Pagoda(Landscape land, Shaper at)
    {
        at.Box(Palette.Rock, new(0, 0.2f, 0), new(4, 0.4f, 4)).Box(Palette.Rock, new(0, 0.1f, 2.2f), new(1.5f, 0.2f, 0.6f));
        // Widths shrink 2.7, 2.32, 1.94, 1.56 while the bases climb by 1.65 from 0.4.
        for (var floor = 0; floor < 4; floor++)
        {
            var width = 2.7f - floor * 0.38f;
            // One corner post, sill and window per quarter turn complete the storey, which works
            // because the plan is square. The result keeps the storey's own base as origin, so the
            // roof can be placed from it.
            var storey = at.At(0, 0.4f + floor * 1.65f, 0).Box(Palette.Linen, new(0, 0.7f, 0), new(width, 1.4f, width))
                .Around(4, side => side.Box(Vermilion, new(width / 2, 0.7f, width / 2), new(0.28f, 1.4f, 0.28f))
                    .Box(Vermilion, new(0, 0.14f, width / 2), new(width, 0.28f, 0.2f))
                    .Box(Palette.Lamplight, new(0, 0.6f, width / 2), new(0.6f, 0.8f, 0.06f)));
            // The roof body reaches 1.35 + 0.55 = 1.9 above the base, past the next floor at 1.65,
            // so the storeys interlock without a gap. A taper of 0.5 leaves the lowest roof 1.95
            // wide at the top, hidden under the 2.32 wide walls above; the last roof closes almost
            // to a point.
            SweptRoof(storey.At(0, 1.35f, 0), land.Snowed("#4F7F86"), Vermilion, new(width + 1.2f), floor < 3 ? 0.5f : 0.15f);
        }

        // The top roof ends at 5.35 + 1.9 = 7.25, so the spire starts 0.05 inside it.
        at.At(0, 7.2f, 0).Cone(Palette.Gold, Vector3.Zero, new(0, 1.8f, 0), 0.16f)
            .At(0, 0.7f, 0).Along(3, new(0, 0.3f, 0), ring => ring.Lathe(Palette.Gold, [new(0.28f, 0), new(0.2f, 0.12f)], 6));
    }

    /// <summary>
    /// The posts lean inwards from 1.3 to 1.15. The upper beam is half an outline starting at x =
    /// 0, so its mirrored copy meets it in the middle.
    /// </summary>
    private static void Gate(Landscape land, Shaper at) => at.Box(Vermilion, new(0, 2.2f, 0), new(3.3f, 0.26f, 0.22f))
        .Box(Vermilion, new(0, 2.9f, 0), new(3.6f, 0.28f, 0.36f)).Box(Palette.Gold, new(0, 2.55f, 0), new(0.34f, 0.5f, 0.3f))
        .BothSides(side => side.Rod(Vermilion, new(1.3f, 0, 0), new(1.15f, 2.9f, 0), 0.23f, 0.19f)
            .Rod(Lacquer, new(1.3f, 0, 0), new(1.28f, 0.45f, 0), 0.28f)
            .Slab(land.Snowed(Lacquer), [new(0, 3), new(1.9f, 3.05f), new(2.25f, 3.5f), new(1.3f, 3.27f), new(0, 3.22f)], 0.46f));

    private static void Bridge(Shaper at)
    {
        for (var plank = -3; plank <= 3; plank++)
        {
            // Moving down, turning and moving back up sets the planks on an arc of radius 3.5
            // about a point 2.7 below ground. The crown stands at 0.8 and the ends, at 33 degrees,
            // at about 0.24. A step of 11 degrees is 0.67 along the arc, so planks 0.7 deep just
            // overlap.
            at.At(0, -2.7f, 0).Turned(plank * 11, 0, 0).At(0, 3.5f, 0)
                .Box(Palette.Wood.Lighter(plank % 2 == 0 ? 0.3f : 0.15f), Vector3.Zero, new(1.7f, 0.16f, 0.7f))
                .BothSides(side => side.Box(Vermilion, new(0.85f, 0.3f, 0), new(0.15f, 0.8f, 0.15f))
                    .Box(Vermilion, new(0.85f, 0.55f, 0), new(0.13f, 0.13f, 0.8f))
                    .Box(Vermilion, new(0.85f, 0, 0), new(0.14f, 0.24f, 0.72f))
                    .Cone(Palette.Gold, new(0.85f, 0.7f, 0), new(0.85f, 0.92f, 0), 0.12f, 4));
        }
    }

    private static void RakedSand(Landscape land, Vector2 spot)
    {
        // Ten discs shrink from 2.5 to 0.79 in alternating colours. The largest must come first,
        // since each later one leaves only a 0.19 wide ring of the one before.
        for (var ring = 0; ring < 10; ring++)
        {
            land.Blot(land.Soil(ring % 2 == 0 ? "#CFC8BE" : "#F4EEDF"), spot, 2.5f - ring * 0.19f, 28);
        }

        // Put gets 2.7, a little more than the outer ring, so the room it is given spans the whole
        // raked disc and not the rock alone.
        land.Rock("#8E90A6", 1.2f).Build(land.Put(spot, 2.7f));
    }

    private static void Koi(Shaper at) => at
        .Patch("#FF8A3C", [new(0, 0.5f), new(0.18f, 0.2f), new(0.05f, -0.3f), new(0.22f, -0.55f), new(-0.2f, -0.55f),
            new(-0.05f, -0.3f), new(-0.18f, 0.2f)])
        .Plot(Palette.Linen, new(0, 0.1f), new(0.24f, 0.18f));

    /// <summary>
    /// The pieces stack by height: foot to 0.65, light box from 0.64 to 1.16, cap from there up.
    /// </summary>
    private static void Lantern(Landscape land, Shaper at) => at
        .Lathe(Palette.Rock, [new(0.42f, 0), new(0.18f, 0.2f), new(0.18f, 0.5f), new(0.42f, 0.65f)], 4, true)
        .Box(Palette.Lamplight, new(0, 0.9f, 0), new(0.42f, 0.52f, 0.42f))
        .Lathe(land.Snowed("#4F7F86"), [new(0.46f, 1.16f), new(0, 1.48f)], 4, true);

    /// <summary>
    /// The last step strews nine fallen petals, 40 degrees apart, on the ground at random distances
    /// from the trunk.
    /// </summary>
    private static Prop Cherry(Landscape land) => new(1.25f, 3.3f, at =>
    {
        var blossom = land.Foliage("#FFA6CB", evergreen: true);
        at.Tube("#6A4640", [Vector3.Zero, new(0.25f, 0.9f, 0), new(0, 2.1f, 0)], 0.28f, 0.14f, 5)
            .Ball(land.Snowed(blossom.Lighter(0.35f)), new(0, 2.7f, 0), new Vector3(1.1f, 0.7f, 1.1f))
            .Around(4, side => side.Ball(blossom, new(0, 2.1f, 0.9f), new Vector3(0.8f, 0.55f, 0.8f), 6))
            .Around(9, side => side.At(0, 0, land.Chance.Range(0.9f, 2.1f))
                .Patch(blossom.Lighter(0.3f), [new(-0.16f, 0), new(0, 0.11f), new(0.16f, 0), new(0, -0.11f)]));
    });

    private static Prop Bamboo(Landscape land) => new(0.6f, 4.2f, at => at.Around(2, side =>
    {
        var green = land.Foliage("#6CC23E", evergreen: true);
        // Two canes stand on opposite sides of the centre and lean 5 degrees outwards. Joints and
        // leaves are drawn from this same frame, so the random height stretch carries them along
        // with the cane.
        var cane = side.At(0, 0, 0.3f).Turned(5, 0, 0).Scaled(1, land.Chance.Range(0.75f, 1.1f), 1);
        cane.Rod(green.Lighter(0.25f), Vector3.Zero, new(0, 4, 0), 0.17f, 0.12f, 4)
            .At(0, 1.7f, 0).Along(3, new(0, 0.95f, 0), joint => joint
                .Lathe(green.Darker(0.25f), [new(0.21f, 0), new(0, 0.25f)], 4));
        // The range is drawn once per leaf, giving heights from 2.8 to 4.0 before the stretch,
        // within the cane's length of 4.
        cane.At(0, 3.5f, 0).Around(4, leaf => leaf.At(0, land.Chance.Range(-0.7f, 0.5f), 0).Turned(70, 0, 0)
            .Slab(green.Darker(0.1f), [new(0, 0), new(0.2f, 0.45f), new(0, 1.1f), new(-0.2f, 0.45f)], 0.03f));
    }));
}
