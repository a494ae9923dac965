namespace Durvane.Engine.Animation;

/// <summary>A clip as a state of an <see cref="AnimatorController"/>.</summary>
public sealed class AnimatorState(AnimationClip clip)
{
    public AnimationClip Clip { get; } = clip;

    /// <summary>The parameter that multiplies the clip's speed, if any.</summary>
    public AnimatorParameter? Speed { get; init; }

    /// <summary>Runs whenever an animator leaves this state, also to enter it again.</summary>
    public Action<Animator>? OnExit { get; init; }
}
