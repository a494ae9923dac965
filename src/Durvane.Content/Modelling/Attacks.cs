namespace Durvane.Content;

/// <summary>Attack moves. They chain, so that a mount and its rider strike together: <c>Attacks.Heavy().Gore().Swing()</c>.</summary>
public static class Attacks
{
    private const float WoundUpSeconds = 0.19f;
    private const float HitSeconds = 0.3f;
    private const float FollowedThroughSeconds = 0.42f;

    public static AnimationClip Quick() => Lasting(0.75f);

    public static AnimationClip Heavy() => Lasting(1.05f);

    public static AnimationClip Lasting(float seconds) =>
        new AnimationClip("Attack", seconds).Event(HitSeconds / seconds, UnitClips.HitEvent);

    /// <summary>Turns a part to its wind-up, snaps it to its strike, lets it run on a little and brings it back.</summary>
    public static AnimationClip Blow(this AnimationClip clip, string part, Vector3 windUp, Vector3 strike) =>
        clip.Turn(part, Keys(clip, windUp, strike));

    /// <summary>As <see cref="Blow"/>, but moves the part.</summary>
    public static AnimationClip Lunge(this AnimationClip clip, string part, Vector3 windUp, Vector3 strike) =>
        clip.Move(part, Keys(clip, windUp, strike));

    /// <summary>Holds a part on its aim until the shot leaves, then jolts it.</summary>
    public static AnimationClip Aim(this AnimationClip clip, string part, Vector3 aim, Vector3 jolt = default) =>
        clip.Turn(part, AimKeys(clip, aim, jolt));

    public static AnimationClip Kick(this AnimationClip clip, string part, Vector3 jolt) =>
        clip.Move(part, AimKeys(clip, default, jolt));

    public static AnimationClip Swing(this AnimationClip clip) => clip
        .Blow(Rig.RightArm, new(-125, 0, 15), new(-30, -12, 0)).Blow(Rig.RightHand, new(55, 0, 0), new(115, 0, 0))
        .Blow(Rig.LeftArm, new(-30, 0, 0), new(30, 0, -10)).Blow(Rig.Head, new(4, -20, 0), new(-10, 18, 0))
        .Blow(Rig.Body, new(-13, 28, 0), new(17, -24, 0));

    public static AnimationClip Thrust(this AnimationClip clip) => clip
        .Blow(Rig.RightArm, new(45, -25, 10), new(-50, 22, 0)).Blow(Rig.RightHand, new(45, 0, 0), new(122, 0, 0))
        .Lunge(Rig.RightHand, new(0, -0.1f, -0.1f), new(0, -0.08f, 0.08f)).Blow(Rig.LeftArm, new(-25, 0, 0), new(20, 0, 0))
        .Blow(Rig.Head, new(0, -25, 0), new(-8, 26, 0)).Blow(Rig.Body, new(-8, 30, 0), new(14, -30, 0));

    /// <summary>Throws what the right hand holds; another appears in it.</summary>
    public static AnimationClip Throw(this AnimationClip clip) => clip.Swing()
        .Blow(Rig.RightArm, new(-160, 0, 25), new(-55, 0, 0)).Blow(Rig.LeftArm, new(-60, 0, 0), new(35, 0, 0))
        .Scale(Rig.RightHand, (0.28f / clip.Duration, 1), (HitSeconds / clip.Duration, 0.01f), (0.8f, 0.01f), (1, 1));

    /// <summary>Draws and looses the bow in the left hand.</summary>
    public static AnimationClip Loose(this AnimationClip clip) => clip
        .Aim(Rig.Body, new(-4, 50, 0), new(-7, 0, 0)).Aim(Rig.Head, new(0, -45, 0))
        .Aim(Rig.LeftArm, new(-50, -20, 0), new(-10, 0, 0)).Aim(Rig.LeftHand, new(50, -25, 0), new(15, 0, 0))
        .Turn(Rig.RightArm, (0, default), (0.15f, new(-55, -95, 0)), (HitSeconds / clip.Duration, new(-55, -40, 0)),
            (0.5f, new(-55, 25, 0)), (1, default));

    /// <summary>Levels and fires the gun in the right hand.</summary>
    public static AnimationClip Shoot(this AnimationClip clip) => clip
        .Aim(Rig.RightArm, new(-42, -12, 0), new(-22, 0, 0)).Aim(Rig.RightHand, new(38, 0, 0))
        .Aim(Rig.LeftArm, new(-40, 70, 0), new(-15, 0, 0)).Aim(Rig.Head, new(6, -8, -6), new(-8, 0, 0))
        .Aim(Rig.Body, new(4, 12, 0), new(-15, 0, 0)).Kick(Rig.Root, new(0, 0, -0.14f));

    /// <summary>Raises the staff in the right hand and points it.</summary>
    public static AnimationClip Cast(this AnimationClip clip) => clip
        .Blow(Rig.RightArm, new(-105, 0, 20), new(-45, 0, 0)).Blow(Rig.RightHand, new(95, 0, 0), new(85, 0, 0))
        .Blow(Rig.LeftArm, new(-90, 0, -30), new(-50, 20, 0)).Blow(Rig.Body, new(-14, 10, 0), new(13, -12, 0))
        .Lunge(Rig.Root, new(0, 0.18f, -0.05f), new(0, 0, 0.08f));

    /// <summary>Puts a soldier's weight behind the blow.</summary>
    public static AnimationClip StepIn(this AnimationClip clip) => clip.Lunge(Rig.Root, new(0, 0.06f, -0.1f), new(0, 0, 0.24f))
        .Blow(Rig.RightLeg, new(10, 0, 0), new(-24, 0, 0)).Blow(Rig.LeftLeg, new(-14, 0, 0), new(26, 0, 0));

    /// <summary>A beast or machine backs off, head low, and rams.</summary>
    public static AnimationClip Gore(this AnimationClip clip) => clip.Lunge(Rig.Root, new(0, 0, -0.25f), new(0, 0.04f, 0.45f))
        .Blow(Rig.Hull, new(6, 0, 0), new(-5, 0, 0)).Blow(Rig.Snout, new(26, 0, 0), new(-26, 0, 0))
        .Blow(Rig.RightLeg, new(-16, 0, 0), new(24, 0, 0)).Blow(Rig.LeftLeg, new(-16, 0, 0), new(24, 0, 0));

    /// <summary>A beast rears and comes down on its forefeet.</summary>
    public static AnimationClip Stomp(this AnimationClip clip) => clip
        .Blow(Rig.Root, new(-27, 0, 0), new(3, 0, 0)).Lunge(Rig.Root, new(0, 0.27f, -0.15f), new(0, 0, 0.25f))
        .Blow(Rig.Snout, new(-22, 0, 0), new(16, 0, 0)).Lunge(Rig.Hull, default, new(0, -0.1f, 0));

    /// <summary>A machine lays its gun and fires.</summary>
    public static AnimationClip Recoil(this AnimationClip clip) => clip
        .Aim(Rig.Barrel, new(-7, 0, 0), new(-6, 0, 0)).Kick(Rig.Barrel, new(0, 0, -0.32f))
        .Aim(Rig.Hull, new(2, 0, 0), new(-9, 0, 0)).Kick(Rig.Root, new(0, 0, -0.2f));

    private static (float, Vector3)[] Keys(AnimationClip clip, Vector3 windUp, Vector3 strike) =>
    [
        (0, default), (WoundUpSeconds / clip.Duration, windUp), (HitSeconds / clip.Duration, strike),
        (FollowedThroughSeconds / clip.Duration, strike + (strike - windUp) * 0.08f), (1, default),
    ];

    private static (float, Vector3)[] AimKeys(AnimationClip clip, Vector3 aim, Vector3 jolt) =>
    [
        (0, default), (WoundUpSeconds / clip.Duration, aim), (HitSeconds / clip.Duration, aim),
        ((HitSeconds + 0.06f) / clip.Duration, aim + jolt), (0.75f, aim), (1, default),
    ];
}
