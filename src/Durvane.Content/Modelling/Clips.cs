namespace Durvane.Content;

/// <summary>Whole sets of clips by way of moving. Every set also moves a rider, if the model has one.</summary>
public static class Clips
{
    /// <summary>Units a second; strides and wheels are timed to it so that nothing slides.</summary>
    private const float Pace = Constant.VALUE_WALK_SPEED;
    private const float StrideDegrees = 23;

    public static UnitClips Soldier(AnimationClip attack, float scale = 1) => new(
        Idle(),
        Stride(Figure.LegLength * scale).Bob(Rig.Body, 0.05f).Sway(Rig.Body, new(0, 7, 3), new(5, 0, 0))
            .Sway(Rig.RightArm, new(-14, 0, 0)).Sway(Rig.LeftArm, new(18, 0, 0)).Sway(Rig.Head, new(0, -6, -3)),
        attack,
        Cheer(0.45f).Pulse(Rig.RightLeg, new(-25, 0, 14)).Pulse(Rig.LeftLeg, new(20, 0, -14)));

    /// <summary>For a beast, and for a machine on legs.</summary>
    public static UnitClips Legged(float legLength, AnimationClip attack) => new(
        Idle(),
        Stride(legLength).Bob(Rig.Hull, 0.06f).Sway(Rig.Hull, new(0, 2, 3)).Sway(Rig.Snout, new(4, -5, 0))
            .Sway(Rig.Tail, new(0, 18, 0)).Sway(Rig.Body, new(0, 0, -5)),
        attack,
        Cheer(0.22f).Pulse(Rig.Hull, new(-12, 0, 0)).Pulse(Rig.Snout, new(-22, 0, 0)).Sway(Rig.Tail, new(0, 30, 0)));

    /// <summary>For a machine on wheels or tracks.</summary>
    public static UnitClips Wheeled(float wheelRadius, AnimationClip attack) => new(
        Idle(),
        new AnimationClip("Walk", MathF.PI * wheelRadius / Pace, loops: true).Rolling(wheelRadius).Bob(Rig.Hull, 0.035f)
            .Sway(Rig.Hull, new(1.2f, 0, 1)).Sway(Rig.Body, new(3, 0, 3)),
        attack,
        Cheer(0.2f).Pulse(Rig.Hull, new(-7, 0, 0)).Pulse(Rig.Barrel, new(-22, 0, 0)));

    /// <summary>Turns the wheels by the whole number of quarter turns that is nearest to the ground covered.</summary>
    public static AnimationClip Rolling(this AnimationClip walk, float wheelRadius) =>
        walk.Spin(Rig.Wheel, new(90 * MathF.Round(float.RadiansToDegrees(walk.Duration * Pace / wheelRadius) / 90), 0, 0));

    /// <summary>Rocks a part to and fro once in a loop, about a held angle.</summary>
    public static AnimationClip Sway(this AnimationClip clip, string part, Vector3 degrees, Vector3 held = default) =>
        clip.Turn(part, (0, held + degrees), (0.5f, held - degrees), (1, held + degrees));

    /// <summary>Lifts a part twice in a loop, once for each step.</summary>
    public static AnimationClip Bob(this AnimationClip clip, string part, float height) => clip.Move(
        part, (0, default), (0.25f, new(0, height, 0)), (0.5f, default), (0.75f, new(0, height, 0)), (1, default));

    private static AnimationClip Pulse(this AnimationClip clip, string part, Vector3 degrees) =>
        clip.Sway(part, -degrees / 2, degrees / 2);

    private static AnimationClip Idle() => new AnimationClip("Idle", 1.8f, loops: true)
        .Bob(Rig.Body, -0.03f).Bob(Rig.Hull, -0.02f).Sway(Rig.Head, new(0, 9, 2)).Sway(Rig.RightArm, new(5, 0, 0))
        .Sway(Rig.LeftArm, new(-4, 0, 0)).Sway(Rig.Snout, new(4, 6, 0)).Sway(Rig.Tail, new(0, 14, 0));

    private static AnimationClip Stride(float legLength) =>
        new AnimationClip("Walk", 4 * legLength * MathF.Sin(float.DegreesToRadians(StrideDegrees)) / Pace, loops: true)
            .Step(Rig.RightLeg, 1, legLength).Step(Rig.LeftLeg, -1, legLength);

    // A foot is lifted only while it swings forward.
    private static AnimationClip Step(this AnimationClip clip, string leg, int lead, float legLength)
    {
        var start = lead > 0 ? 0 : 0.5f;
        return clip.Sway(leg, new(StrideDegrees * lead, 0, 0))
            .Move(leg, (start, default), (start + 0.25f, new(0, legLength * 0.18f, 0)), (start + 0.5f, default));
    }

    private static AnimationClip Cheer(float jump) => new AnimationClip("Victory", 0.7f, loops: true)
        .Move(Rig.Root, (0.1f, default), (0.5f, new(0, jump, 0)), (0.9f, default))
        .Stretch(Rig.Root, (0, new(1.07f, 0.9f, 1.07f)), (0.3f, new(0.97f, 1.05f, 0.97f)), (0.8f, Vector3.One),
            (1, new(1.07f, 0.9f, 1.07f)))
        .Sway(Rig.RightArm, new(25, 0, 0), new(-85, 0, 22)).Sway(Rig.LeftArm, new(25, 0, 0), new(-85, 0, -22))
        .Sway(Rig.RightHand, new(-15, 0, 0), new(85, 15, 0)).Sway(Rig.LeftHand, new(-15, 0, 0), new(85, -15, 0))
        .Pulse(Rig.Head, new(-14, 0, 0));
}
