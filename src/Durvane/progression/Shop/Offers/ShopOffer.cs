namespace Durvane;

/// <summary>What one offer holds. A coin offer's amount goes by age, and <see cref="IndexCard"/> picks it.</summary>
public sealed record ShopOffer(PurchaseRewardType PurchaseRewardType)
{
    public PurchaseType PurchaseType { get; init; } = PurchaseType.Direct;

    public float AmountCoin { get; init; }

    public float AmountGem { get; init; }

    public int AmountTicket { get; init; }

    public int IndexCard { get; init; }
}
