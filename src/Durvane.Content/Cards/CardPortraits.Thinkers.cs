/*
 * Draws artists and scholars with the tools or symbols of their work. As elsewhere in the class, a
 * Bust on the root shaper supplies head, clothes and hand, and extra pieces are placed in its
 * frames. Props that float or stand apart, such as the palette, page, musical notes, column and
 * question mark, are placed from the root shaper and so are not affected by the Bust. Small loops
 * lay out repeated marks on a prop whose frame was kept in a variable. Composer's local Note
 * returns its shaper so that a caller can extend the note.
 */
namespace Durvane.Content;

public static partial class CardPortraits
{
    private static void Painter(Shaper m)
    {
        Color hair = "#E5732F";
        var painter = new Bust(m, Palette.Skin, "#4E9BE0").Face(hair, -6).Hair(hair, 0.4f).Forelock(hair)
            .Collar(Palette.Gold, 0.34f, 0.08f);
        // The tilt covers both the beret and its stalk, and the beret is off centre so that it
        // droops to one side.
        painter.Hat.Turned(0, 0, -16).Orb(Crimson, new(0.04f, 0.42f, 0.06f), new Vector3(0.64f, 0.22f, 0.6f))
            .Rod(Crimson, new(0.04f, 0.6f, 0.1f), new(0.06f, 0.76f, 0.1f), 0.045f);
        painter.Hand().Haft(Palette.Wood, 0.3f, 0.62f).Drum(Palette.Steel, 0.075f, 0.56f, 0.7f)
            .Curl(Palette.Leaf, new(0, 0.78f, 0), new(0, 0.95f, 0), new(0.08f, 1.06f, 0), 0.11f, 0.01f);
        var board = m.At(0.52f, -0.72f, 0.75f).Turned(0, 0, 20).Orb(Palette.Sand, Vector3.Zero, new Vector3(0.44f, 0.3f, 0.03f));
        // Index gives each daub its place on the palette: angles of 100, 38, -24 and -86 degrees.
        // That leaves part of the rim empty, and more colours would continue round into it.
        foreach (var (index, daub) in new[] { Crimson, Palette.Gold, Palette.Leaf, Navy }.Index())
        {
            // Stretching before turning is what makes the daubs follow an oval, 0.27 across and
            // 0.19 up, in proportion to the 0.44 by 0.3 board. Stretching after the turn would
            // distort the offsets differently for each daub.
            board.Scaled(1.4f, 1, 1).Turned(0, 0, 100 - index * 62).At(0, 0.19f, 0.02f).Scaled(0.9f)
                .Disc(daub, Vector3.Zero, 0.075f);
        }
    }

    private static void Poet(Shaper m)
    {
        var poet = new Bust(m, Palette.Skin, "#7A3FB0").Face(Chestnut, -12, 0.6f).Hair(Chestnut, 0.36f).Forelock(Chestnut)
            .Moustache(Chestnut, 0.24f, 0.03f);
        poet.Head.Cone(Chestnut, new(0, -0.38f, 0.33f), new(0, -0.6f, 0.52f), 0.1f, 10);
        // Eighteen pleats at radius 0.38 are about 0.13 apart and 0.15 wide, so they overlap into
        // a closed ruff. The tilt is set first and applies to the whole ring.
        poet.Body.At(0, -0.52f, 0.04f).Turned(12, 0, 0)
            .Around(18, pleat => pleat.Orb(Palette.Linen, new(0, 0, 0.38f), new Vector3(0.075f, 0.1f, 0.2f)));
        // The thin pale plume is moved 0.06 forward so it shows as the quill's spine on top of the
        // pink feather.
        poet.Hand(-0.54f, lean: 10).Cone(Palette.Ink, new(0, -0.1f, 0), new(0, -0.34f, 0), 0.05f)
            .At(0, 0.08f, 0).Plume("#FF8FB1", 0, 1.15f, 0.32f).At(0, 0, 0.06f).Plume(Palette.Linen, 0, 0.95f, 0.05f);
        var page = m.At(0.62f, -0.76f, 0.75f).Turned(0, 0, -12).Box(Palette.Bone, Vector3.Zero, new(0.46f, 0.52f, 0.03f))
            .Rod(Palette.Sand, new(-0.27f, 0.26f, 0.02f), new(0.27f, 0.26f, 0.02f), 0.06f, sides: 10);
        for (var line = 0; line < 3; line++)
        {
            // Remainder and multiplication run left to right, so the odd line is 0.1 shorter:
            // widths are 0.32, 0.22 and 0.32. The varied lengths make the bars look like verse.
            page.Box(Chestnut, new(0, 0.11f - line * 0.1f, 0.02f), new(0.32f - line % 2 * 0.1f, 0.035f, 0.02f));
        }
    }

    private static void Composer(Shaper m)
    {
        var man = new Bust(m.At(0, -0.04f, 0), Palette.Skin, Crimson).Face(Palette.Rock, -4).Hair(Silver).Shirt(Palette.Linen);
        // These pieces add height above the forehead and two rolls over each ear, turning the
        // plain hair into a wig.
        man.Head.Orb(Silver, new(0, 0.42f, 0.12f), new Vector3(0.42f, 0.24f, 0.36f)).BothSides(side => side
            .Orb(Silver, new(0.54f, 0.12f, 0.06f), new Vector3(0.15f, 0.13f, 0.28f))
            .Orb(Silver, new(0.55f, -0.12f, 0.06f), new Vector3(0.15f, 0.13f, 0.28f)));
        man.Chest.At(0, 0.16f, 0.1f).Plume(Palette.Ink, 90, 0.2f, 0.16f).Plume(Palette.Ink, -90, 0.2f, 0.16f);
        man.Hand(-0.56f, lean: 22).Rod(Palette.Linen, Vector3.Zero, new(0, 0.76f, 0), 0.045f, 0.025f);
        // The beam is drawn first and its frame reused for both notes. It spans x 0.07 to 0.37,
        // while the stems are centred at 0.085 and, after the 0.26 shift, 0.345, so changing that
        // shift means resizing the beam.
        var beamed = m.At(-0.8f, 0.42f, 0.3f).Turned(0, 0, 8).Box(Palette.Gold, new(0.22f, 0.4f, 0), new(0.3f, 0.1f, 0.06f));
        Note(beamed);
        Note(beamed.At(0.26f, 0, 0));
        Note(m.At(0.72f, 0.48f, 0.3f).Turned(0, 0, -8))
            .Slab(Palette.Gold, [new(0.08f, 0.42f), new(0.08f, 0.28f), new(0.2f, 0.24f)], 0.06f);

        // The origin is the note's head, and the stem rises from 0 to 0.42 at its right. Returning
        // the shaper lets the single note receive a flag at the stem's top.
        static Shaper Note(Shaper at) => at.Orb(Palette.Gold, Vector3.Zero, new Vector3(0.11f, 0.085f, 0.05f))
            .Box(Palette.Gold, new(0.085f, 0.21f, 0), new(0.05f, 0.42f, 0.06f));
    }

    private static void Philosopher(Shaper m)
    {
        // Hair is left out on purpose of the look: the two tufts placed near the ears by Pair are
        // the sole hair on the head besides the beard, so the crown stays bald.
        var sage = new Bust(m, Palette.Tan, Palette.Linen).Face(Silver, -14).Beard(Silver, 0.34f).Sash("#3E7BE8", 0.3f)
            .Pair(80, 14, fringe => fringe.Orb(Silver, Vector3.Zero, 0.14f).Orb(Silver, new(0.08f, 0.12f, -0.02f), 0.11f));
        m.At(-0.66f, 0, -0.5f).Around(10, flute => flute.Rod(Palette.Bone, new(0, -1.1f, 0.16f), new(0, 0.5f, 0.14f), 0.06f))
            .Box(Palette.Bone, new(0, 0.64f, 0.1f), new(0.56f, 0.16f, 0.4f))
            .BothSides(side => side.Disc(Palette.Bone, new(0.21f, 0.54f, 0.3f), 0.1f)
                .Disc(Palette.Sand, new(0.21f, 0.54f, 0.32f), 0.05f));
        // The wooden rod runs 0.1 past the rolled sheet at both ends, -0.4 to 0.52 against -0.3 to
        // 0.42, which makes it read as a scroll.
        sage.Hand(-0.5f, -0.7f, 24).Drum(Palette.Sand, 0.1f, -0.3f, 0.42f).Drum(Crimson, 0.11f, 0.2f, 0.28f)
            .Haft(Palette.Wood, 0.4f, 0.52f);
        // A question mark: a dot and two curls. The curls share the point (0.11, 0.14) and the
        // same thickness there, so they look like one stroke; move that point in both or the
        // stroke breaks.
        m.At(0.72f, 0.7f, 0.3f).Turned(0, 0, -12).Orb(Palette.Gold, new(0, -0.2f, 0), 0.05f)
            .Curl(Palette.Gold, new(-0.11f, 0.12f, 0), new(0, 0.3f, 0), new(0.11f, 0.14f, 0), 0.045f, 0.045f)
            .Curl(Palette.Gold, new(0.11f, 0.14f, 0), new(0.12f, 0.06f, 0), new(0, -0.05f, 0), 0.045f, 0.045f);
    }

    private static void Scientist(Shaper m)
    {
        var doctor = new Bust(m, Palette.Umber, Palette.Linen).Face(Palette.Ink, -6, 1.3f).Hair(Charcoal, 0.1f).Shirt("#35C4BE");
        // Eight large puffs across 200 degrees sit closer together than their own width, so they
        // merge into one mass over the top and sides and leave the face clear.
        doctor.Head.Fanned(8, 200, curl => curl.Orb(Charcoal, new(0, 0.55f, -0.08f), 0.21f));
        // The goggles are turned 21 degrees and then moved out, which sets each lens against the
        // curve of the head, on the strap.
        doctor.Hat.Drum(Crimson, 0.55f, 0.08f, 0.18f).BothSides(side => side.Turned(0, 21, 0).At(0, 0.15f, 0.56f)
            .Hoop(Palette.Steel, 0.15f, 0.045f).Disc(Paint.Glow("#8FE9FF"), Vector3.Zero, 0.14f));
        var brew = Paint.Glow("#7BF05A");
        // Liquid and glass meet at radius 0.19 and height 0.34, and that pair must match in both
        // outlines to keep the flask whole. The bubbles start at 0.92, above the lip at 0.77.
        doctor.Hand(y: -0.74f).At(0.04f, 0.12f, 0).Spun(brew, new(0.24f, 0), new(0.31f, 0.07f), new(0.19f, 0.34f))
            .Spun("#D6F5FF", new(0.19f, 0.34f), new(0.09f, 0.54f), new(0.09f, 0.72f)).Drum("#D6F5FF", 0.125f, 0.7f, 0.77f)
            .Orb(brew, new(0.02f, 0.92f, 0), 0.07f).Orb(brew, new(-0.06f, 1.14f, 0), 0.1f).Orb(brew, new(0.06f, 1.35f, 0), 0.06f);
    }

    private static void SpaceExplorer(Shaper m)
    {
        var pilot = new Bust(m, Palette.Tan, Silver, 1.1f).Face(Chestnut).Collar("#FF8A2A", 0.44f);
        // The helmet's shell is centred 0.22 behind the head, so its front reaches only z 0.33 and
        // the face stays uncovered. The blue ring marks the opening, and its scale makes it
        // slightly wider than tall.
        pilot.Head.Orb(Silver, new(0, 0.06f, -0.22f), new Vector3(0.68f, 0.68f, 0.55f))
            .BothSides(side => side.Orb("#FF8A2A", new(0.64f, 0, 0), new Vector3(0.11f, 0.2f, 0.2f)))
            .Rod(Palette.Iron, new(0.66f, 0.1f, 0), new(0.7f, 0.7f, 0), 0.025f).Orb(Crimson, new(0.7f, 0.72f, 0), 0.07f)
            .Box("#3E7BE8", new(0, 0.58f, 0.16f), new(0.24f, 0.16f, 0.2f))
            .At(0, 0, 0.28f).Scaled(1.06f, 0.96f, 1).Hoop("#3E7BE8", 0.45f, 0.06f);
        pilot.Chest.Box(Palette.Iron, new(0, -0.06f, 0.03f), new(0.44f, 0.24f, 0.1f))
            .Orb(Palette.Flame, new(-0.11f, -0.06f, 0.08f), 0.055f).Orb(Paint.Glow("#7BF05A"), new(0.1f, -0.06f, 0.08f), 0.055f);
        // The planet is drawn before the turn, which therefore affects just the ring. At 70
        // degrees the ring is seen nearly edge on, and its 0.31 radius leaves a gap around the
        // 0.21 globe.
        pilot.Hand(-0.6f, -0.74f).At(0.04f, 0.4f, 0.05f).Orb(Palette.Gold, Vector3.Zero, new Vector3(0.21f))
            .Turned(70, 0, 24).Hoop("#FF8FB1", 0.31f, 0.035f);
    }
}
