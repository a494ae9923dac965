namespace Durvane.Playtest;

internal static class EventStages
{
    public static IEnumerable<Stage> All => [];
}
