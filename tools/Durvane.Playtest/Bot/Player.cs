namespace Durvane.Playtest;

/// <summary>A sensible player. It reads the game's state to decide, and acts by taps alone.</summary>
public sealed partial class Player(TestGame game)
{
    /// <summary>The time that it takes to look over a screen.</summary>
    private const float Glance = 0.5f;
    private const int MostGlances = 60;

    private static readonly string[] Dismissals =
        ["Close ad", "Close no ads", "Close start pack", "Close rating", "Close ages", "Close free ticket"];

    public Army Army { get; init; } = Army.Mixed;

    private static DataManager Store => SceneReferences.DataManager;

    private static NavigationBar Tabs => SceneReferences.NavigationBar;

    private DataGame Data => game.Data;

    private bool CanTravel => Data is { CurrentAge: GameLimits.Ages - 1, BattleUnlocked: GameLimits.Battles }
        && game.Store.GetInt(PreferenceKeys.AbleUpgradeTimeline) == 1;

    /// <summary>Fights a campaign battle, or the furthest if none is named, takes the plain coins and returns home.</summary>
    public BattleOutcome Fight(int? battle = null)
    {
        Open("Battle tab", CurrentUI.Battle);
        while (battle is not null && Data.CurrentBattle != battle)
        {
            Tap(Data.CurrentBattle > battle ? "Previous battle" : "Next battle");
        }

        Tap("Battle");
        var outcome = Command();
        if (SceneReferences.UIManager.StateReferences.Battle.IsResultOpen)
        {
            Tap("Back");
        }

        Await(() => !Tabs.IsHeldByBattle && !game.ShowsAd, "the home screen");

        // The coins are still flying to the header.
        game.Wait(3 * Glance);
        LearnTheShop();
        return outcome;
    }

    /// <summary>Buys what is worth its price, the next age included.</summary>
    public void Upgrade()
    {
        while (Purchase.Next() is var next && next.Price <= Store.GetCoin(DataManager.RunningRecord))
        {
            var coins = Store.GetCoin(DataManager.RunningRecord);
            Open("Upgrade tab", CurrentUI.Upgrade);
            Tap(next.Button);
            Await(() => Store.GetCoin(DataManager.RunningRecord) != coins || next.Price < coins * 1e-6f, next.Button);
        }
    }

    /// <summary>Leaves a finished timeline, unless it is the last; false while it is not finished.</summary>
    public bool FinishTimeline()
    {
        if (!CanTravel)
        {
            return false;
        }

        if (Data.CurrentTimeline < GameLimits.Timelines - 1)
        {
            Open("Upgrade tab", CurrentUI.Upgrade);
            Tap("Evolve");
            Await(() => Data.CurrentAge == 0, "the next timeline");
        }

        return true;
    }

    /// <summary>Plays the furthest zombie-rush stage, or one that many before it, and collects the gems of a win.</summary>
    public BattleOutcome Rush(int stagesBack = 0)
    {
        Open("Dungeon tab", CurrentUI.Dungeon);
        Tap("Zombie rush");
        for (var step = 0; step < stagesBack; step++)
        {
            Tap("Previous stage");
        }

        TapAndWatchAd("Start run");
        var outcome = Command();
        Tap(outcome.IsWon ? "Collect" : "Close stage");
        return outcome;
    }

    private BattleOutcome Command()
    {
        game.WaitUntil(() => SceneReferences.Game.GameBegin);
        return new Commander(game, Army).Fight();
    }

    // The tutorial gives a ticket and has the player spend it on the free coins.
    private void LearnTheShop()
    {
        if (NavigationBar.IsPastFirstBattles && SceneReferences.StatusTutClickShop == StatusTutorial.NotDone)
        {
            Open("Shop tab", CurrentUI.Shop);
            Tap("Close free ticket");
            TakeOffer("Free Coins");
            game.Wait(3 * Glance);
        }
    }

    private void TakeOffer(string offer)
    {
        game.ScrollTo(offer);
        TapAndWatchAd($"Take {offer}");
    }

    private void TapAndWatchAd(string button)
    {
        Tap(button);
        game.Wait(Glance);
        if (game.ShowsAd)
        {
            game.WatchAd();
        }
    }

    private void Open(string tab, CurrentUI screen)
    {
        if (Tabs.CurrentUI != screen)
        {
            Tap(tab);
            Await(() => Tabs.CurrentUI == screen, tab);
            game.Wait(Glance);
        }
    }

    private void Tap(string button)
    {
        Await(() => game.CanTap(button), button);
        game.Tap(button);
    }

    /// <summary>Waits, closing whatever ad or popup gets in the way.</summary>
    private void Await(Func<bool> condition, string what)
    {
        for (var glances = 0; !condition(); glances++)
        {
            if (glances == MostGlances)
            {
                throw new PlaytestException($"Gave up waiting for {what}. The screen says: {string.Join(" | ", game.Texts)}");
            }

            if (game.Shown<Widget>().FindLast(widget => Dismissals.Contains(widget.Name) && game.CanTap(widget)) is { } close)
            {
                game.TapAt(close.Position.XY());
            }

            game.Wait(Glance);
        }
    }
}
