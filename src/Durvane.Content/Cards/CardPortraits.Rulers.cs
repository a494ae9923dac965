/*
 * Draws rulers and office holders, each marked out by headgear, dress and an object held or
 * standing nearby. The methods build a Bust on the root shaper, chain its face and clothing, and
 * then add pieces in the Bust's own frames. Scenery such as the president's flag and lectern hangs
 * from the root, so it stays put if the figure is adjusted. Repeated ornaments come from Around,
 * Pair or a loop whose index sets position and size. Pharaoh and Pontiff hold their private
 * helpers as local functions.
 */
namespace Durvane.Content;

public static partial class CardPortraits
{
    private static void King(Shaper m)
    {
        var king = new Bust(m, Palette.Skin, Crimson, 1.15f).Face(Silver).Hair(Silver, 0.3f).Beard(Silver)
            .Collar(Palette.Linen, 0.5f, 0.15f);
        king.Body.BothSides(side => side.Orb(Palette.Ink, new(0.46f, -0.56f, 0.42f), 0.04f));
        // Eight points on a circle of radius 0.53 are about 0.416 apart and each is 0.42 wide, so
        // neighbouring bases just meet. Fewer points or a larger radius would open gaps. The 14
        // degree turn leans them outwards.
        king.Hat.Bowl(Crimson, 0.2f, new(0.47f, 0.44f, 0.47f)).Drum(Palette.Gold, 0.56f, 0.02f, 0.25f).Around(8, point => point
            .At(0, 0.24f, 0.53f).Turned(14, 0, 0).Slab(Palette.Gold, [new(-0.21f, 0), new(0.21f, 0), new(0, 0.34f)], 0.05f)
            .Orb(Palette.Gold, new(0, 0.35f, 0), 0.06f).Orb("#3DAAF5", new(0, -0.1f, 0.05f), 0.065f));
        king.Hand(-0.68f).Haft(Palette.Gold, 0.4f, 0.7f).Drum(Palette.Gold, 0.13f, 0.5f, 0.57f)
            .Orb("#3DAAF5", new(0, 0.7f, 0), 0.17f)
            .At(0, 0.95f, 0).Star(Palette.Gold, 0.13f, 4);
    }

    private static void Prince(Shaper m)
    {
        var prince = new Bust(m, Palette.Skin, "#3E7BE8").Face(Palette.Wood, -6).Hair(Palette.Straw, 0.2f).Forelock(Palette.Straw)
            .Sash(Crimson).Collar(Palette.Linen, 0.33f, 0.06f).Epaulettes(Palette.Gold);
        // Tilting before moving up shifts the small crown along the tilted axis, so it sits to one
        // side of the head rather than balancing on top.
        prince.Hat.Turned(10, 0, -14).At(0, 0.4f, 0).Drum(Palette.Gold, 0.3f, 0, 0.15f).Around(6, point => point
            .Cone(Palette.Gold, new(0, 0.12f, 0.23f), new(0, 0.4f, 0.33f), 0.11f).Orb(Crimson, new(0, 0.08f, 0.29f), 0.045f));
        // The bag's mouth flares from radius 0.08 to 0.16. The gold tie, of radius 0.12, ends at
        // height 0.27, where the flare is still about 0.11, so it wraps the neck without the cloth
        // poking through.
        prince.Hand(glove: Palette.Linen).At(0.02f, 0.36f, 0.05f).Orb("#9B5BE0", Vector3.Zero, new Vector3(0.27f, 0.25f, 0.2f))
            .Spun("#9B5BE0", new(0.08f, 0.2f), new(0.16f, 0.38f)).Drum(Palette.Gold, 0.12f, 0.21f, 0.27f)
            .Disc(Palette.Gold, new(0, 0, 0.2f), 0.13f).Disc(Palette.Bronze, new(0, 0, 0.22f), 0.07f);
    }

    private static void Emperor(Shaper m)
    {
        var man = new Bust(m, Palette.Tan, Palette.Linen).Face(Chestnut, 10, 0.3f).Hair(Chestnut).Curls(Chestnut, 0.1f)
            .Sash(Crimson, 0.36f);
        man.Chest.Disc(Palette.Gold, new(0.38f, 0.1f, 0.12f), 0.1f);
        for (var leaf = 0; leaf < 5; leaf++)
        {
            // The wreath climbs from the ears to the brow: the sideways angle falls 84, 70, 56,
            // 42, 28 while the height rises 10, 18, 26, 34, 42. Stopping at 28 leaves it open at
            // the front.
            man.Pair(84 - leaf * 14, 10 + leaf * 8, sprig => sprig.At(0, 0, 0.14f).Turned(0, -30, 0)
                .Plume(Palette.Gold, -5, 0.3f, 0.14f).Plume(Palette.Bronze, 62, 0.26f, 0.12f));
        }

        // The variable keeps the frame at the banner's centre, not at the hand, so the eagle's 0.5
        // offset is measured from there.
        var standard = man.Hand(-0.64f, -0.74f, 0).Haft(Palette.DarkWood, 0.4f, 1.1f).At(0, 0.62f, 0.08f)
            .Box(Crimson, Vector3.Zero, new(0.46f, 0.46f, 0.04f)).Box(Palette.Gold, new(0, 0.25f, 0), new(0.56f, 0.06f, 0.08f))
            .Box(Palette.Gold, new(0, -0.24f, 0), new(0.46f, 0.07f, 0.06f)).Star(Palette.Gold, 0.15f);
        standard.At(0, 0.5f, 0).Orb(Palette.Gold, Vector3.Zero, new Vector3(0.08f, 0.17f, 0.08f))
            .Orb(Palette.Gold, new(0.02f, 0.2f, 0), 0.07f)
            .BothSides(wing => wing.Plume(Palette.Gold, 42, 0.42f, 0.12f).Plume(Palette.Gold, 66, 0.33f, 0.12f)
                .Plume(Palette.Gold, 92, 0.25f, 0.1f));
    }

    private static void Pharaoh(Shaper m)
    {
        Color lapis = "#2757C9";
        var king = new Bust(m, Palette.Umber, Palette.Umber).Face(Palette.Ink, 4, 0.4f)
            .Collar(Palette.Gold, 0.36f).Collar("#35C4BE", 0.48f, 0.07f)
            .Pair(34, 0, liner => liner.Box(Palette.Ink, Vector3.Zero, new(0.14f, 0.03f, 0.03f)));
        for (var stripe = 0; stripe < 9; stripe++)
        {
            // Even stripes are gold and odd ones blue, starting and ending in gold. Tops step down
            // by 0.14, the height of one band, so each band begins where the previous one ended.
            var (paint, top) = (stripe % 2 == 0 ? Palette.Gold : lapis, 0.64f - stripe * 0.14f);
            // Flare is evaluated at both edges, so neighbouring bands share the same radius at
            // their seam. Scaling z to 0.36 flattens the round shape into a cloth hanging behind
            // the face.
            king.Head.At(0, 0, -0.14f).Scaled(1, 1, 0.36f)
                .Spun(paint, new(Flare(top - 0.14f), top - 0.14f), new(Flare(top), top));
            // The front flaps use the same stripe index with a step of 0.11, equal to the box
            // height, so they too stack without gaps.
            king.Head.BothSides(side => side.Box(paint, new(0.4f, -0.36f - stripe * 0.11f, 0.34f), new(0.22f, 0.11f, 0.2f)));
        }

        // Closes the open top of the headcloth at height 0.64. Its width is the 0.34 that Flare
        // gives there, and its depth of 0.12 is that radius after the 0.36 flattening.
        king.Head.At(0, 0, -0.14f).Bowl(lapis, 0.64f, new(0.34f, 0.12f, 0.12f));
        king.Hat.Bowl(lapis, 0, new(0.53f, 0.5f, 0.53f)).Drum(Palette.Gold, 0.55f, 0, 0.12f)
            .Curl(Palette.Gold, new(0, 0.1f, 0.55f), new(0, 0.42f, 0.45f), new(0, 0.42f, 0.66f), 0.05f, 0.09f);
        king.Head.Box(lapis, new(0, -0.58f, 0.4f), new(0.15f, 0.3f, 0.12f), 0.7f)
            .Box(Palette.Gold, new(0, -0.74f, 0.4f), new(0.17f, 0.06f, 0.14f));
        king.Hand(-0.68f, -0.76f).Haft(Palette.Gold, 0.3f, 0.42f).Box(Palette.Gold, new(0, 0.36f, 0), new(0.42f, 0.1f, 0.08f))
            .At(0, 0.58f, 0).Scaled(0.8f, 1.1f, 1).Hoop(Palette.Gold, 0.15f, 0.05f);

        // Gives the headcloth's half-width at a height by taking the smaller of two slopes, one
        // widening downwards and one narrowing. It is 0.34 at 0.64, peaks at about 0.86 near -0.3,
        // and is back to about 0.64 at the lowest edge, -0.62.
        static float Flare(float y) => MathF.Min(0.34f + (0.64f - y) * 0.56f, 0.86f + (y + 0.3f) * 0.7f);
    }

    private static void President(Shaper m)
    {
        var leader = new Bust(m, Palette.Tan, Navy).Face(Charcoal, 0, 1.2f).Hair("#B8BDD0").Forelock("#B8BDD0")
            .Shirt(Palette.Linen, Crimson);
        m.At(-0.86f, 0, -0.6f).Haft(Palette.Gold, 1, 0.84f, 0.04f).Orb(Palette.Gold, new(0, 0.88f, 0), 0.07f)
            .Slab("#2FC4A0", [new(0, 0.8f), new(0.45f, 0.86f), new(0.9f, 0.76f), new(0.9f, 0.1f), new(0.45f, 0.18f),
                new(0, 0.12f)], 0.04f)
            .At(0.28f, 0.52f, 0).Star(Palette.Linen, 0.2f, 10, 0.7f);
        // Set at z 0.7 so the lectern stands in front of the chest. The seal at 0.14 clears the
        // front face, which is at 0.1.
        m.At(0.1f, -1.02f, 0.7f).Box(Palette.Wood, Vector3.Zero, new(1.3f, 0.34f, 0.2f), 1.12f)
            .Disc(Palette.Gold, new(0, 0.04f, 0.14f), 0.12f)
            .BothSides(side => side.Curl(Palette.Iron, new(0.56f, 0.15f, 0), new(0.6f, 0.4f, 0), new(0.44f, 0.5f, 0), 0.025f,
                0.025f)
                .Orb(Palette.Ink, new(0.42f, 0.52f, 0), 0.085f));
        // The Bust supplies the raised hand, and four fingers are fanned over 56 degrees from its
        // centre.
        leader.Hand(-0.72f, -0.36f, 10)
            .Fanned(4, 56, finger => finger.Orb(Palette.Tan, new(0, 0.17f, 0), new Vector3(0.045f, 0.12f, 0.05f)));
    }

    private static void Pontiff(Shaper m)
    {
        // The whole figure is lowered by 0.1 to make room for the mitre, which rises 1.02 above
        // the hat line. Later pieces come from the Bust's frames, so they move down with it.
        var pontiff = new Bust(m.At(0, -0.1f, 0), Palette.Skin, Palette.Linen).Face(Silver, -8).Hair(Silver)
            .Collar(Palette.Gold, 0.34f, 0.06f);
        pontiff.Chest.BothSides(side => side.Box(Crimson, new(0.27f, 0, 0), new(0.18f, 0.6f, 0.1f)));
        // The pairs are radius and height from bottom to top. Ending at radius 0 closes the mitre
        // in a point.
        pontiff.Hat.Drum(Palette.Gold, 0.555f, 0, 0.14f)
            .Spun(Palette.Linen, new(0.54f, 0.1f), new(0.58f, 0.36f), new(0.5f, 0.6f), new(0.3f, 0.84f), new(0, 1.02f));
        Cross(pontiff.Hat.At(0, 0.4f, 0.56f).Turned(-6, 0, 0));
        Cross(pontiff.Hand(-0.68f, -0.56f, 2).Haft(Palette.Gold, 0.5f, 0.8f, 0.05f).Orb(Crimson, new(0, 0.62f, 0), 0.09f)
            .At(0, 0.92f, 0));

        // Draws a cross centred on the given frame, so the same shape serves the mitre, where it
        // is tilted back slightly, and the top of the staff.
        static void Cross(Shaper at) => at.Box(Palette.Gold, Vector3.Zero, new(0.1f, 0.44f, 0.1f))
            .Box(Palette.Gold, new(0, 0.06f, 0), new(0.34f, 0.1f, 0.1f));
    }

    private static void Judge(Shaper m)
    {
        var judge = new Bust(m, Mahogany, Charcoal).Face(Silver, 12, 0).Hair(Silver).Curls(Silver).Spectacles(Palette.Gold);
        judge.Chest.BothSides(side => side.Box(Palette.Linen, new(0.08f, 0.02f, 0.03f), new(0.14f, 0.36f, 0.08f), 0.6f));
        // The lambda reads the loop variable itself, not a copy, so this relies on BothSides
        // running it before the loop moves on.
        for (var roll = 0; roll < 5; roll++)
        {
            // The wig's rolls are 0.19 apart but 0.23 tall, so they overlap into one hanging mass.
            // They also drift outwards and forwards on the way down, to lie over the shoulders.
            judge.Head.BothSides(side => side.At(0.54f + roll * 0.012f, 0.1f - roll * 0.19f, 0.1f + roll * 0.04f)
                .Orb(Silver, Vector3.Zero, new Vector3(0.17f, 0.115f, 0.24f)));
        }

        // A drum runs along the frame's vertical axis, so the quarter turn lays the gavel's head
        // across its handle. The gold bands have a larger radius, 0.165 against 0.15, to show
        // outside the wood.
        judge.Hand(-0.52f, -0.72f, 12).Haft(Palette.Wood, 0.26f, 0.6f).At(0, 0.6f, 0).Turned(0, 0, 90)
            .Drum(Palette.Wood, 0.15f, -0.27f, 0.27f).Drum(Palette.Gold, 0.165f, -0.19f, -0.12f)
            .Drum(Palette.Gold, 0.165f, 0.12f, 0.19f);
    }
}
