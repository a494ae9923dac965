/*
 * Models the parts of a head: skin, features, hair and a cap. Small features sit on frames from
 * Spot and Pair, whose origin lies on the skin with z outward, while hair and headgear use the
 * Head and Hat frames. The methods add their shapes and return the bust, so calls chain.
 */
namespace Durvane.Content;

internal sealed partial class Bust
{
    private static readonly Color Lips = "#7A2F35";

    /// <summary>A bare ball, for masks and hoods.</summary>
    public Bust Skull(Paint paint)
    {
        Head.Orb(paint, Vector3.Zero, new Vector3(HeadRadius));
        return this;
    }

    /// <summary>A whole face. The scowl tilts the brows, in degrees; a negative smile is a frown.</summary>
    public Bust Face(Paint brows, float scowl = 0, float smile = 1)
    {
        Spot(0, -14).Orb(_skin, Vector3.Zero, new Vector3(0.075f, 0.065f, 0.08f));
        // The corners of the mouth lie at y = 0.01 and its middle at 0.01 - 0.1 * smile: a smile
        // of 1 puts the middle at -0.09, below them, and -1 at 0.11, above them.
        Spot(0, -30).Curl(Lips, new(-0.11f, 0.01f, -0.01f), new(0, 0.01f - 0.1f * smile, 0.01f), new(0.11f, 0.01f, -0.01f),
            0.024f, 0.024f);
        return Skull(_skin).Eyes().Brows(brows, scowl)
            .Pair(88, -8, ear => ear.Orb(_skin, Vector3.Zero, new Vector3(0.07f, 0.11f, 0.09f)));
    }

    public Bust Eyes(Paint? paint = null) => Pair(22, 0, eye => eye
        .Orb(paint ?? Palette.Ink, Vector3.Zero, new Vector3(0.062f, 0.088f, 0.035f))
        .Orb(Paint.Glow(Color.White), new(0, 0.035f, 0.025f), 0.022f));

    /// <summary>
    /// A scowl also lowers the brows, by one degree for every seven: at 21 they sit 14 degrees up
    /// instead of 17.
    /// </summary>
    public Bust Brows(Paint paint, float scowl) =>
        Pair(23, 17 - scowl / 7, brow => brow.Turned(0, 0, scowl).Orb(paint, Vector3.Zero, new Vector3(0.115f, 0.034f, 0.04f)));

    public Bust Spectacles(Paint paint)
    {
        Spot(0, 2).Box(paint, new(0, 0, 0.03f), new(0.12f, 0.035f, 0.04f));
        return Pair(22, 0, lens => lens.At(0, 0, 0.04f).Hoop(paint, 0.14f, 0.024f));
    }

    public Bust Moustache(Paint paint, float span = 0.27f, float curl = -0.04f)
    {
        Spot(0, -21).BothSides(side =>
            side.Curl(paint, new(0.05f, 0, 0.02f), new(span * 0.7f, -0.09f, 0.02f), new(span, curl, -0.02f), 0.062f, 0.02f));
        return this;
    }

    public Bust Beard(Paint paint, float length = 0.3f)
    {
        // The centre sinks by 0.7 of the length while the half-height is all of it, so a longer
        // beard grows mostly downward: at 0.3 it ends at y = -0.73.
        Head.Orb(paint, new(0, -0.22f - length * 0.7f, 0.2f), new Vector3(0.36f, length, 0.3f))
            .BothSides(side => side.Curl(paint, new(0.46f, 0.02f, 0.14f), new(0.44f, -0.3f, 0.2f), new(0.16f, -0.42f, 0.28f),
                0.06f, 0.16f));
        // The beard covers the mouth that Face draws, so lips are set again, a little out from the
        // skin.
        Spot(0, -31).Orb(Lips, new(0, 0, 0.03f), new Vector3(0.08f, 0.04f, 0.04f));
        return Moustache(paint);
    }

    /// <summary>Covers the crown and the nape, and hangs down behind the ears by <paramref name="length"/>.</summary>
    public Bust Hair(Paint paint, float length = 0)
    {
        Hat.Bowl(paint, 0.02f, new(0.54f, 0.46f, 0.53f));
        // Half the length lowers the centre and half adds to the half-height, so the top stays at
        // y = 0.4 while the lower end falls to -0.32 - length.
        Head.Orb(paint, new(0, 0.04f - length / 2, -0.16f), new Vector3(0.55f + length * 0.2f, 0.36f + length / 2, 0.38f));
        return this;
    }

    /// <summary>A row of curls along the hairline.</summary>
    public Bust Curls(Paint paint, float size = 0.13f)
    {
        Hat.Around(14, curl => curl.Orb(paint, new(0, 0.08f, 0.46f), size));
        return this;
    }

    /// <summary>A forelock swept to one side.</summary>
    public Bust Forelock(Paint paint)
    {
        Head.Curl(paint, new(0.18f, 0.42f, 0.3f), new(-0.2f, 0.36f, 0.48f), new(-0.47f, 0.1f, 0.2f), 0.17f, 0.05f)
            .Curl(paint, new(0.24f, 0.38f, 0.28f), new(0.42f, 0.3f, 0.3f), new(0.49f, 0.08f, 0.16f), 0.13f, 0.05f);
        return this;
    }

    /// <summary>A cap with a peak and a badge, as officers wear.</summary>
    public Bust PeakedCap(Paint cloth, Paint band)
    {
        // The cloth's points are radius and height: it flares from 0.52 to 0.68, then closes over
        // the crown at radius 0.
        Hat.Drum(band, 0.53f, 0, 0.17f).Spun(cloth, new(0.52f, 0.16f), new(0.68f, 0.42f), new(0.62f, 0.5f), new(0, 0.58f))
            .At(0, 0.02f, 0.36f).Turned(26, 0, 0).Orb(Palette.Ink, Vector3.Zero, new Vector3(0.44f, 0.045f, 0.32f));
        Hat.At(0, 0.31f, 0.63f).Turned(24, 0, 0).Star(Palette.Gold, 0.16f);
        return this;
    }
}
