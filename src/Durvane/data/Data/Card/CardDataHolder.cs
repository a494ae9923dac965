namespace Durvane.Data.Card;

/// <summary>All that is authored about cards.</summary>
/// <param name="ListCardData">A card's id is its index here.</param>
/// <param name="PriceUnlockSlot">Gems, by slot.</param>
/// <param name="GachaRating">The summon rates.</param>
/// <param name="UpgradeCardCountData">By level, the running total of pieces at which a card reaches it.</param>
public sealed record CardDataHolder(
    IReadOnlyList<CardDataConfig> ListCardData,
    IReadOnlyList<float> PriceUnlockSlot,
    GachaRating GachaRating,
    IReadOnlyList<UpgradeCardCountData> UpgradeCardCountData);
