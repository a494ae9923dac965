namespace Durvane;

/// <summary>What an offer grants.</summary>
public enum PurchaseRewardType
{
    Coin,
    Gem,
    NoAds,
    BoostSpeed,
    Ticket,
    VipPack,
    StartPack,
    Unavailable,
}
