/*
 * Defines the units, the castle and the palette of the neon age and gathers them in Art. The two
 * smaller units are Figures with an Outfit, dressed up at the head, body and hands; the mech is
 * built from named parts of its own. MechClips moves those parts by the same Rig names that Mech
 * gives them, so a renamed part has to change in both. Glowing details are mostly boxes or rods
 * slightly larger than what they sit in, since otherwise they would be hidden inside it.
 */
namespace Durvane.Content;

/// <summary>A neon city at night, fought over by androids, laser troopers and walking machines.</summary>
public static partial class CyberAge
{
    /// <summary>
    /// Sets the hip height in Mech and the stride in MechClips. The legs' own points are written as
    /// plain numbers, so they need adjusting by hand if this changes.
    /// </summary>
    private const float MechLegs = 1.15f;

    private static readonly Color Plating = "#E8EEFA";
    private static readonly Color Carbon = "#3A3C5E";
    private static readonly Color Cyan = "#4CF4FF";
    private static readonly Color Pink = "#FF54C8";
    private static readonly Color Lime = "#B4FF54";
    private static readonly Color Amber = "#FFD24C";

    /// <summary>
    /// The drawing methods are passed on uncalled, but MechClips runs here, once, during static
    /// initialisation. The colours above are set by then, as initialisers run in the order they are
    /// written.
    /// </summary>
    public static AgeArt Art { get; } = new(
        Landscape.Of(City),
        new Model("Data tower", DataTower),
        [
            Troops.Small("Blade Android", Android, Attacks.Quick().Swing().StepIn(), WeaponSounds.EnergyBlade, Impact.Slash),
            Troops.Medium("Laser Trooper", Trooper, Attacks.Quick().Shoot(), WeaponSounds.Laser, Impact.Zap)
                .Shooting(Shot.Laser, new(0.4f, 1, 1.2f)),
            Troops.Large("Mech", Mech, MechClips(), WeaponSounds.Servo, Impact.Zap),
        ]);

    private static void Android(Shaper m)
    {
        // The figure gets no head of its own from Face.Headless, so the boxes below have to supply
        // one.
        var android = new Figure(m, new Outfit
        {
            Skin = Plating,
            Sleeves = Carbon,
            Belt = Carbon,
            Trousers = Carbon,
            Boots = Plating,
            Face = Face.Headless,
        });
        // The layers come forward step by step: the dark screen ends at z = 0.4, where the glowing
        // eyes are centred, so half of their depth stands out. The eyes are tilted 14 degrees and
        // mirrored, which gives them their expression.
        android.Head.Box(Plating, new(0, -0.04f, 0), new(0.84f, 0.6f, 0.76f))
            .Box(Paint.Team, new(0, 0.34f, 0), new(0.84f, 0.16f, 0.76f), 0.72f)
            .Box(Palette.Ink, new(0, -0.03f, 0.37f), new(0.68f, 0.38f, 0.06f))
            .BothSides(side => side.Rod(Paint.TeamDark, new(0.4f, 0, 0), new(0.53f, 0, 0), 0.2f)
                .Cone(Plating, new(0.48f, 0.1f, 0), new(0.58f, 0.72f, -0.2f), 0.09f, 4)
                .At(0.17f, 0, 0.4f).Turned(0, 0, 14).Box(Paint.Glow(Cyan), Vector3.Zero, new(0.2f, 0.13f, 0.04f)))
            .Box(Paint.Glow(Cyan), new(0, -0.05f, -0.38f), new(0.44f, 0.1f, 0.04f));
        // The light is 0.64 deep, meant to go right through the chest and show at front and back.
        android.Body.Box(Paint.Glow(Cyan), new(0, 0.84f, 0), new(0.18f, 0.18f, 0.64f))
            .BothSides(side => side.Dome(Paint.Team, new(0.38f, 0.92f, 0), new(0.23f, 0.2f, 0.23f), 6));
        // The pale core is narrower than the pink blade but thicker, 0.13 against 0.1, so it shows
        // on both faces with a pink edge around it.
        android.RightHand.Turned(14, 0, -16).Box(Carbon, new(0, 0.14f, 0), new(0.17f, 0.16f, 0.32f))
            .Blade(Paint.Glow(Pink), [new(-0.1f, 0.2f), new(0.13f, 0.2f), new(0.17f, 1.05f), new(-0.1f, 1.45f)], 0.1f)
            .Blade(Paint.Glow("#FFE8FA"), [new(-0.03f, 0.2f), new(0.05f, 0.2f), new(0.05f, 1), new(-0.03f, 1.15f)], 0.13f);
    }

    private static void Trooper(Shaper m)
    {
        var trooper = new Figure(m, new Outfit
        {
            Gloves = Carbon,
            Belt = Carbon,
            Trousers = Carbon,
            Boots = Plating,
            Face = Face.Blank
        })
            .Hair(Paint.Team);
        // The visor is a full band around the head. Moving it 0.12 forward brings its front out
        // and draws its back in.
        trooper.Head.At(0, 0.02f, 0.12f).Lathe(Paint.Glow(Lime), [new(0.42f, -0.1f), new(0.44f, 0.12f)]);
        trooper.Hat.Blade(Plating, [new(0.42f, 0.2f), new(0.15f, 0.52f), new(-0.55f, 0.62f), new(-0.42f, 0.15f)], 0.14f);
        // The pack ends at z = -0.51 and the green cells at -0.54, so they stand out by 0.03.
        trooper.Body.Box(Plating, new(0, 0.82f, -0.38f), new(0.56f, 0.5f, 0.26f))
            .BothSides(side => side.Box(Paint.Glow(Lime), new(0.14f, 0.84f, -0.5f), new(0.13f, 0.36f, 0.08f)));
        // The green box is wider than the gun by 0.015 on each side and shows as a glowing strip.
        // The muzzle cone starts at 0.95, inside the barrel that ends at 1, so the two stay
        // joined.
        trooper.RightHand.Box(Plating, new(0, 0.15f, 0.2f), new(0.22f, 0.28f, 0.85f))
            .Box(Paint.Glow(Lime), new(0, 0.2f, 0.3f), new(0.25f, 0.22f, 0.3f))
            .Rod(Carbon, new(0, 0.17f, 0.6f), new(0, 0.17f, 1), 0.08f, sides: 4)
            .Cone(Paint.Glow(Lime), new(0, 0.17f, 0.95f), new(0, 0.17f, 1.2f), 0.16f, 5);
    }

    private static UnitClips MechClips()
    {
        // Hull and right arm wind up and then swing through together while the right hand is
        // thrust 0.5 forward. The left arm turns the other way as a counterweight.
        var clips = Clips.Legged(MechLegs, Attacks.Heavy().StepIn().Blow(Rig.Hull, new(-8, 30, 0), new(10, -28, 0))
            .Blow(Rig.RightArm, new(30, 0, 0), new(-22, 15, 0)).Lunge(Rig.RightHand, new(0, 0, -0.15f), new(0, 0, 0.5f))
            .Blow(Rig.LeftArm, new(-20, 0, 0), new(25, 0, 0)));
        // Opposite signs make the arms swing in turn as the mech walks.
        clips.Walk.Sway(Rig.RightArm, new(-14, 0, 0)).Sway(Rig.LeftArm, new(14, 0, 0));
        // The default vector is zero, so the hands are given a sway of no degrees in the victory
        // clip.
        clips.Victory.Sway(Rig.RightHand, default).Sway(Rig.LeftHand, default);
        return clips;
    }

    private static void Mech(Shaper m)
    {
        // Part sets the joint at the hips but leaves the frame where it was, so the heights that
        // follow are still measured from the ground and not from the joint.
        var hull = m.Part(Rig.Hull, new(0, MechLegs, 0)).Box(Carbon, new(0, 1.25f, 0), new(0.8f, 0.4f, 0.6f))
            .Box(Paint.Team, new(0, 1.8f, 0), new(1, 0.8f, 0.95f), 1.25f)
            .Box(Paint.Team, new(0, 2.3f, 0), new(1.25f, 0.2f, 1.19f), 0.75f)
            .Ball(Paint.Glow(Amber), new(0, 2.05f, 0.42f), new Vector3(0.42f, 0.38f, 0.42f))
            .Box(Plating, new(0, 1.62f, 0.55f), new(0.7f, 0.26f, 0.4f), 1.2f)
            .Box(Plating, new(0, 2.42f, -0.05f), new(0.3f, 0.08f, 0.85f));
        hull.At(-0.35f, 2.3f, -0.4f).Haft(Carbon, 0, 0.55f, 0.04f).Ball(Paint.Glow(Pink), new(0, 0.6f, 0), 0.1f, 4);
        // The glowing rods are 0.23 thick against 0.21 for the pipes around them, and shorter, so
        // they show as bands.
        hull.BothSides(side => side.Rod(Carbon, new(0.27f, 1.65f, -0.66f), new(0.27f, 2.25f, -0.66f), 0.21f)
            .Rod(Paint.Glow(Cyan), new(0.27f, 1.8f, -0.66f), new(0.27f, 2, -0.66f), 0.23f));
        // One set of shapes serves both sides; a scale of -1 in x mirrors it for the left.
        foreach (var (side, leg, arm, hand) in new[]
        {
            (1, Rig.RightLeg, Rig.RightArm, Rig.RightHand), (-1, Rig.LeftLeg, Rig.LeftArm, Rig.LeftHand),
        })
        {
            // The leg hangs from the model and not from the hull, so the feet stay put when the
            // hull twists in an attack.
            m.Scaled(side, 1, 1).Part(leg, new(0.45f, MechLegs, 0)).At(0.45f, 0, 0)
                .Tube(Carbon, [new(0, 1.2f, 0), new(0, 0.75f, -0.25f), new(0, 0.2f, 0)], 0.2f, 0.16f, 5)
                .Box(Plating, new(0.04f, 1.02f, 0), new(0.34f, 0.45f, 0.5f), 1.15f)
                .Box(Paint.TeamDark, new(0, 0.5f, -0.08f), new(0.38f, 0.42f, 0.42f))
                .Box(Plating, new(0, 0.14f, 0.1f), new(0.54f, 0.28f, 0.85f), 0.65f);
            // The arm is a child of the hull and the hand a child of the arm. A twist of the hull
            // therefore carries both, and the thrust of the hand comes on top.
            hull.Scaled(side, 1, 1).Part(arm, new(0.8f, 2.05f, 0)).At(0.85f, 0, 0)
                .Box(Plating, new(0, 2.18f, 0), new(0.56f, 0.46f, 0.75f), 0.75f)
                .Rod(Carbon, new(0, 2, 0), new(0.05f, 1.5f, -0.05f), 0.15f, sides: 5)
                .Box(Paint.Team, new(0.05f, 1.5f, 0.15f), new(0.4f, 0.4f, 0.7f))
                .Part(hand, new(0, 1.5f, 0.5f)).Rod(Paint.Glow(Cyan), new(0.05f, 1.5f, 0), new(0.05f, 1.5f, 0.65f), 0.16f)
                .Box(Plating, new(0.05f, 1.5f, 0.85f), new(0.52f, 0.52f, 0.46f));
        }
    }

    private static void DataTower(Shaper m)
    {
        m.Box(Carbon, new(0, 0.2f, 0), new(4.5f, 0.4f, 3.5f), 0.95f).Box(Plating, new(0, 0.95f, 0), new(3.6f, 1.1f, 3.1f), 0.9f)
            .Box(Paint.Glow(Cyan), new(0, 1.1f, 0), new(3.48f, 0.14f, 3))
            .Box(Paint.Team, new(0, 1.6f, 0), new(3.4f, 0.25f, 2.95f), 0.92f)
            .Box(Paint.Glow(Cyan), new(0, 2.7f, 0), new(1.4f, 2.2f, 1.4f));
        // The racks are 0.54 high at a spacing of 0.78. The glowing core behind them shines
        // through the gaps of 0.24.
        for (var rack = 0; rack < 3; rack++)
        {
            // The widths are 2.2, 2 and 1.8. The panels are placed at half the width, so they stay
            // on the surface as the racks narrow.
            var width = 2.2f - rack * 0.2f;
            m.At(0, 2.05f + rack * 0.78f, 0).Box(Paint.Team, Vector3.Zero, new(width, 0.54f, width)).Around(4, side => side
                .Box(Palette.Ink, new(0, 0, width / 2), new(width * 0.7f, 0.24f, 0.05f))
                .Box(Paint.Glow(rack == 1 ? Pink : Lime), new(0.3f - rack * 0.25f, 0, width / 2), new(0.55f, 0.12f, 0.09f)));
        }

        m.Lathe(Plating, [new(0.75f, 3.85f), new(0.4f, 4.15f)])
            .Ball(Paint.Glow(Cyan), new(0, 4.7f, 0), new Vector3(0.4f, 0.55f, 0.4f), 4, true)
            .At(0, 4.6f, 0).Turned(12, 0, 10).Ring(Paint.TeamLight, 0.8f, 0.1f, 8);
        // The gate's three boxes end at z = 1.8, 1.83 and 1.86, each smaller than the last, which
        // leaves a dark frame, a pink line and a black opening.
        m.Box(Paint.TeamDark, new(0, 0.85f, 1.55f), new(1.8f, 1.7f, 0.5f), 0.85f)
            .Box(Paint.Glow(Pink), new(0, 0.7f, 1.78f), new(1.2f, 1.35f, 0.1f), 0.85f)
            .Box(Palette.Ink, new(0, 0.62f, 1.8f), new(0.95f, 1.25f, 0.12f), 0.85f);
        // Mirroring one post and then repeating the pair at the opposite end gives the four
        // corners.
        m.Around(2, end => end.BothSides(side => side.At(1.85f, 0, 1.35f)
            .Box(Paint.TeamDark, new(0, 1.15f, 0), new(0.75f, 1.7f, 0.75f), 0.6f)
            .Box(Paint.Glow(Pink), new(0, 2.15f, 0), new(0.3f, 0.3f, 0.3f))
            .Box(Plating, new(0, 2.4f, 0), new(0.5f, 0.2f, 0.5f), 0.5f)));
    }
}
