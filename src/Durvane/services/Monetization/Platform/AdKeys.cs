namespace Durvane;

/// <summary>The keys and ids of the ad services. Not a record, whose text would give them away in a log.</summary>
public sealed class AdKeys
{
    public string MediationKey { get; init; } = "";

    public string InterstitialUnit { get; init; } = "";

    public string RewardedUnit { get; init; } = "";

    public string BannerUnit { get; init; } = "";

    public string BiddingApplication { get; init; } = "";

    public string InterstitialSlot { get; init; } = "";

    public string RewardedSlot { get; init; } = "";
}
