/*
 * Paints the desert landscape behind the pharaohs' age. Desert is the entry point, handed to
 * Landscape.Of by Art: it lays sand, river and road first, then places the monuments, the boat and
 * the crocodile, and last the rows and clusters of props. The other methods each draw one object
 * in the local frame they are given. At, Turned and Scaled yield a new frame and leave the old one
 * alone, which is why a method can go back to its starting frame for the next piece.
 */
namespace Durvane.Content;

public static partial class PharaohsAge
{
    private static readonly Color Dune = "#F3C56E";

    private static void Desert(Landscape land)
    {
        // The river's course, shared by both green banks and the water. The boat and the crocodile
        // further down are placed by hand on this line: between (88, 60) and (68, 70) it passes
        // (76, 66), and the boat is at (76, 65.5). Move the points and they end up ashore.
        Vector2[] nile = [Field.Spot(116, 52), Field.Spot(88, 60), Field.Spot(68, 70), Field.Spot(34, 76), Field.Spot(-16, 90)];
        // Bands along the same course go from widest to narrowest, 9, 7.2, then 4.2, so the rim of
        // each earlier one stays visible. Wind ripples come before them, so that the river covers
        // any that fall in its way.
        land.Ground(Dune).Scatter(34, 1, new Prop(0.1f, 0, at => WindRipples(at, land.Soil(Dune).Darker(0.1f))))
            .Stripe(land.Soil("#B9CF5E"), 9, nile).Stripe(land.Soil("#8CC957"), 7.2f, nile).River("#35BCDD", "#E6D08E", 4.2f, nile)
            .Lane("#FBE9BF");
        // Lays 30 worn slabs along the road, three across and ten deep. The integer division i / 3
        // picks the row and i % 3 the column, with each column 0.4 further on than the last. For i
        // = 7 that gives x = 0 and z = 2 * 1.6 - 7.5 + 0.4 = -3.9, before the random shift in x.
        for (var i = 0; i < 30; i++)
        {
            land.Put(new((i % 3 - 1) * 1.9f + land.Chance.Range(-0.3f, 0.3f), i / 3 * 1.6f - 7.5f + i % 3 * 0.4f), 0)
                .Scaled(land.Chance.Range(0.45f, 0.7f))
                .Patch("#D9B06A38", [new(-1, -0.8f), new(1, -0.8f), new(1, 0.8f), new(-1, 0.8f)]);
        }

        Pyramid(land.Put(Field.Spot(24, 23), 5.4f, 5), 6, land.Snowed(Palette.Gold));
        Pyramid(land.Put(Field.Spot(64, 13), 3.6f, 5), 3.9f, land.Snowed(Palette.Linen));
        Sphinx(land.Put(Field.Spot(16, 39), 2.4f, 178));
        Felucca(land.Put(Field.Spot(76, 65.5f), 1, 25));
        Crocodile(land.Put(Field.Spot(48, 73.5f), 1, 205).Scaled(1.15f));
        var (palm, reeds) = (land.Palm("#3FAE4E"), new Prop(0.45f, 1.3f, at => Reeds(at, land.Foliage("#4FAE4A"))));
        // The 3.3 given for the obelisk matches the height of its golden tip in Obelisk, so the
        // two should change together.
        land.Row(new(-5.2f, -1.4f), new(-5.2f, 7), 3, new Prop(0.6f, 3.3f, Obelisk))
            .Cluster(Field.Spot(92, 14), 4, 5, palm).Cluster(Field.Spot(97, 51), 3, 3, palm)
            .Cluster(Field.Spot(90, 76), 4.5f, 6, palm)
            .Cluster(Field.Spot(8, 77), 3, 4, palm).Cluster(Field.Spot(50, 88), 5, 5, palm).Cluster(Field.Spot(0, 50), 2, 2, palm)
            .Cluster(Field.Spot(74, 57), 3, 6, reeds).Cluster(Field.Spot(40, 70), 3, 5, reeds)
            .Cluster(Field.Spot(68, 76), 3, 5, reeds)
            .Cluster(Field.Spot(62, 58), 1.5f, 3, new Prop(0.4f, 0.9f, at => at.Jar("#D2703E", Turquoise)))
            .Scatter(16, 2, land.Rock("#D9A066", 0.7f)).Scatter(36, 3, land.Tuft("#C9B058"));
    }

    private static void WindRipples(Shaper at, Color shade)
    {
        for (var i = 0; i < 3; i++)
        {
            at.At(i * 0.25f, 0, i * 0.5f)
                .Patch(shade, [new(-1.1f, 0), new(-0.4f, 0.26f), new(0.4f, 0.26f), new(1.1f, 0), new(0, 0.12f)]);
        }
    }

    /// <summary>
    /// Stacks courses of equal height whose radius shrinks by as much as the height grows. The loop
    /// draws six, and the capstone takes the seventh.
    /// </summary>
    private static void Pyramid(Shaper at, float size, Paint capstone)
    {
        const int courses = 7;
        for (var i = 0; i < courses - 1; i++)
        {
            var (foot, top) = (size * i / courses, size * (i + 1) / courses);
            // The top radius gets 0.1 extra, so each course juts out over the next. With size 6
            // the first narrows from 6 to 5.243 and the second starts at 5.143, which makes the
            // ledge.
            at.Lathe(i % 2 == 0 ? "#F5CF86" : "#FFE3A6", [new(size - foot, foot), new(size - top + 0.1f, top)], 4, true);
        }

        // The capstone starts where the last course ends. The entrance is modelled for a pyramid
        // of size 6 and scaled by size / 6, so the smaller one, at 3.9, gets it at 0.65.
        at.Lathe(capstone, [new(size / courses, size - size / courses), new(0, size * 1.03f)], 4, true)
            .Turned(0, 90, 0).Scaled(size / 6).Box(Sandstone, new(0, 0.8f, 3.7f), new(1.7f, 1.6f, 1.4f), 0.85f)
            .Box(Palette.Ink, new(0, 0.55f, 4.36f), new(0.7f, 1.1f, 0.14f));
    }

    private static void Sphinx(Shaper at)
    {
        Color stone = "#F7D592";
        at.Box(stone.Darker(0.12f), new(0, 0.15f, 0.2f), new(2.3f, 0.3f, 4.4f))
            .Box(stone, new(0, 0.85f, -0.4f), new(1.5f, 1.15f, 2.7f), 0.8f)
            .BothSides(side => side.Box(stone, new(0.52f, 0.52f, 1.4f), new(0.55f, 0.45f, 1.7f), 0.88f)
                .Ball(stone, new(0.62f, 0.65f, -1.1f), new Vector3(0.42f, 0.6f, 0.7f), 6));
        // The head's radius is 0.44 because Headcloth is shaped for that. Scaling the frame before
        // drawing enlarges head and cloth together.
        var head = at.At(0, 1.95f, 0.6f).Scaled(1.55f).Turned(-6, 0, 0).Ball(stone, Vector3.Zero, 0.44f, 10)
            .Box(Turquoise, new(0, -0.5f, 0.3f), new(0.14f, 0.3f, 0.14f))
            .BothSides(side => side.Box(Palette.Ink, new(0.17f, 0, 0.39f), new(0.17f, 0.07f, 0.06f)));
        Headcloth(head, Turquoise, Palette.Gold);
    }

    /// <summary>
    /// The shaft narrows to 0.68 of its width at the top. At the turquoise band's height it is
    /// about 0.63 wide, so the band, at 0.66, stands just proud of it.
    /// </summary>
    private static void Obelisk(Shaper at) => at.Box(Sandstone.Darker(0.12f), new(0, 0.15f, 0), new(1, 0.3f, 1))
        .Box(Palette.Linen, new(0, 1.5f, 0), new(0.68f, 2.5f, 0.68f), 0.68f).Box(Turquoise, new(0, 0.8f, 0), new(0.66f, 0.22f, 0.66f))
        .Cone(Palette.Gold, new(0, 2.75f, 0), new(0, 3.3f, 0), 0.34f, 4, true);

    private static void Felucca(Shaper at)
    {
        // Squeezing x to 0.4 turns a round bowl into a slim hull. The next statement starts again
        // from at, so mast, yard and sail are not squeezed.
        at.Scaled(0.4f, 1, 1).Lathe(Palette.Wood, [new(1.4f, 0), new(1.9f, 0.45f)])
            .Lathe(Palette.Straw, [new(1.6f, 0.45f), new(0, 0.47f)]);
        // One curved end piece serves as both bow and stern. The sail's first two corners follow
        // the ends of the slanted yard, so moving the yard means moving them as well.
        at.Around(2, end => end.Tube(Palette.Wood, [new(0, 0.2f, 1.3f), new(0, 0.55f, 2), new(0, 1.1f, 2.2f)], 0.3f, 0.1f, 5))
            .Haft(Palette.DarkWood, 0, 2.6f, 0.08f)
            .Rod(Palette.DarkWood, new(0.12f, 1, 1.5f), new(0.12f, 3.4f, -0.9f), 0.06f, sides: 4)
            .At(0.12f, 0, 0).Blade(Palette.Linen, [new(1.45f, 1), new(-0.9f, 3.35f), new(-1.3f, 0.9f)]);
    }

    private static void Crocodile(Shaper at)
    {
        Color scales = "#4E9A48";
        // The lower jaw lies flat, while the upper one is drawn after moving to the hinge and
        // tilting by -30 degrees. Turning before moving would swing the whole jaw out of place.
        at.Dome(scales, Vector3.Zero, new(0.45f, 0.32f, 1)).Box(scales, new(0, 0.12f, 1.35f), new(0.5f, 0.24f, 1.1f), 0.8f)
            .Cone(scales, new(0, 0, -0.7f), new(0.4f, 0, -2.1f), 0.3f, 4)
            .BothSides(side => side.Ball(Palette.Linen, new(0.18f, 0.36f, 0.9f), 0.15f, 6)
                .Box(Palette.Ink, new(0.22f, 0.42f, 1), new(0.11f))
                .Box(scales, new(0.58f, 0.06f, 0.4f), new(0.5f, 0.14f, 0.24f))
                .Box(scales, new(0.55f, 0.06f, -0.5f), new(0.5f, 0.14f, 0.24f)))
            .At(0, 0.2f, 0.85f).Turned(-30, 0, 0).Box(scales, new(0, 0.1f, 0.55f), new(0.5f, 0.18f, 1.1f), 0.8f)
            .Box(Palette.Linen, new(0, -0.03f, 0.65f), new(0.42f, 0.1f, 0.8f));
        for (var i = 0; i < 4; i++)
        {
            at.At(0, 0.22f, 0.45f - i * 0.38f).Lathe(scales.Darker(0.25f), [new(0.17f, 0), new(0, 0.34f)], 4, true);
        }
    }

    /// <summary>
    /// The tufts are cones drawn upside down: the wide end is at 1.25 and the point at 0.85, inside
    /// the stalk that reaches 1.
    /// </summary>
    private static void Reeds(Shaper at, Color green) => at.Around(3, side => side.Turned(16, 0, 0).At(0, 0, 0.1f)
        .Haft(green, 0, 1, 0.06f).Cone(green.Lighter(0.25f), new(0, 1.25f, 0), new(0, 0.85f, 0), 0.26f, 5));
}
