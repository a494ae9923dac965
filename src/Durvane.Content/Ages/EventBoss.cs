/*
 * Builds the boss's template: its size, its three moves and Monster, which draws the model.
 * Monster makes the body part, hangs tongue, head and arms on it, and passes the whole-model
 * shaper to Limbs for the legs. At, Turned and Scaled affect only the shaper they return, so a
 * later line can start afresh from body or at. Part is given a pivot but leaves the drawing origin
 * where it was, so a piece drawn round its own pivot repeats that point in At.
 */
namespace Durvane.Content;

/// <summary>Zuviduvuv: three eyes, two great fists and a very small crown, on what is mostly mouth.</summary>
public static partial class EventBoss
{
    private const string Tongue = "tongue";
    /// <summary>
    /// Skull uses this name inside BothSides, so the left and right stalks are both made under it.
    /// </summary>
    private const string EyeStalk = "eye stalk";
    /// <summary>
    /// Height of the hips. The body and both legs pivot here, so changing it moves the joints but
    /// not the shapes, whose heights are written out separately.
    /// </summary>
    private const float LegLength = 1.1f;

    /// <summary>The tongue is modelled this many times too small, which hides it in the mouth until a clip lets it out.</summary>
    private const float TongueStretch = 25;

    private static readonly Color Fur = "#8C4CDC";
    private static readonly Color Belly = "#F4B8F0";
    private static readonly Color Gums = "#7A1440";
    private static readonly Color Venom = "#6CFFD0";

    /// <summary>
    /// Static initialisers run from top to bottom, so the colours above are set before this one
    /// hands out Monster. Height has to cover the stalk eyes, whose centres come to about 4.8 once
    /// the skull is tilted.
    /// </summary>
    public static BossTemplate Template { get; } = new(
        Troops.Large("Zuviduvuv", Monster, Lumbering(), WeaponSounds.BossPunch, Impact.Stomp) with
        {
            BodyRadius = 1,
            Height = 5.3f
        },
        [
            new(Punch(), WeaponSounds.BossPunch, PunchEffect()),
            new(Slam(), WeaponSounds.BossSlam, SlamEffect()),
            new(Lick(), WeaponSounds.BossSweep),
        ]);

    private static void Monster(Shaper m)
    {
        var body = m.Part(Rig.Body, new(0, LegLength, 0));
        // The 0.9 flattens these three lathes from front to back; the next statement starts from
        // body again and is not flattened. The last profile closes to radius 0 at 2.67, making the
        // floor of the mouth just below the tongue's root at 2.7.
        body.Scaled(1, 1, 0.9f).Lathe(Fur, [new(0.6f, 0.75f), new(1.15f, 1.15f), new(1.45f, 1.9f), new(1.45f, 2.5f)], 12)
            .Lathe(Fur.Darker(0.22f), [new(1.5f, 2.42f), new(1.54f, 2.65f)], 12)
            .Lathe(Gums, [new(1.32f, 2.65f), new(0, 2.67f)], 12);
        // Belly and dome stay on the body. What follows Part in the chain, the tube and its
        // crystal, belongs to the tail.
        body.Ball(Belly, new(0, 1.65f, 0.8f), new Vector3(0.85f, 0.68f, 0.58f))
            .Dome(Venom, new(0, 2.65f, 0.4f), new(0.5f, 0.2f, 0.6f), 6)
            .Part(Rig.Tail, new(0, 1.3f, -1))
            .Tube(Fur, [new(0, 1.4f, -0.8f), new(0, 0.9f, -1.7f), new(0, 1.3f, -2.3f)], 0.5f, 0.14f, 5)
            .At(0, 1.2f, -2.25f).Turned(-40, 0, 0).Crystal(Venom, 0.3f, 0.9f);
        // Lower teeth, in mirrored pairs round the rim. Length is added to the root height of 2.6,
        // so the pair at 40 degrees ends at 3.45.
        foreach (var (turn, length) in new[] { (-66, 0.4f), (-40, 0.85f), (-13, 0.36f), (13, 0.36f), (40, 0.85f), (66, 0.4f) })
        {
            body.Scaled(1, 1, 0.9f).Turned(0, turn, 0)
                .Cone(Palette.Bone, new(0, 2.6f, 1.33f), new(0, 2.6f + length, 1.5f), 0.2f, 5);
        }

        ForkedTongue(body.Part(Tongue, new(0, 2.7f, 0.3f)).At(0, 2.7f, 0.3f).Scaled(1 / TongueStretch));
        // Goes to the hinge at the back of the rim, tilts by 13 degrees, then comes forward 1.05.
        // Turning at the hinge lifts the front of the skull by about 0.24 and leaves the mouth
        // open.
        Skull(body.Part(Rig.Head, new(0, 2.65f, -1.1f)).At(0, 2.65f, -1.1f).Turned(-13, 0, 0).At(0, 0, 1.05f));
        Limbs(m, body.Part(Rig.RightArm, new(1.35f, 2.3f, 0)), Rig.RightLeg, 1);
        Limbs(m, body.Part(Rig.LeftArm, new(-1.35f, 2.3f, 0)), Rig.LeftLeg, -1);
    }

    private static void ForkedTongue(Shaper at)
    {
        Color flesh = "#2CD8B0";
        at = at.Turned(90, 0, 0);
        // Each pass starts from the frame the last one left, so the bends add up: 74, 120, then
        // 132 degrees from upright. Each from equals the to before it, which keeps the edges
        // joined, and moving on 1.3 along a 1.35 slab leaves a small overlap.
        foreach (var (bend, from, to) in new[] { (-16, 0f, 0f), (46, 0, 0.4f), (12, 0.4f, -0.25f) })
        {
            at = at.Turned(bend, 0, 0)
                .Slab(flesh, [new(from - 0.6f, 0), new(from + 0.6f, 0), new(to + 0.6f, 1.35f), new(to - 0.6f, 1.35f)], 0.14f)
                .Slab(Venom, [new(from - 0.1f, 0), new(from + 0.1f, 0), new(to + 0.1f, 1.35f), new(to - 0.1f, 1.35f)], 0.2f)
                .At(0, 1.3f, 0);
        }

        // The frame never moved sideways in the loop, so the fork is shifted to -0.25, where the
        // last segment ended.
        at.At(-0.25f, 0, 0).Turned(-50, 0, 0)
            .Slab(flesh, [new(-0.6f, 0), new(0.6f, 0), new(1, 1), new(1.1f, 2.3f), new(0, 0.8f), new(-1.1f, 2.3f), new(-1, 1)],
                0.14f);
    }

    private static void Skull(Shaper at)
    {
        at.Dome(Fur, Vector3.Zero, new(1.42f, 1.4f, 1.28f), 12).Scaled(1, 1, 0.9f)
            .Lathe(Gums, [new(0, -0.04f), new(1.3f, -0.02f)], 12);
        at.At(0, 0.68f, 0.85f).Eyeball(Palette.Lamplight, 0.56f, 10).BothSides(side => side.At(0.3f, 0.56f, 0.1f).Turned(0, 18, 22)
            .Box(Fur.Darker(0.45f), Vector3.Zero, new(0.7f, 0.18f, 0.4f)));
        at.BothSides(side =>
        {
            side.Tube(Palette.Bone, [new(1, 0.6f, -0.1f), new(1.7f, 0.85f, -0.1f), new(1.95f, 1.45f, 0), new(1.7f, 2.05f, 0.15f)],
                0.42f, 0.02f, 6);
            side.Part(EyeStalk, new(0.6f, 1.1f, 0.2f))
                .Tube(Fur, [new(0.55f, 1, 0.2f), new(0.7f, 1.5f, 0.2f), new(0.85f, 1.75f, 0.4f)], 0.17f, 0.1f, 5)
                .At(0.88f, 1.85f, 0.45f).Eyeball(Palette.Lamplight, 0.3f);
            side.Cone(Palette.Bone, new(0.28f, 0.05f, 1.1f), new(0.28f, -0.3f, 1.15f), 0.15f, 4)
                .Cone(Palette.Bone, new(1.02f, 0.05f, 0.65f), new(1.04f, -0.3f, 0.68f), 0.15f, 4);
        });
        at.At(0, 1.36f, -0.1f).Turned(0, 0, 10).Lathe(Palette.Gold, [new(0.28f, 0), new(0.34f, 0.22f)], 6)
            .Around(5, side => side.Cone(Palette.Gold, new(0, 0.2f, 0.24f), new(0, 0.55f, 0.34f), 0.12f, 3));
        // Each spike leans backwards and is then pushed 1.15 along its own axis, which leaves its
        // root inside the skull.
        foreach (var (tip, turn) in new[] { (-45, 0), (-70, 35), (-70, -35) })
        {
            at.Turned(tip, turn, 0).At(0, 1.15f, 0).Crystal(Venom, 0.28f, 1.05f);
        }
    }

    /// <summary>
    /// Draws one arm and one leg in right-hand coordinates; side is 1 or -1 and mirrors x. The
    /// arm's pivot was already set by Monster with its own sign, while the leg's pivot is given
    /// after the mirroring and so is flipped here.
    /// </summary>
    private static void Limbs(Shaper m, Shaper arm, string leg, float side)
    {
        var foot = m.Scaled(side, 1, 1).Part(leg, new(0.7f, LegLength, 0)).At(0.7f, 0, 0)
            .Rod(Fur.Darker(0.15f), new(0, 0.2f, 0), new(0, 1.3f, 0), 0.36f, 0.5f)
            .Dome(Fur.Darker(0.15f), new(0, 0, 0.2f), new(0.52f, 0.5f, 0.7f), 7);
        var fist = arm.Scaled(side, 1, 1).Ball(Fur, new(1.45f, 2.25f, 0), 0.55f, 6)
            .Rod(Fur, new(1.5f, 2.2f, 0), new(1.85f, 1.3f, 0.4f), 0.36f, 0.42f)
            .Rod(Palette.Gold, new(1.75f, 1.56f, 0.28f), new(1.86f, 1.28f, 0.41f), 0.54f, sides: 8)
            .At(1.98f, 0.9f, 0.58f).Ball(Fur.Lighter(0.2f), Vector3.Zero, 0.68f, 7, true);
        // Gives -1, 0 and 1, so the claws fan out by 24 degrees on the foot and 36 on the fist.
        for (var claw = -1; claw <= 1; claw++)
        {
            foot.Turned(0, claw * 24, 0).Cone(Palette.Bone, new(0, 0.16f, 0.7f), new(0, 0.02f, 1.12f), 0.16f, 4);
            fist.Turned(0, claw * 36, 0).Cone(Palette.Bone, new(0, -0.15f, 0.5f), new(0, -0.35f, 0.98f), 0.2f, 4);
        }
    }
}
