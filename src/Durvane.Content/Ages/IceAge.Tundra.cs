/*
 * Composes the frozen landscape of this age. Tundra paints snow, two ponds and a lane, then calls
 * the methods that draw the lake's details, the mountains, the snowman and the stones, and
 * finishes with pines, rocks and ice shards. Glacier stretches one unit-sized Peak into all its
 * mountains, while FrozenLake places cracks, a fishing hole and penguins over the larger pond.
 */
namespace Durvane.Content;

public static partial class IceAge
{
    private static void Tundra(Landscape land)
    {
        // Shared by the pond and the cracks in its ice. The hole, the fish and the penguins have
        // spots of their own and must be moved by hand with the lake.
        var lake = Field.Spot(76, 67);
        land.Ground("#E6F1FD").Pond("#6FCBF2", Palette.Snow, lake, 5.6f).Pond("#6FCBF2", Palette.Snow, Field.Spot(21, 35), 2.8f)
            .Lane("#C3CCE6");
        FrozenLake(land, lake);
        Glacier(land);
        Snowman(land.Put(Field.Spot(33, 73), 1, Field.FacingViewer - 15));
        Cairn(land.Put(Field.Spot(56, 29), 1.1f, Field.FacingViewer - 20));
        var (pine, shards, boulder) = (land.Pine("#2B8F78", snowy: true), new Prop(0.7f, 1.6f, Shards), land.Rock("#8E98B8"));
        land.Cluster(Field.Spot(76, 16), 5, 9, pine).Cluster(Field.Spot(98, 12), 5, 7, pine).Cluster(Field.Spot(60, 5), 4, 4, pine)
            .Cluster(Field.Spot(2, 45), 3, 4, pine).Cluster(Field.Spot(10, 80), 4.5f, 7, pine)
            .Cluster(Field.Spot(98, 52), 2.8f, 3, pine)
            .Cluster(Field.Spot(60, 92), 6, 7, pine).Cluster(Field.Spot(96, 86), 4, 4, pine)
            .Cluster(Field.Spot(40, 36), 2, 3, shards).Cluster(Field.Spot(80, 51), 2.5f, 3, shards, boulder)
            .Cluster(Field.Spot(44, 78), 3, 3, shards).Cluster(Field.Spot(22, 42), 2, 2, boulder)
            .Scatter(14, 2, land.Rock("#8E98B8", 0.6f))
            .Scatter(40, 3, land.Tuft("#C9C0A8"));
    }

    private static void Glacier(Landscape land)
    {
        (float Across, float Down, float Radius, float Height)[] peaks =
        [
            (5, 19, 4, 7.4f), (38, 16, 3.6f, 6.2f), (-3, 29, 2.4f, 4), (50, 22, 1.8f, 3), (37, 26, 2.2f, 4.2f),
            (21, 25, 3.7f, 7.6f), (7, 31, 1.3f, 2.4f), (45, 28, 1, 1.7f),
        ];
        // Peak is one unit high and wide, so its scale is the real size, and the snow tongues
        // stretch with the ice. The turn varies with the distance from the main peak at 21: none
        // there, 51 degrees at 38 and -48 at 5.
        foreach (var (across, down, radius, height) in peaks)
        {
            Peak(land.Put(Field.Spot(across, down), radius, Field.FacingViewer + (across - 21) * 3).Scaled(radius, height, radius));
        }

        // Fitted to the main peak's row (21, 25, 3.7, 7.6). The flat of a six-sided base of radius
        // 3.7 lies about 3.20 out, so 3.22 puts the opening just in front, and -13.5 follows the
        // lean of the lowest ice. A new spot, radius or height for that peak means working these
        // out again.
        var cave = land.Put(Field.Spot(21, 25), 0, Field.FacingViewer).At(0, 0, 3.22f).Turned(-13.5f, 0, 0)
            .Slab("#27509C", [new(-1.25f, 0), new(1.25f, 0), new(1, 1.5f), new(0.5f, 2.2f), new(-0.4f, 2.3f), new(-1, 1.4f)], 0.1f);
        // The icicles are cones that start at the arch and point downward; their mirrored pairs
        // hang in front of the dark opening, and the lit boxes lie below them.
        cave.BothSides(side => side.Cone(Palette.Snow, new(0.22f, 2.25f, 0.1f), new(0.22f, 1.4f, 0.2f), 0.2f, 4)
            .Cone(Palette.Snow, new(0.65f, 2, 0.1f), new(0.65f, 1.35f, 0.2f), 0.16f, 4)
            .Box(Palette.Lamplight, new(0.25f, 0.8f, 0.06f), new(0.22f, 0.14f, 0.05f)));
        land.Put(Field.Spot(17, 36), 0).Lathe(Palette.Snow, [new(0.9f, 0), new(0.8f, 0.25f)], 5, true);
    }

    /// <summary>A snow-capped spire of ice, one unit tall and one in radius.</summary>
    private static void Peak(Shaper at) => at.Lathe("#74C0F2", [new(1, 0), new(0.82f, 0.32f)], 6, true)
        .Lathe(Ice, [new(0.82f, 0.32f), new(0.45f, 0.7f)], 6, true).Lathe(Palette.Snow, [new(0.48f, 0.69f), new(0, 1)], 6, true)
        .Around(6, side => side.At(0, 0.7f, 0.41f).Turned(-40, 0, 0)
            .Slab(Palette.Snow, [new(-0.24f, 0), new(0.24f, 0), new(0.06f, -0.2f)], 0.02f));

    private static void FrozenLake(Landscape land, Vector2 lake)
    {
        // Five stars of three cracks, each star 2.6 from the centre. The longest arm adds 1.7,
        // reaching 4.3 at most, which stays short of the 5.6 given to the pond. The extra turn of
        // 50 per star keeps them from looking alike.
        for (var i = 0; i < 5; i++)
        {
            land.Put(lake, 0, i * 75).At(0, 0, 2.6f).Turned(0, i * 50, 0).Around(3, arm => arm
                .Patch("#FFFFFFB0", [new(-0.07f, 0), new(0.2f, 0.8f), new(0, 1.7f), new(0.36f, 0.8f), new(0.07f, 0)]));
        }

        // The snow blot comes first and is wider by 0.3, which leaves a white rim around the dark
        // water. The fish below uses the same spot again.
        land.Blot(Palette.Snow, Field.Spot(72, 66), 1.55f, 9).Blot("#2C74C8", Field.Spot(72, 66), 1.25f, 9);
        land.Put(Field.Spot(72, 66), 0, 60)
            .Blade("#FF9A5A", [new(0, 0), new(0.2f, 0.1f), new(0.12f, 0.5f), new(0.4f, 0.9f), new(0, 0.75f),
            new(-0.35f, 0.9f), new(-0.1f, 0.5f), new(-0.25f, 0)], 0.14f);
        // Columns are across, down, turn and size. The rows with 0.7f and 0.9f make size a float
        // for the whole array.
        foreach (var (across, down, turn, size) in new[] { (62, 65, 100, 1), (81, 63, 175, 1), (87, 65, 160, 0.7f),
            (82, 70, 200, 0.9f) })
        {
            Penguin(land.Put(Field.Spot(across, down), 0.5f, turn).Scaled(size));
        }
    }

    /// <summary>
    /// The white belly reaches z 0.5 while the body is at most 0.46 in radius, so it shows only at
    /// the front.
    /// </summary>
    private static void Penguin(Shaper at) => at
        .Lathe("#39405E", [new(0.3f, 0), new(0.46f, 0.4f), new(0.34f, 0.9f), new(0.28f, 1.2f), new(0, 1.36f)])
        .Ball(Palette.Snow, new(0, 0.5f, 0.18f), new Vector3(0.34f, 0.46f, 0.32f))
        .Cone("#FFA42E", new(0, 1.02f, 0.24f), new(0, 1, 0.6f), 0.12f, 4)
        .BothSides(side => side.Box("#FFA42E", new(0.17f, 0.04f, 0.32f), new(0.2f, 0.08f, 0.3f))
            .Box(Palette.Snow, new(0.14f, 1.16f, 0.22f), new(0.09f))
            .Cone("#39405E", new(0.3f, 0.85f, 0), new(0.7f, 0.3f, 0), 0.16f, 4));

    /// <summary>
    /// The lower ball sinks 0.17 below the ground to sit firmly. The balls overlap between 1.02 and
    /// 1.27, and the scarf from 1.08 to 1.25 hides the join.
    /// </summary>
    private static void Snowman(Shaper at) => at
        .Ball(Palette.Snow, new(0, 0.55f, 0), 0.72f, 10).Ball(Palette.Snow, new(0, 1.5f, 0), 0.48f, 10)
        .Cone("#FF8A2A", new(0, 1.5f, 0.4f), new(0, 1.5f, 0.95f), 0.1f, 4)
        .Rod("#4FAE6A", new(0, 1.08f, 0), new(0, 1.25f, 0), 0.48f, sides: 8)
        .BothSides(side => side.Box(Palette.Ink, new(0.17f, 1.68f, 0.38f), new(0.1f))
            .Rod(Palette.DarkWood, new(0.5f, 0.9f, 0), new(1.25f, 1.4f, 0), 0.06f, sides: 4));

    /// <summary>
    /// Each stone starts at or just under the top of the one below: legs to 0.8, block to 1.21,
    /// crossbar to 1.51 and head to 2.0. A change in one height shifts everything above it.
    /// </summary>
    private static void Cairn(Shaper at) => at
        .BothSides(side => side.Box("#8E98B8", new(0.38f, 0.4f, 0), new(0.5f, 0.8f, 0.55f), 0.85f))
        .Box(Palette.Rock, new(0, 1, 0), new(1.15f, 0.42f, 0.65f), 0.85f)
        .Box("#8E98B8", new(0, 1.36f, 0), new(1.9f, 0.3f, 0.55f), 0.95f)
        .Box(Palette.Rock, new(0, 1.75f, 0), new(0.55f, 0.5f, 0.5f), 0.8f)
        .Dome(Palette.Snow, new(0, 1.98f, 0), new(0.34f, 0.2f, 0.32f), 6);

    /// <summary>
    /// One upright crystal with three smaller, paler ones around it. Starting 0.25 out and leaning
    /// 32 degrees, their tips end about 0.75 from the centre and 0.8 high, close to the 0.7 given
    /// to the prop.
    /// </summary>
    private static void Shards(Shaper at)
    {
        at.Lathe(Ice, [new(0.26f, 0), new(0.36f, 1.1f), new(0, 1.65f)], 5, true)
            .Around(3, side => side.At(0, 0, 0.25f).Turned(32, 0, 0)
                .Lathe(Ice.Lighter(0.4f), [new(0.16f, 0), new(0.23f, 0.6f), new(0, 0.95f)], 4, true));
    }
}
