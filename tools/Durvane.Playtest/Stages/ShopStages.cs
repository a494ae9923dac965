namespace Durvane.Playtest;

internal static class ShopStages
{
    public static IEnumerable<Stage> All =>
    [
        new("shop-top", () => Shop(TestGame.Start(), -1)),
        new("shop-tickets", () => Shop(TestGame.Start(), 0)),
        new("shop-gems", () => Shop(TestGame.Start(), 1)),
        new("shop-coins", () => Shop(TestGame.Start(), 2)),
    ];

    private static TestGame Shop(TestGame game, int preset)
    {
        var shop = SceneReferences.UIManager.StateReferences.Shop;
        shop.Active = true;
        shop.EnterState(SceneReferences.UIManager);
        shop.ScrollToCoin(preset);
        return game.Wait(1);
    }
}
