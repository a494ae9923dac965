namespace Durvane;

/// <summary>Where a reward that is paid over time lands.</summary>
public enum RewardPurse
{
    Coins,
    EventCoins,
    Gems,
}
