namespace Durvane;

/// <summary>The parameters of a unit's animator and the state machine that follows them.</summary>
public static class UnitAnimation
{
    public static readonly AnimatorParameter Victory = new("Victory");
    public static readonly AnimatorParameter OnGround = new("OnGround");
    public static readonly AnimatorParameter Speed = new("Speed");
    public static readonly AnimatorParameter AttackNormal = new("Attack Normal");
    public static readonly AnimatorParameter AttackHitCount = new("Attack Hit Count");
    public static readonly AnimatorParameter AttackSpeedMultiply = new("Attack Speed Multiply");
    public static readonly AnimatorParameter WalkSpeedMultiply = new("Walk Speed Multiply");

    /// <summary>The speed of the idle clip, which a frozen unit holds still.</summary>
    public static readonly AnimatorParameter Breath = new("Breath");

    /// <summary>The speed of the walk clip that keeps the feet on the ground; 0 for a unit that gets nowhere.</summary>
    public static readonly AnimatorParameter Stride = new("Stride");

    /// <summary>An animator with one attack, which a unit breaks off when it walks on once the blow has fallen.</summary>
    public static AnimatorController For(UnitClips clips, Action onAttackLeft) => For(clips, [clips.Attack], onAttackLeft, true);

    /// <summary>An animator whose attack is chosen by <see cref="AttackHitCount"/>.</summary>
    public static AnimatorController For(UnitClips clips, IReadOnlyList<AnimationClip> attacks, Action onAttackLeft, bool breaksOff)
    {
        var idle = new AnimatorState(clips.Idle) { Speed = Breath };
        var walk = new AnimatorState(clips.Walk) { Speed = Stride };
        var controller = new AnimatorController(idle)
            .When(null, new AnimatorState(clips.Victory) { Speed = AttackSpeedMultiply },
                static animator => animator.GetBool(Victory));
        foreach (var (index, clip) in attacks.Index())
        {
            var attack = new AnimatorState(clip) { Speed = AttackSpeedMultiply, OnExit = _ => onAttackLeft() };
            var hitSeconds = HitSeconds(clip);
            controller.OnTrigger(
                AttackNormal, attack, animator => !animator.GetBool(Victory) && animator.GetInteger(AttackHitCount) == index)
                .When(attack, walk, animator => breaksOff && IsWalking(animator) && animator.Pose.Seconds >= hitSeconds)
                .AtEnd(attack, idle);
        }

        return controller.When(idle, walk, IsWalking).When(walk, idle, static animator => !IsWalking(animator));
    }

    // Whatever happens to its target, a swing goes on to its hit, where the unit looks again at what is in reach.
    private static float HitSeconds(AnimationClip clip) =>
        clip.Events.FirstOrDefault(cue => cue.Name == UnitClips.HitEvent).Time * clip.Duration;

    private static bool IsWalking(Animator animator) => animator.GetBool(Speed) && animator.GetBool(Stride);
}
