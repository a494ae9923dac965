namespace Durvane.Playtest;

internal static class ServiceStages
{
    public static IEnumerable<Stage> All => [];
}
