/*
 * Lays out a river valley and its landmarks on a Landscape. Valley paints the ground, river and
 * lane, asks the landscape for a placed Shaper per landmark and hands it to the matching builder,
 * then fills the rest with clusters and scattered props. The landmark builders draw around their
 * own origin and know nothing of the map, so position and heading are changed in Valley and shape
 * in the builder.
 */
namespace Durvane.Content;

public static partial class StoneAge
{
    private static void Valley(Landscape land)
    {
        // The river's ends at x 112 and -12 lie beyond the 3 to 100 range the props use, so it
        // runs off both sides. The 5.6 soil blot is wider than the volcano's 4.7 base and shows as
        // a rim around it.
        land.Ground(Palette.Grass)
            .River(Palette.Water, Palette.Sand, 2.6f, Field.Spot(112, 50), Field.Spot(86, 56), Field.Spot(78, 68), Field.Spot(44, 76),
                Field.Spot(24, 88), Field.Spot(-12, 90))
            .Blot(land.Soil("#7C8468"), Field.Spot(25, 27), 5.6f).Lane(Palette.Sand);
        Volcano(land.Put(Field.Spot(25, 26), 4.9f, Field.FacingViewer));
        Skeleton(land.Put(Field.Spot(64, 61.5f), 2.2f, 20));
        Nest(land.Put(Field.Spot(91, 69), 1.3f));
        Campfire(land.Put(Field.Spot(52, 31), 1.1f));
        var (palm, tree, fern) = (land.Palm("#3FB35A"), land.Tree(Palette.Leaf), land.Fern("#2FA866"));
        // Repeating a prop in a list raises its share: palm holds two of three entries in the
        // first cluster, and tufts two of four in the last scatter.
        land.Cluster(Field.Spot(68, 19), 4.5f, 7, palm, palm, tree).Cluster(Field.Spot(94, 12), 5, 6, tree, palm)
            .Cluster(Field.Spot(48, 7), 5, 5, tree).Cluster(Field.Spot(3, 10), 4, 4, tree, palm)
            .Cluster(Field.Spot(4, 43), 3.5f, 4, palm).Cluster(Field.Spot(84, 82), 5, 7, tree, palm)
            .Cluster(Field.Spot(8, 78), 3, 3, tree).Cluster(Field.Spot(50, 96), 5, 4, tree, palm)
            .Cluster(Field.Spot(100, 62), 2, 2, palm)
            .Cluster(Field.Spot(27, 39), 3, 4, land.Rock("#8E8498"), fern)
            .Cluster(Field.Spot(84, 49), 2.5f, 4, fern, land.Rock(Palette.Rock))
            .Scatter(22, 2, fern, land.Bush(Palette.Leaf), land.Rock(Palette.Rock, 0.7f))
            .Scatter(90, 3, land.Tuft(Palette.Grass), land.Tuft(Palette.Grass), land.Flower(Palette.Linen), land.Flower("#FF8FA3"));
    }

    private static void Volcano(Shaper at)
    {
        Color rock = "#8A6F78";
        // The lava lip must stay outside the rock: at height 4.4 the cone's radius is about 1.61
        // and the lip's 1.62.
        at.Lathe(rock, [new(4.7f, 0), new(3, 1.8f)], 9, true).Lathe(rock.Darker(0.15f), [new(3, 1.8f), new(1.5f, 4.6f)], 9, true)
            .Lathe(Palette.Flame, [new(1.62f, 4.4f), new(1.45f, 4.75f)], 9)
            .Lathe(Palette.Lamplight, [new(1, 4.75f), new(0, 4.9f)], 9);
        // Turns in steps of 40 degrees match the nine-sided cone, so each flow meets its facet
        // alike. Reach is how far the flow gets below the knee: 1 runs to the foot, while 0.2
        // stops at height 1.85 - 0.2 × 1.75 = 1.5.
        foreach (var (turn, reach) in new[] { (0, 1f), (40, 0.3f), (-40, 0.55f), (-80, 0.2f), (80, 0.6f) })
        {
            // The knee sits where the steep upper cone meets the flatter lower one, at about 1.8,
            // so the tube bends with the slope.
            var knee = new Vector3(0, 1.85f, 2.8f);
            at.Turned(0, turn, 0).Tube(Palette.Flame,
                [new(0, 4.5f, 1.35f), new(0.2f, 3.2f, 2.05f), knee, Vector3.Lerp(knee, new(0.5f, 0.1f, 4.4f), reach)], 0.36f,
                    0.14f, 5);
        }

        at.Ball("#CFC8D6", new(-0.2f, 5.8f, 0), 0.6f).Ball("#E2DDE8", new(-0.9f, 6.6f, 0), 0.85f)
            .Ball("#F1EEF5", new(-2, 7.2f, 0), 1.05f);
        at.At(3.6f, 0, 1).Lathe(rock, [new(1.9f, 0), new(0.5f, 2)], 6, true);
    }

    private static void Skeleton(Shaper at)
    {
        // The dark box is 0.76 wide and passes right through the tapering skull, so one shape
        // gives an eye socket on both sides.
        at.Tube(Palette.Bone, [new(0, 0.3f, 1.3f), new(0, 1, 0.5f), new(0, 0.85f, -0.9f), new(0.3f, 0.1f, -2.4f)], 0.16f, 0.06f)
            .Box(Palette.Bone, new(0, 0.35f, 1.6f), new(0.8f, 0.7f, 0.75f), 0.8f)
            .Box(Palette.Bone, new(0, 0.3f, 2.25f), new(0.55f, 0.4f, 0.8f), 0.8f)
            .Box(Palette.Ink, new(0, 0.44f, 1.68f), new(0.76f, 0.22f, 0.26f));
        // Moving before scaling keeps the ribs 0.5 apart while they shrink from 1 to 0.82. The
        // last one tops out near 0.82, close to the spine's 0.85 there.
        for (var rib = 0; rib < 4; rib++)
        {
            at.At(0, 0, 0.55f - rib * 0.5f).Scaled(1 - rib * 0.06f)
                .BothSides(side => side.Tube(Palette.Bone, [new(0, 1, 0), new(0.6f, 0.7f, 0), new(0.7f, 0, 0)], 0.11f, 0.06f));
        }
    }

    /// <summary>
    /// The eggs reach down to 0.65 - 0.48 = 0.17, below the straw at about 0.36, so they look
    /// bedded in.
    /// </summary>
    private static void Nest(Shaper at) => at.Lathe(Palette.Wood, [new(0.8f, 0), new(1.15f, 0.35f)], 9, true)
        .Lathe(Palette.Straw, [new(0.95f, 0.35f), new(0, 0.38f)], 9)
        .Around(3, side => side.Ball("#E4F6EE", new(0, 0.65f, 0.4f), new Vector3(0.34f, 0.48f, 0.34f)));

    private static void Campfire(Shaper at) => at.Fire(1.3f)
        .Around(7, side => side.Ball(Palette.Rock, new(0, 0.1f, 0.7f), 0.25f, 4, true))
        .Around(3, side => side.Rod(Palette.DarkWood, new(0, 0.05f, 0.55f), new(0, 0.3f, 0), 0.1f, sides: 4));
}
