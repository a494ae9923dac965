namespace Durvane.Playtest;

internal static class BattleStages
{
    public static IEnumerable<Stage> All => [];
}
