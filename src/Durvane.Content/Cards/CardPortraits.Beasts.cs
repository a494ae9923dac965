/*
 * Builds three animal-headed portraits out of simple solids. A portrait method receives the root
 * shaper and returns nothing, so its whole result is what it adds there. Calls chain: At, Turned
 * and Scaled move the frame that later pieces are measured in, and a frame worth reusing, such as
 * the head, is kept in a variable. The dragon and triceratops are modelled straight on the root,
 * while the minotaur starts from a Bust and adds to its head and hand. Dragon and Minotaur share
 * SlitEye.
 */
namespace Durvane.Content;

public static partial class CardPortraits
{
    private static void Dragon(Shaper m)
    {
        // The declared type matters: with var this would stay a string, and the call to
        // hide.Darker below would not compile.
        Color hide = "#E2433C";
        m.At(-0.2f, -0.7f, -0.6f).BothSides(side => side
            .Slab("#8E2450", [new(0, 0), new(0.6f, 0), new(0.52f, 0.26f), new(0.74f, 0.4f), new(0.62f, 0.62f), new(0.72f, 1.05f),
                new(0, 0.4f)], 0.05f));
        m.Curl(hide, new(-0.26f, -1.2f, -0.1f), new(-0.5f, -0.5f, -0.1f), new(-0.26f, 0.1f, 0), 0.44f, 0.3f)
            .Curl(Palette.Straw, new(-0.1f, -1.2f, 0.1f), new(-0.34f, -0.6f, 0.08f), new(-0.16f, -0.1f, 0.06f), 0.33f, 0.2f);
        // The shaper is kept after the two skull pieces are placed, so the jaw, horns, teeth and
        // crest below are measured from the turned head and follow it if its position or angle
        // changes.
        var head = m.At(-0.2f, 0.22f, 0.3f).Turned(8, 48, 0).Orb(hide, Vector3.Zero, new Vector3(0.42f, 0.38f, 0.44f))
            .Orb(hide, new(0, -0.06f, 0.5f), new Vector3(0.28f, 0.18f, 0.44f));
        head.At(0, -0.2f, 0.1f).Turned(26, 0, 0).Orb(hide, new(0, -0.04f, 0.3f), new Vector3(0.25f, 0.1f, 0.44f))
            .Orb("#7A1F35", new(0, 0.03f, 0.28f), new Vector3(0.2f, 0.07f, 0.38f));
        head.BothSides(side =>
        {
            side.Curl(Palette.Bone, new(0.2f, 0.26f, -0.1f), new(0.34f, 0.4f, -0.45f), new(0.3f, 0.64f, -0.5f), 0.12f, 0.01f)
                .Cone(Palette.Gold, new(0.32f, -0.1f, -0.1f), new(0.56f, 0, -0.45f), 0.13f)
                .Orb(Palette.Ink, new(0.13f, 0.05f, 0.76f), 0.045f);
            // Turning before moving carries the eye out along the turned direction, so it lands on
            // the side of the skull facing outwards. The 0.41 step stays just inside the skull's
            // 0.44 depth, which leaves the eye partly sunk.
            SlitEye(side.Turned(-20, 42, 0).At(0, 0, 0.41f), hide.Darker(0.4f));
            // Three teeth per side follow the narrowing snout: x goes 0.23, 0.19, 0.15 while z
            // goes 0.44, 0.61, 0.78. Changing the snout's shape means changing both steps.
            for (var tooth = 0; tooth < 3; tooth++)
            {
                side.At(0.23f - tooth * 0.04f, -0.14f, 0.44f + tooth * 0.17f)
                    .Cone(Palette.Linen, Vector3.Zero, new(0, -0.17f, 0), 0.055f);
            }
        });
        // Fanned spreads copies across the face of its frame, as the triceratops frill shows, so
        // the quarter turn is what makes the spikes run front to back along the skull.
        head.Turned(0, 90, 0).Fanned(3, 56, spike => spike.Cone(Palette.Gold, new(0, 0.32f, 0), new(0.08f, 0.58f, 0), 0.1f));
        // The flame is layered, with smaller, paler shapes inside larger ones. The 0.05 step
        // forward before the last plume keeps it from being buried in the plume behind it.
        m.At(0.58f, -0.56f, 0.5f).Turned(0, 0, 36).Star(Palette.Flame, 0.38f, 7, 0.66f)
            .Star(Palette.Lamplight, 0.23f, 7, 0.6f, 0.12f)
            .Plume(Palette.Flame, 0, 0.62f, 0.3f).At(0, 0, 0.05f).Plume(Palette.Lamplight, 0, 0.52f, 0.15f);
    }

    private static void Triceratops(Shaper m)
    {
        Color hide = "#3FAFA8";
        m.Orb(hide, new(-0.2f, -0.9f, -0.6f), new Vector3(0.7f, 0.66f, 0.5f));
        var head = m.At(-0.08f, -0.14f, 0.1f).Turned(4, 28, 0).Orb(hide, Vector3.Zero, new Vector3(0.46f, 0.44f, 0.5f))
            .Orb(hide, new(0, -0.2f, 0.44f), new Vector3(0.31f, 0.28f, 0.4f))
            .Curl(Palette.Straw, new(0, -0.22f, 0.66f), new(0, -0.22f, 0.94f), new(0, -0.48f, 0.92f), 0.2f, 0.02f)
            .Curl(Palette.Bone, new(0, 0, 0.62f), new(0, 0.16f, 0.8f), new(0, 0.3f, 0.78f), 0.1f, 0.01f);
        // Horn and mouth come first because they use head coordinates. The Turned and At that
        // follow move the frame to the eye, so anything appended after them would be placed
        // relative to the eye instead.
        head.BothSides(side => side.Curl(Palette.Bone, new(0.22f, 0.3f, 0.24f), new(0.34f, 0.46f, 0.6f), new(0.36f, 0.84f, 0.66f),
            0.12f, 0.01f)
            .Curl(Palette.Ink, new(0.12f, -0.36f, 0.72f), new(0.32f, -0.4f, 0.5f), new(0.35f, -0.24f, 0.28f), 0.022f, 0.022f)
            .Turned(-8, 42, 0).At(0, 0, 0.46f).Orb(Palette.Linen, Vector3.Zero, new Vector3(0.11f, 0.12f, 0.05f))
            .Orb(Palette.Ink, new(-0.02f, 0, 0.03f), new Vector3(0.06f, 0.075f, 0.04f)));
        // The frill's spikes start at 0.7, inside the 0.74 disc, so their bases stay attached
        // while the tips reach 0.92. The smaller hide disc is set 0.03 forward to show in front of
        // the orange one.
        head.At(0, 0.2f, -0.22f).Turned(-12, 0, 0).Disc("#FF8A3D", Vector3.Zero, 0.74f).Disc(hide, new(0, -0.04f, 0.03f), 0.54f)
            .Fanned(9, 230, rim => rim.Cone(Palette.Bone, new(0, 0.7f, 0), new(0, 0.92f, 0), 0.1f, 8)
                .Disc(Palette.Gold, new(0, 0.62f, 0.02f), 0.05f));
    }

    private static void Minotaur(Shaper m)
    {
        Color hide = "#96593A";
        var bull = new Bust(m, hide, hide, 1.25f).Skull(hide).Sash(Crimson, 0.2f).Pair(26, 6, eye => SlitEye(eye, Charcoal));
        // The muzzle reaches z 0.62, from its centre at 0.36 plus a radius of 0.26, and the nose
        // ring hangs at exactly that depth. The moves inside the BothSides lambda do not carry
        // over, so the ring's At is still in head coordinates.
        bull.Head.Orb("#F0BC98", new(0, -0.27f, 0.36f), new Vector3(0.35f, 0.24f, 0.26f))
            .BothSides(side => side.Orb(Palette.Ink, new(0.14f, -0.22f, 0.58f), 0.055f)
                .Curl(Palette.Bone, new(0.36f, 0.28f, 0), new(0.88f, 0.34f, 0.05f), new(0.66f, 0.92f, 0.1f), 0.16f, 0.01f)
                .At(0.44f, 0.04f, 0).Plume(hide, -105, 0.36f, 0.2f))
            .At(0, -0.42f, 0.62f).Hoop(Palette.Gold, 0.13f, 0.035f);
        bull.Head.At(0, 0.08f, 0.24f).Fanned(3, 50, tuft => tuft.Orb(Charcoal, new(0, 0.37f, 0), 0.15f));
        // One blade outline is drawn from the haft outwards and mirrored into a double axe. It is
        // 0.14 tall at the haft and widens to 0.52 at x 0.24 before the cutting edge.
        bull.Hand(-0.58f, -0.84f, 4).Haft(Palette.DarkWood, 0.3f, 0.8f).At(0, 0.52f, 0).BothSides(side => side
            .Slab(Palette.Steel, [new(0, -0.07f), new(0.24f, -0.26f), new(0.34f, -0.1f), new(0.34f, 0.1f), new(0.24f, 0.26f),
                new(0, 0.07f)], 0.06f));
    }

    /// <summary>
    /// Expects a frame already on the face and pointing outwards, and adds the slant itself. The
    /// narrow pupil and the brow sit slightly forward of the eyeball, since at the same depth they
    /// would sink into it.
    /// </summary>
    private static void SlitEye(Shaper at, Paint brow) => at.Turned(0, 0, 20)
        .Orb(Palette.Lamplight, Vector3.Zero, new Vector3(0.125f, 0.09f, 0.04f))
        .Orb(Palette.Ink, new(-0.02f, 0, 0.025f), new Vector3(0.035f, 0.075f, 0.03f))
        .Orb(brow, new(0, 0.085f, 0.02f), new Vector3(0.16f, 0.04f, 0.06f));
}
