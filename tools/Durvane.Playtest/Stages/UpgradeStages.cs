namespace Durvane.Playtest;

internal static class UpgradeStages
{
    public static IEnumerable<Stage> All => [];
}
