/*
 * Joins an event's story battles with its simulated leaderboard.
 */
namespace Durvane.Data.Event;

public sealed record EventConfig(EventStoryConfig EventStoryConfig, EventLeaderBoardConfig EventLeaderBoardConfig);
