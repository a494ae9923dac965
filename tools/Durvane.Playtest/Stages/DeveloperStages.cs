namespace Durvane.Playtest;

internal static class DeveloperStages
{
    public static IEnumerable<Stage> All => [];
}
