namespace Durvane;

/// <summary>One of the boss's attacks. The effect, if it has one, plays at the boss's feet and turns with it.</summary>
public sealed record BossAttack(AnimationClip Clip, AudioClip Sound, IReadOnlyList<Emitter>? Effect = null);
