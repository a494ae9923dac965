/*
 * Pairs a skill level with the pieces spent on that step alone.
 */
namespace Durvane;

public sealed record UpgradeCountData(int Level, int Count);
