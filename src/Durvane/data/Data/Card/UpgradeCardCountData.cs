/*
 * Pairs a card level with the running total of pieces it needs.
 */
namespace Durvane.Data.Card;

public sealed record UpgradeCardCountData(int Level, int Count);
