namespace Durvane.Playtest;

internal static class ArtStages
{
    public static IEnumerable<Stage> All => [];
}
