namespace Durvane;

/// <summary>What one offer holds. A coin offer's amount goes by age, and <see cref="IndexCard"/> picks it.</summary>
public sealed record ShopOffer(PurchaseRewardType RewardType)
{
    public PurchaseType PurchaseType { get; init; } = PurchaseType.Direct;

    public float Coins { get; init; }

    public float Gems { get; init; }

    public int Tickets { get; init; }

    public int IndexCard { get; init; }
}
