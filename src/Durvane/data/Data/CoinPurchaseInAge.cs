namespace Durvane;

/// <summary>The coins of each coin offer in one age; the free offer comes first.</summary>
public sealed record CoinPurchaseInAge(IReadOnlyList<float> Amount);
