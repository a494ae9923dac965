namespace Durvane;

/// <summary>A dropped coin, with the height, real seconds and sideways distance of its jump and of the punch that follows.</summary>
public sealed record CoinTemplate(
    Model Model,
    AnimationClip Spin,
    float JumpPower,
    float DurationJump,
    float OffsetJump,
    float JumpPowerPunch,
    float DurationJumpPunch,
    float OffsetJumpPunch,
    Ease Ease);
