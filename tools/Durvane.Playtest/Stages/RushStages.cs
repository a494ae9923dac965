namespace Durvane.Playtest;

internal static class RushStages
{
    public static IEnumerable<Stage> All => [];
}
