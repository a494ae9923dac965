namespace Durvane;

/// <summary>A dropped coin: its model, the clip that plays as it jumps, and its two jumps.</summary>
public sealed record CoinTemplate(Model Model, AnimationClip Spin, CoinTemplate.Leap Jump, CoinTemplate.Leap Punch, Ease Ease)
{
    /// <summary>A jump's height, its real seconds, and how far sideways it goes.</summary>
    public readonly record struct Leap(float Power, float Duration, float Offset);
}
