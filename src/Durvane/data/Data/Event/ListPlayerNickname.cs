/*
 * Pairs a simulated leaderboard player's name with a number.
 */
namespace Durvane.Data.Event;

public sealed record ListPlayerNickname(int ID, string Nickname);
