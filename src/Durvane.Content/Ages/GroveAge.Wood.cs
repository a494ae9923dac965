/*
 * Lays out the woodland ground for this age and draws its two largest landmarks. Wood is handed to
 * Landscape.Of by Art; it paints ground, pond and lane, then places the landmarks, and last fills
 * the rest with clusters and scattered props. ElderTree and Hollow draw in the local frame that
 * Put returns, so they know nothing of their place on the field.
 */
namespace Durvane.Content;

public static partial class GroveAge
{
    private static void Wood(Landscape land)
    {
        // Also colours the tufts below, so that the grass matches the ground.
        Color moss = "#44B484";
        land.Ground(moss).Pond("#5CDCF0", "#2C8C7C", Field.Spot(72, 64), 3.4f).Lane("#DCD890");
        ElderTree(land.Put(Field.Spot(24, 33), 3.4f, Field.FacingViewer));
        Hollow(land.Put(new(0, 11), 2.6f, 180));
        // These flat pads with their ring of petals sit around the pond's spot (72, 64) and have
        // to be moved with it.
        foreach (var (across, down) in new[] { (64f, 63.5f), (79, 62), (74, 67), (81, 65.5f) })
        {
            land.Put(Field.Spot(across, down), 0.5f).Lathe(Palette.Leaf, [new(0.55f, 0), new(0.55f, 0.05f)], 9)
                .Around(5, petal => petal.Cone("#FFB4E0", new(0, 0.05f, 0), new(0, 0.35f, 0.36f), 0.16f, 4));
        }

        // Eight small toadstools, 45 degrees apart and 1.6 from the centre, form a ring. They are
        // built directly on the shaper because their places are fixed.
        land.Put(Field.Spot(27, 73), 2).Halo("#FFF8A0", 2.2f)
            .Around(8, side => Wonders.Toadstool("#FFC84C", Palette.Linen, 0.42f).Build(side.At(0, 0, 1.6f)));
        // Each prop is made once here and reused by several clusters. A prop named twice in one
        // call, such as teal, takes two of that call's three entries.
        var (red, blue) = (Wonders.Toadstool("#F0506C", Palette.Linen), Wonders.Toadstool("#7C7CF8", Paint.Glow("#C8FFF4"), 0.75f));
        var (teal, violet) = (land.Tree("#1C9C88"), land.Tree("#A870E0"));
        land.Cluster(Field.Spot(57, 26), 1, 1, Wonders.Toadstool("#F0506C", Palette.Linen, 2.3f))
            .Cluster(Field.Spot(52, 31), 3, 3, red, blue)
            .Cluster(Field.Spot(98, 58), 1, 1, Wonders.Toadstool("#7C7CF8", Paint.Glow("#C8FFF4"), 1.8f))
            .Cluster(Field.Spot(92, 51), 2, 2, red, blue)
            .Cluster(Field.Spot(50, 72), 2, 3, red, blue).Cluster(Field.Spot(4, 45), 2.5f, 3, red, blue)
            .Cluster(Field.Spot(80, 15), 5, 6, teal, teal, violet).Cluster(Field.Spot(52, 9), 5, 5, teal)
            .Cluster(Field.Spot(6, 9), 5, 5, teal, violet)
            .Cluster(Field.Spot(88, 84), 5, 5, teal, violet).Cluster(Field.Spot(8, 86), 4, 4, teal, violet)
            .Cluster(Field.Spot(50, 96), 4, 3, teal)
            .Scatter(11, 2, land.Fern("#78DC78"), land.Bush("#2CA878"))
            .Scatter(40, 3, land.Tuft(moss), land.Flower("#FFC0F0"), land.Flower("#C8F4FF"))
            .Scatter(26, 1, new Prop(0.2f, 0, at => at.Halo("#FFFFA0", 0.5f).Twinkle("#FFFFD0", 0.22f)));
    }

    private static void ElderTree(Shaper at)
    {
        // The roots are turned by 25, about half of their 360 / 7 ≈ 51 degree spacing, which
        // leaves the front, where the face sits, between two of them.
        at.Halo("#FFF8A0", 4.4f).Lathe(Bark, [new(2, 0), new(1.45f, 1), new(1.3f, 3.2f), new(1.9f, 5.4f)], 9, true)
            .Around(7, side => side.Turned(0, 25, 0)
                .Tube(Bark, [new(0, 1, 1), new(0.15f, 0.3f, 2.1f), new(-0.2f, 0, 3.2f)], 0.6f, 0.1f, 5))
            .Ball(Bark.Lighter(0.15f), new(0, 1.95f, 1.4f), new Vector3(0.28f, 0.45f, 0.4f), 6)
            .BothSides(side => side.At(0.58f, 2.4f, 1.18f).Turned(0, 22, 0).Turned(-25, 0, 0).Eyeball(Palette.Linen, 0.33f, 8)
                .Dome(Bark.Lighter(0.15f), new(0, 0.14f, 0), new(0.36f, 0.24f, 0.38f)));
        at.BothSides(side => side.Tube(Palette.Ink, [new(0, 1.15f, 1.46f), new(0.3f, 1.2f, 1.4f), new(0.5f, 1.4f, 1.3f)],
            0.07f, 0.06f));
        // Crown keeps the raised frame, so what follows is measured from 6.2 up. The lanterns at
        // -2.2 therefore hang at 4.0, on cords that run up to 5.4.
        var crown = at.At(0, 6.2f, -0.7f).Ball("#FFB4DC", new(0, 1, 0), new Vector3(2.5f, 1.7f, 2.3f), 10);
        crown.Around(6, side => side.Ball("#F88CC8", new(0, 0, 2.3f), new Vector3(1.7f, 1.15f, 1.4f), 9)
            .Ball("#FFD8EC", new(-0.9f, 1.7f, 1.5f), new Vector3(0.8f, 0.55f, 0.8f), 7));
        crown.BothSides(side => side.At(2.7f, -2.2f, 1.2f).Haft(Palette.DarkWood, 0, 1.4f, 0.04f)
            .Ball(Palette.Lamplight, Vector3.Zero, 0.3f, 6));
    }

    private static void Hollow(Shaper at)
    {
        Color briar = "#5C3C74";
        at.Rift(3.6f, 4.6f).BothSides(side =>
        {
            // The stem passes the centre line near its top (x -0.1, then -0.8), so it and its
            // mirror image cross above the rift.
            Vector3[] stem = [new(2.3f, 0, 0), new(1.9f, 1.3f, 0.1f), new(2.05f, 2.8f, 0), new(1.4f, 4.2f, 0.1f),
                new(-0.1f, 4.9f, 0), new(-0.8f, 5.6f, 0)];
            side.Tube(briar, stem, 0.55f, 0.1f, 5);
            // The last point is left out because the stem has thinned to 0.1 there; the other five
            // carry a thorn.
            foreach (var knot in stem[..^1])
            {
                side.Cone(briar.Lighter(0.25f), knot, knot + new Vector3(0.65f, 0.7f, 0.4f), 0.24f, 4);
            }
        });
    }
}
