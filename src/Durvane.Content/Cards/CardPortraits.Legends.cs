/*
 * Draws supernatural and science-fiction figures in the same way as the rest of the class: a Bust
 * is built on the root shaper, then dressed through its Head, Hat, Chest, Body and Hand frames.
 * Wings and lightning bolts are the parts that reach well beyond the figure; the angel's wings and
 * the bolts are placed from the root, the demon's wings from its body. Paint.Glow is used where a
 * surface should look lit, such as feathers, lamps and screens. The portraits do not call one
 * another, and ThunderGod keeps its bolt shape in a local function.
 */
namespace Durvane.Content;

public static partial class CardPortraits
{
    private static void Angel(Shaper m)
    {
        var angel = new Bust(m, Palette.Skin, "#CFEBFF", 0.85f).Face(Palette.Wood, -8).Hair(Palette.Straw, 0.5f)
            .Curls(Palette.Straw)
            .Collar(Palette.Gold, 0.32f, 0.05f)
            .Pair(40, -18, cheek => cheek.Orb("#FF9C9C", Vector3.Zero, new Vector3(0.08f, 0.055f, 0.02f)));
        // A hoop stands upright facing the viewer until turned. At 90 degrees it would lie level,
        // so 112 tips the halo a further 22 and lets the ring be seen as an oval.
        angel.Head.At(0, 0.8f, 0).Turned(112, 0, 0).Hoop(Palette.Lamplight, 0.36f, 0.055f);
        m.Scaled(0.92f, 1, 1).BothSides(side =>
        {
            // Five feathers make one wing, and BothSides mirrors them. Later feathers sit lower
            // and further back, with z going from -0.5 to -1.3, so they tuck behind the earlier
            // ones.
            for (var feather = 0; feather < 5; feather++)
            {
                // Lean runs from -20 to -96 degrees. The squared term softens the shortening:
                // lengths come out at 1.2, 0.96, 0.76, 0.60 and 0.48, where a straight 0.26 step
                // would leave the last feather at 0.16.
                side.At(0.46f, -0.4f - feather * 0.08f, -0.5f - feather * 0.2f)
                    .Plume(Paint.Glow(Color.White), -20 - feather * 19, 1.2f - feather * 0.26f + feather * feather * 0.02f, 0.3f);
            }
        });
        angel.Chest.At(0, -0.04f, 0.05f).Star(Palette.Gold, 0.15f, 4);
    }

    private static void Demon(Shaper m)
    {
        Color hide = "#E8463F";
        // The Pair arguments are angles on the head, sideways and then up or down, so a piece is
        // modelled around its own origin: eyes at 22, ears at 86 almost fully to the side, fangs
        // at 15 and well below the middle.
        var demon = new Bust(m, hide, Charcoal).Skull(hide).Brows(Palette.Ink, 28).Shirt(hide)
            .Pair(22, -1, eye => eye.Turned(0, 0, 18).Orb(Palette.Lamplight, Vector3.Zero, new Vector3(0.11f, 0.07f, 0.03f))
                .Orb(Palette.Ink, new(-0.01f, 0, 0.02f), new Vector3(0.028f, 0.06f, 0.025f)))
            .Pair(86, 0, ear => ear.Cone(hide, new(0, 0, -0.05f), new(0, 0.16f, 0.28f), 0.13f, 8))
            .Pair(15, -33, fang => fang.Cone(Palette.Linen, new(0, 0.03f, 0.02f), new(0, -0.11f, 0.04f), 0.045f));
        demon.Spot(0, -28).Curl(Palette.Ink, new(-0.22f, 0.05f, -0.05f), new(0, -0.1f, 0.05f), new(0.22f, 0.05f, -0.05f), 0.03f,
            0.03f);
        demon.Head.Cone(Palette.Ink, new(0, -0.42f, 0.28f), new(0, -0.7f, 0.46f), 0.11f, 8)
            .BothSides(side => side.Curl(Palette.Bone, new(0.26f, 0.36f, 0.14f), new(0.62f, 0.56f, 0.14f),
                new(0.42f, 0.95f, 0.1f), 0.14f, 0.01f));
        // The wings are shifted to z -0.4 before the outline is drawn, which keeps them behind the
        // shoulders.
        demon.Body.BothSides(side => side.At(0, 0, -0.4f)
            .Slab("#6B2A86", [new(0, -0.8f), new(0.6f, -0.7f), new(0.72f, -0.4f), new(0.88f, 0.1f), new(0, -0.2f)], 0.05f));
        // The shaft ends at 1.1 and the frame moves up to 0.8, so the shaft's top is at 0.3 in the
        // new frame. The middle prong starts at 0.28 to overlap it, and the mirrored curls form
        // the outer two.
        demon.Hand(-0.66f, -0.7f, 3).Haft(Palette.Iron, 0.4f, 1.1f, 0.05f).At(0, 0.8f, 0)
            .Cone(Palette.Gold, new(0, 0.28f, 0), new(0, 0.58f, 0), 0.08f)
            .BothSides(side => side.Curl(Palette.Gold, Vector3.Zero, new(0.26f, 0, 0), new(0.2f, 0.46f, 0), 0.06f, 0.02f));
    }

    private static void ThunderGod(Shaper m)
    {
        Color ginger = "#E8682A";
        var god = new Bust(m, Palette.Skin, "#3E6BB8", 1.15f).Face(ginger, 20).Hair(ginger, 0.4f).Beard(ginger)
            .Collar(Palette.Rock, 0.48f, 0.14f);
        god.Hat.Bowl(Palette.Steel, 0, new(0.56f, 0.54f, 0.56f)).Drum(Palette.Gold, 0.575f, 0, 0.11f)
            .Cone(Palette.Gold, new(0, 0.5f, 0), new(0, 0.74f, 0), 0.09f)
            .Box(Palette.Gold, new(0, -0.08f, 0.55f), new(0.08f, 0.26f, 0.06f));
        god.Head.At(0, -0.72f, 0.42f).Drum(Palette.Gold, 0.09f, -0.04f, 0.04f).Orb(ginger, new(0, -0.12f, 0), 0.1f);
        // The hammer's layers depend on thickness: the stone is 0.3 deep, the glowing star 0.34
        // and the steel ends 0.35. A star thinner than the stone would vanish inside it.
        god.Hand(-0.56f, -0.84f, 5).Haft(Palette.Leather, 0.3f, 0.5f, 0.07f).At(0, 0.54f, 0).Turned(0, 20, 0)
            .Box(Palette.Rock, Vector3.Zero, new(0.56f, 0.36f, 0.3f)).Star(Paint.Glow("#8FE9FF"), 0.14f, 4, depth: 0.34f)
            .BothSides(side => side.Box(Palette.Steel, new(0.26f, 0, 0), new(0.1f, 0.42f, 0.35f)));
        // The bolts are moved and then turned, so they tilt in place. They are separate calls
        // rather than a mirrored pair because their height, depth and angle differ.
        Bolt(m.At(-0.66f, 0.6f, 0).Turned(0, 0, 30));
        Bolt(m.At(0.76f, 0.62f, -0.2f).Turned(0, 0, -8));

        // Seven points trace the zigzag in order around its edge. Reordering them would make the
        // outline cross itself.
        static void Bolt(Shaper at) => at.Slab(Paint.Glow("#8FE9FF"),
            [new(-0.02f, 0.32f), new(0.17f, 0.32f), new(0.05f, 0.08f), new(0.18f, 0.08f), new(-0.12f, -0.34f),
                new(-0.03f, -0.04f), new(-0.16f, -0.04f)], 0.05f);
    }

    private static void Alien(Shaper m)
    {
        Color hide = "#86E05A";
        var alien = new Bust(m, hide, Palette.Steel, 0.8f).Collar("#FF6FB5", 0.3f);
        // Two overlapping orbs form the head, a wide one above and a narrower one below, giving a
        // large cranium over a small chin. The eyes have their own BothSides call because they
        // move and turn the frame, which would misplace the antennae.
        alien.Head.Orb(hide, new(0, 0.16f, 0), new Vector3(0.6f, 0.48f, 0.5f))
            .Orb(hide, new(0, -0.14f, 0.06f), new Vector3(0.4f, 0.38f, 0.42f))
            .Curl(Palette.Ink, new(-0.08f, -0.3f, 0.44f), new(0, -0.37f, 0.44f), new(0.08f, -0.3f, 0.44f), 0.022f, 0.022f)
            .BothSides(side => side.Curl(hide, new(0.22f, 0.54f, 0), new(0.26f, 0.8f, 0), new(0.42f, 0.86f, 0), 0.045f, 0.03f)
                .Orb(Palette.Lamplight, new(0.44f, 0.87f, 0), 0.1f))
            .BothSides(side => side.At(0.25f, 0.04f, 0.42f).Turned(0, 24, 30)
                .Orb(Palette.Ink, Vector3.Zero, new Vector3(0.21f, 0.135f, 0.08f))
                .Orb(Paint.Glow(Color.White), new(0.04f, 0.04f, 0.06f), 0.04f));
        alien.Chest.Disc("#FF6FB5", new(0, -0.04f, 0.03f), 0.1f);
        // The saucer is tilted once, before its parts are added, so the dome and the eight lamps
        // lean with it. Lamps at radius 0.34 sit just inside the 0.36 rim.
        alien.Hand(-0.56f, -0.78f).At(0, 0.44f, 0.05f).Turned(14, 0, 6)
            .Orb(Palette.Steel, Vector3.Zero, new Vector3(0.36f, 0.1f, 0.36f))
            .Bowl(Paint.Glow("#8FE9FF"), 0.05f, new(0.18f)).Around(8, lamp => lamp.Orb(Palette.Flame, new(0, 0, 0.34f), 0.04f));
    }

    private static void Android(Shaper m)
    {
        var light = Paint.Glow("#5CF2FF");
        // The two collars differ in height and size, so they stack into a jointed neck.
        var robot = new Bust(m, Palette.Steel, Palette.Rock).Collar(Palette.Iron, 0.26f).Collar(Palette.Iron, 0.1f, 0.16f);
        robot.Body.BothSides(side => side.Orb(Palette.Steel, new(0.56f, -0.76f, 0.1f), 0.25f));
        robot.Chest.Disc(Palette.Iron, new(0, -0.02f, 0.03f), 0.17f).Disc(light, new(0, -0.02f, 0.05f), 0.11f);
        // The head's front face is at z 0.4, half of its 0.8 depth. Visor and mouth panel reach
        // 0.41, and the eyes and silver bars go further, so each layer stays visible. Bars at x
        // 0.06 and 0.18, mirrored, give four that are evenly spaced 0.12 apart.
        robot.Head.Turned(6, 6, 0).Box(Palette.Steel, new(0, 0.06f, 0), new(1, 0.86f, 0.8f), 0.92f)
            .Box(Palette.Ink, new(0, 0.14f, 0.38f), new(0.78f, 0.38f, 0.06f))
            .Rod(Palette.Iron, new(0, 0.45f, 0), new(0, 0.78f, 0), 0.035f).Orb(Palette.Flame, new(0, 0.82f, 0), 0.1f)
            .Box(Palette.Iron, new(0, -0.2f, 0.39f), new(0.5f, 0.15f, 0.04f))
            .BothSides(side => side.Orb(light, new(0.2f, 0.14f, 0.41f), new Vector3(0.1f, 0.12f, 0.03f))
                .Box(Silver, new(0.06f, -0.2f, 0.41f), new(0.07f, 0.11f, 0.03f))
                .Box(Silver, new(0.18f, -0.2f, 0.41f), new(0.07f, 0.11f, 0.03f))
                .Rod("#FF8A2A", new(0.46f, 0.06f, 0), new(0.62f, 0.06f, 0), 0.2f, 0.15f, 12));
        // A battery built from nested boxes that get deeper as they get smaller, 0.1, 0.12 and
        // 0.14, so the dark window and the red charge show through the case. The charge sits at
        // the bottom of the window and looks nearly empty.
        robot.Hand(-0.66f, -0.72f, glove: Palette.Iron).At(0, 0.38f, 0).Box(Palette.Linen, Vector3.Zero, new(0.32f, 0.52f, 0.1f))
            .Box(Palette.Linen, new(0, 0.29f, 0), new(0.14f, 0.08f, 0.1f))
            .Box(Palette.Ink, Vector3.Zero, new(0.23f, 0.43f, 0.12f))
            .Box(Paint.Glow("#FF4B4B"), new(0, -0.15f, 0), new(0.19f, 0.09f, 0.14f));
    }
}
