namespace Durvane.Playtest;

internal static class CardStages
{
    public static IEnumerable<Stage> All => [];
}
