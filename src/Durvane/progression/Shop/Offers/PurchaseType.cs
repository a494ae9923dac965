namespace Durvane;

/// <summary>How a coin or gem offer is taken.</summary>
public enum PurchaseType
{
    /// <summary>For a rewarded ad or a ticket, twice in a period.</summary>
    AdsReward,
    Direct,
}
