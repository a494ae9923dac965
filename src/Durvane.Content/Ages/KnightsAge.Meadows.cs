/*
 * Lays out the scenery that Art hands to Landscape.Of for this age. Meadows is the entry point: it
 * colours the ground, sets down fields, road, pond and buildings, calls Tourney for the tents and
 * targets, and finishes with fences, clusters and scattered plants. The helpers draw around the
 * origin of the shaper they receive, so position and heading are decided by the caller through
 * land.Put. Those that need weather-dependent or soil colours also take the landscape.
 */
namespace Durvane.Content;

public static partial class KnightsAge
{
    private static void Meadows(Landscape land)
    {
        land.Ground("#9BD960");
        // Wheat needs the landscape as well as the shaper, so a lambda captures land to fit the
        // one-argument callback that Crop expects.
        Crop(land, land.Put(Field.Spot(9, 39), 3), at => Wheat(land, at));
        Crop(land, land.Put(Field.Spot(5, 17), 3), at => at.Ball(land.Foliage("#62C05A"), new(0, 0.2f, 0), 0.34f, 5));
        Crop(land, land.Put(Field.Spot(44, 76), 3), at => Wheat(land, at));
        // The road and the lane repeat the same hex colour, so change both together to keep them
        // matching.
        land.Road(land.Soil("#E3C88E"), 1.3f, new(-3, -1), Field.Spot(34, 34), Field.Spot(44, 26), Field.Spot(62, 24),
            Field.Spot(72, 14),
            Field.Spot(66, -4)).Pond(Palette.Water, Palette.Sand, Field.Spot(10, 73), 2).Lane("#E3C88E");
        // The scale comes after Put, so it enlarges the mill but not the 2.6 given to Put. The
        // base reaches 1.9 * 1.15 = 2.19, still inside that figure.
        Windmill(land, land.Put(Field.Spot(26, 30), 2.6f, 128).Scaled(1.15f));
        Cottage(land, land.Put(Field.Spot(53, 20), 2, 90), "#D9A648");
        Cottage(land, land.Put(Field.Spot(79, 17), 2, 180), "#C4664A");
        Tourney(land);
        var (oak, pine) = (land.Tree(Palette.Leaf), land.Pine(Palette.Pine));
        // The two fences share x -4.9 and leave a gap from -2.6 to 0.6. Its middle is -1, the
        // second coordinate of the road's first point. Repeated entries in the prop lists give
        // that prop a larger share of the mix.
        land.Fence(Palette.Wood, new(-4.9f, 0.6f), new(-4.9f, 6.4f)).Fence(Palette.Wood, new(-4.9f, -7.5f), new(-4.9f, -2.6f))
            .Cluster(Field.Spot(57, 30), 2, 4, new Prop(0.55f, 0.9f, Sheep))
            .Cluster(Field.Spot(31, 67), 2, 3, new Prop(0.55f, 0.9f, Sheep))
            .Cluster(Field.Spot(26, 38), 2, 2, new Prop(0.7f, 1.3f, at => Haystack(land, at)))
            .Cluster(Field.Spot(42, 5), 4, 6, oak, pine).Cluster(Field.Spot(97, 12), 4.5f, 5, pine, pine, oak)
            .Cluster(Field.Spot(10, 3), 4, 3, oak).Cluster(Field.Spot(86, 84), 5, 6, oak, pine)
            .Cluster(Field.Spot(6, 90), 4, 4, pine, oak)
            .Cluster(Field.Spot(54, 97), 4, 3, oak).Cluster(Field.Spot(1, 54), 2, 2, oak)
            .Scatter(12, 2, land.Bush(Palette.Leaf), land.Rock(Palette.Rock, 0.6f))
            .Scatter(90, 3, land.Tuft(Palette.Grass), land.Tuft(Palette.Grass), land.Flower(Palette.Linen), land.Flower("#F2564B"));
    }

    private static void Windmill(Landscape land, Shaper at)
    {
        at.Lathe(Palette.Rock, [new(1.9f, 0), new(1.75f, 0.9f)], 8, true)
            .Lathe(Palette.Bone, [new(1.68f, 0.9f), new(1.15f, 4.3f)], 8, true)
            .Lathe(land.Snowed("#C4664A"), [new(1.45f, 4.3f), new(1.05f, 5.2f), new(0, 5.9f)], 8, true)
            .At(0, 0, 1.6f).Arch(Palette.DarkWood, 0.9f, 1.5f, 0.4f);
        // The tower has eight sides, so 45 degrees is exactly one face and the window sits as
        // squarely on its wall as the door does.
        at.Turned(0, 45, 0).At(0, 2.3f, 1.3f).Arch(Palette.Lamplight, 0.42f, 0.7f, 0.2f);
        // The 70 degree tilt aims the hub forward and slightly up; the 38 degree turn follows it
        // and so spins the sails about the tilted hub. Along centres its items: five slats 0.64
        // apart span 0.92 to 3.48 along the arm, inside the cloth's 0.9 to 3.5.
        at.At(0, 4.6f, 1.7f).Turned(70, 0, 0).Haft(Palette.DarkWood, 1, 0.3f, 0.3f).Turned(0, 38, 0).Around(4, arm => arm
            .Box(Palette.DarkWood, new(0, 0.06f, 1.8f), new(0.17f, 0.17f, 3.6f))
            .Box(Palette.Linen, new(0.5f, 0, 2.2f), new(1, 0.05f, 2.6f))
            .At(0.5f, 0.04f, 2.2f)
            .Along(5, new(0, 0, 0.64f), slat => slat.Box(Palette.Wood, Vector3.Zero, new(1.04f, 0.05f, 0.08f))));
    }

    private static void Cottage(Landscape land, Shaper at, Color roof)
    {
        // Beams and windows are single boxes slightly larger than the 2.3 by 2.8 house, so each
        // shows on two opposite walls. The 2.36 wide lamplight box, for example, stands out 0.03
        // on either side.
        at.House(Palette.Bone, land.Snowed(roof), new(2.3f, 1.5f, 2.8f), 1.2f)
            .Box(Palette.DarkWood, new(0, 1.45f, 0), new(2.34f, 0.13f, 2.86f))
            .Box(Palette.DarkWood, new(0, 2, 0), new(0.13f, 1.2f, 2.86f))
            .Box(Palette.Rock, new(0.55f, 2.5f, -0.7f), new(0.45f, 1.3f, 0.45f))
            .Box(Palette.Lamplight, new(0, 0.8f, 0), new(2.36f, 0.5f, 0.6f))
            .Box(Palette.Lamplight, new(0.55f, 0.85f, 1.4f), new(0.5f, 0.5f, 0.06f))
            .BothSides(side => side
                .Along(2, new(0, 0, 2.7f), post => post.Box(Palette.DarkWood, new(1.1f, 0.7f, 0), new(0.16f, 1.4f, 0.16f))))
            .At(-0.4f, 0, 1.4f).Arch(Palette.Wood, 0.7f, 1.2f);
    }

    /// <summary>
    /// Runs plant twenty times, in four rows of five. The rows centre on x -1.8, -0.6, 0.6 and 1.8,
    /// so the furrows end at 2.1, inside the plot's edge at 2.5.
    /// </summary>
    private static void Crop(Landscape land, Shaper at, Action<Shaper> plant) => at.Plot(land.Soil("#B98A52"), Vector2.Zero, new(5))
        .Along(4, new(1.2f, 0, 0), row => row.Plot(land.Soil("#9A6C3E"), Vector2.Zero, new(0.6f, 4.7f))
            .Along(5, new(0, 0, 0.92f), plant));

    /// <summary>
    /// Three ears are cut from one thin slab, which would nearly vanish edge-on, hence the turn
    /// towards the viewer. That turn is relative to the shaper passed in, so a plot put down at an
    /// angle swings its wheat too.
    /// </summary>
    private static void Wheat(Landscape land, Shaper at) => at.Turned(-28, Field.FacingViewer + 15, 0).Scaled(1.05f, 0.85f, 1)
        .Slab(land.Snowed("#FFD95C"),
        [new(-0.15f, 0), new(-0.48f, 0.8f), new(-0.14f, 0.52f), new(0, 1.05f), new(0.14f, 0.52f), new(0.48f, 0.8f), new(0.15f, 0)],
            0.08f);

    private static void Tourney(Landscape land)
    {
        Pavilion(land.Put(Field.Spot(91, 58), 1.7f, 135), "#9A5CD0");
        Pavilion(land.Put(Field.Spot(77, 66), 1.7f, 135), "#F5B82E");
        Pavilion(land.Put(Field.Spot(95, 70), 1.7f, 135), "#2FAE7A");
        foreach (var spot in new[] { Field.Spot(66, 60), Field.Spot(56, 64), Field.Spot(76, 56) })
        {
            // The 76 degree turn points the lathe axis forward, making the discs face out from the
            // tripod. Each smaller disc starts 0.02 further out than the one around it, so the
            // colours do not share a plane.
            land.Put(spot, 0.8f, 170)
                .Around(3, leg => leg.Rod(Palette.DarkWood, new(0, 0, -0.6f), new(0, 1, -0.1f), 0.08f, sides: 4))
                .At(0, 1, 0.3f).Turned(76, 0, 0).Lathe(Palette.Straw, [new(0.68f, -0.15f), new(0.68f, 0)], 10)
                .Lathe(Palette.Linen, [new(0.56f, 0), new(0, 0.03f)], 10).Lathe("#E2483C", [new(0.38f, 0.02f), new(0, 0.05f)], 10)
                .Lathe(Palette.Gold, [new(0.18f, 0.04f), new(0, 0.07f)]).Haft(Palette.DarkWood, 0, 0.55f, 0.035f);
        }
    }

    private static void Pavilion(Shaper at, Color cloth)
    {
        // Lathe radii reach the corners, so the panels are fitted to the flat faces. The roof face
        // lies 1.45 * cos 22.5 = 1.34 out and rises 1.25, giving the 47 degree lean and the 1.83
        // length of each gore. Walls work the same way: 1.4 becomes 1.29. Four panels on eight
        // faces leave every other face plain.
        at.Lathe(Palette.Linen, [new(1.4f, 0), new(1.25f, 1.3f)], 8, true)
            .Lathe(cloth, [new(1.5f, 1.15f), new(1.5f, 1.45f)], 8, true)
            .Lathe(Palette.Linen, [new(1.45f, 1.45f), new(0, 2.7f)], 8, true)
            .Around(4, gore => gore.At(0, 1.46f, 1.34f).Turned(-47, 0, 0)
                .Slab(cloth, [new(-0.56f, 0), new(0.56f, 0), new(0, 1.83f)], 0.05f))
            .Around(4, wall => wall.At(0, 0, 1.29f).Turned(-6, 0, 0).Box(cloth, new(0, 0.6f, 0), new(1.06f, 1.2f, 0.04f), 0.9f))
            .At(0, 0, 1.32f).Turned(-6, 0, 0).Slab(Palette.Ink, [new(-0.42f, 0), new(0.42f, 0), new(0, 1.1f)], 0.06f);
        at.At(0, 2.6f, 0).Flag(cloth, 0.75f, 0.7f);
    }

    /// <summary>
    /// One wide box through the head makes both ears, and one off-centre leg repeated at quarter
    /// turns makes all four.
    /// </summary>
    private static void Sheep(Shaper at) => at.Ball(Palette.Linen, new(0, 0.55f, 0), new Vector3(0.42f, 0.38f, 0.55f), 7)
        .Ball("#4A4458", new(0, 0.68f, 0.58f), new Vector3(0.19f, 0.2f, 0.26f), 5)
        .Box("#4A4458", new(0, 0.76f, 0.5f), new(0.6f, 0.08f, 0.1f))
        .Around(4, leg => leg.Box("#4A4458", new(0.22f, 0.15f, 0.22f), new(0.11f, 0.3f, 0.11f)));

    private static void Haystack(Landscape land, Shaper at) => at.Lathe(Palette.Straw, [new(0.75f, 0), new(0.7f, 0.6f)], 7, true)
        .Lathe(land.Snowed(Palette.Straw.Lighter(0.2f)), [new(0.8f, 0.6f), new(0.45f, 1.1f), new(0, 1.35f)], 7, true);
}
