/*
 * Pairs an event's ages with the boss fought in it.
 */
namespace Durvane.Data.Event;

public sealed record EventStoryConfig(TimelineConfig TimelineConfig, BossTemplate BossEntityPrefab);
