namespace Durvane.Playtest;

/// <param name="Seconds">From the start of the battle until it was decided.</param>
/// <param name="MostUnits">The most units of both sides that were alive at once.</param>
public sealed record BattleOutcome(bool IsWon, float Seconds, float Coins, int MostUnits);
