namespace Durvane;

/// <summary>What the game wants to hear about the ads of one format. Every call comes on the main thread.</summary>
public sealed class AdCallbacks
{
    public Action<AdInfo>? Loaded { get; init; }

    public Action<AdError>? LoadFailed { get; init; }

    public Action<AdInfo>? Displayed { get; init; }

    public Action<AdInfo, AdError>? DisplayFailed { get; init; }

    public Action<AdInfo>? Clicked { get; init; }

    public Action<AdInfo>? Hidden { get; init; }

    public Action<AdInfo>? RewardEarned { get; init; }

    public Action<AdInfo>? RevenuePaid { get; init; }
}
