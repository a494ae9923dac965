namespace Durvane.Playtest;

// Short cuts through battles, for tests and stages that are about the screens around them.
public sealed partial class TestGame
{
    private const int OwnSide = 1;
    private const int EnemySide = 2;

    /// <summary>Presses Battle and waits until the toolbar is in place.</summary>
    public TestGame BeginFight() => Tap("Battle").Wait(0.7f);

    /// <summary>Sends the dearest unit that can be afforded, every few seconds.</summary>
    public TestGame SendUnitsFor(float seconds)
    {
        const float Interval = 3.5f;
        for (var passed = 0f; passed < seconds && !SceneReferences.Game.EndGame; passed += Interval)
        {
            foreach (var card in new[] { "Unit 3", "Unit 2", "Unit 1" }.Where(CanTap))
            {
                TapQuickly(card);
            }

            Wait(Interval);
        }

        return this;
    }

    /// <summary>Sends one unit, adds coins and topples a castle; the two seconds before the result have yet to pass.</summary>
    public TestGame DecideFight(bool victory, float coins = 100)
    {
        var toolBar = Shown<ToolBarInGame>()[0];
        WaitUntil(() => toolBar.SpawnOwn(UnitOrder.Small));
        SceneReferences.Game.AddCoinToCollect(coins);
        SceneReferences.Game.GetCastle(victory ? EnemySide : OwnSide)?.DestroyCastle();
        return WaitUntil(() => SceneReferences.Game.EndGame);
    }

    /// <summary>Plays a battle from the home view to its result.</summary>
    public TestGame FightToResult(bool victory, float coins = 100) =>
        BeginFight().DecideFight(victory, coins).WaitUntil(() => !SceneReferences.Game.GameBegin).Wait(0.4f);

    /// <summary>Defends the castle with free units until the zombie-rush run is won.</summary>
    public TestGame WinRush()
    {
        SceneReferences.Game.NoFood = true;
        SendUnitsFor(300).WaitUntil(() => !SceneReferences.Game.GameBegin);
        SceneReferences.Game.NoFood = false;
        return Wait(0.4f);
    }
}
