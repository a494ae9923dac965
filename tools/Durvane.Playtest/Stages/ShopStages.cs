namespace Durvane.Playtest;

internal static class ShopStages
{
    public static IEnumerable<Stage> All => [];
}
