namespace Durvane;

/// <summary>The amounts of the shop's coin offers, by age.</summary>
public sealed record PurchaseConfig(IReadOnlyList<CoinPurchaseInAge> CoinPurchaseInAges);
