namespace Durvane.Content;

/// <summary>A toy soldier of about 310 triangles, 1.85 tall, with frames to hang hats, weapons and shields on.</summary>
public sealed partial class Figure
{
    public const float HeadRadius = 0.44f;
    public const float LegLength = 0.48f;

    private readonly Outfit _outfit;

    public Figure(Shaper at, Outfit outfit)
    {
        _outfit = outfit;
        var feet = outfit.Seated ? at.At(0, 0.06f - LegLength, 0) : at;
        AddLeg(feet, Rig.RightLeg, 1);
        AddLeg(feet, Rig.LeftLeg, -1);
        Body = feet.Part(Rig.Body, new(0, LegLength, 0));
        Torso.Lathe(outfit.Shirt, [new(0.35f, 0.42f), new(0.35f, 0.88f), new(0.2f, 1.1f)]);
        if (outfit.Belt is { } belt)
        {
            Torso.Lathe(belt, [new(0.375f, 0.54f), new(0.375f, 0.65f)]);
        }

        RightHand = AddArm(Rig.RightArm, Rig.RightHand, 1);
        LeftHand = AddArm(Rig.LeftArm, Rig.LeftHand, -1);

        // The chin is lifted because the battle is seen from above.
        Head = Body.Part(Rig.Head, new(0, 1.08f, 0)).At(0, 1.42f, 0.02f).Turned(-8, 0, 0);
        AddHead();
    }

    /// <summary>Follows the chest, measured from the ground: the belt is at 0.6, the shoulders at 1, the back at z = −0.3.</summary>
    public Shaper Body { get; }

    /// <summary><see cref="Body"/> squeezed as the torso is, so that a ring of radius 0.37 fits it.</summary>
    public Shaper Torso => Body.Scaled(_outfit.Girth, 1, 0.86f * _outfit.Girth);

    /// <summary>Centred on the head.</summary>
    public Shaper Head { get; }

    /// <summary>Centred in the fist. Blades and staves run along +y, guns along +z.</summary>
    public Shaper RightHand { get; }

    public Shaper LeftHand { get; }

    private void AddLeg(Shaper feet, string name, float side)
    {
        var hip = new Vector3(0.17f * _outfit.Girth * side, LegLength, 0);
        var leg = (_outfit.Seated || _outfit.Carried ? feet : feet.Part(name, hip)).At(hip);
        leg = _outfit.Seated ? leg.At(0.1f * side, 0.05f, 0).Turned(-28, 0, 42 * side) : leg;
        leg.Rod(_outfit.Trousers, new(0, -0.36f, 0), new(0, 0.04f, 0), 0.12f * _outfit.Girth, 0.15f * _outfit.Girth, 5)
            .Box(_outfit.Boots, new(0, 0.09f - LegLength, 0.05f), new(0.27f * _outfit.Girth, 0.18f, 0.38f), 0.78f);
    }

    private Shaper AddArm(string armName, string handName, float side)
    {
        var shoulder = new Vector3(0.28f * _outfit.Girth * side, 0.96f, 0);
        var fist = shoulder + new Vector3(0.26f * side, -0.24f, 0.22f);
        return Body.Part(armName, shoulder)
            .Rod(_outfit.Sleeves ?? _outfit.Skin, shoulder, fist, 0.135f * _outfit.Girth, 0.1f * _outfit.Girth, 5)
            .Ball(_outfit.Gloves ?? _outfit.Skin, fist, 0.145f * _outfit.Girth, 5)
            .Part(handName, fist).At(fist);
    }

    private void AddHead()
    {
        if (_outfit.Face != Face.Headless)
        {
            Head.Ball(_outfit.Skin, Vector3.Zero, new Vector3(HeadRadius + 0.02f, HeadRadius - 0.02f, HeadRadius), 10);
        }

        if (_outfit.Face is Face.Calm or Face.Fierce)
        {
            Eyes(Palette.Ink);
            Head.Box("#A8483C", new(0, -0.21f, 0.35f), new(0.15f, 0.04f, 0.06f));
        }

        if (_outfit.Face == Face.Fierce)
        {
            Head.BothSides(side => side.Turned(0, 23, 0).At(0, 0.1f, 0.405f).Turned(0, 0, 20)
                .Slab(Palette.Ink, [new(-0.1f, -0.035f), new(0.1f, 0), new(-0.1f, 0.035f)], 0.05f));
        }
    }
}
