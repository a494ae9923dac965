namespace Durvane;

/// <summary>A unit's animations. The attack clip fires <see cref="HitEvent"/> at the moment the blow lands or the shot leaves.</summary>
public sealed record UnitClips(AnimationClip Idle, AnimationClip Walk, AnimationClip Attack, AnimationClip Victory)
{
    public const string HitEvent = "OnAttack";
    public const string VisualEffectEvent = "OnAttackVisualEffect";
    public const string EndEvent = "OnAttackEnd";
}
