/*
 * Checks which tabs open, which carry a badge, where the header counters lead and how the header
 * rounds. The tests start a game from a prepared store or save and tap widgets by name. They then
 * compare what is shown with the tab that the navigation bar highlights. Tabs supplies both the
 * widget names and the order in which the expected strings list them.
 */
namespace Durvane.Tests;

public sealed class NavigationTests
{
    /// <summary>
    /// Reordering these breaks expected strings such as "Upgrade Gacha Shop". The enum names also
    /// become widget names, such as "Shop lock" and "Shop tab".
    /// </summary>
    private static readonly CurrentUI[] Tabs = [CurrentUI.Upgrade, CurrentUI.Gacha, CurrentUI.Shop, CurrentUI.Dungeon];

    private static CurrentUI Highlighted => SceneReferences.NavigationBar.CurrentUI;

    [Theory]
    [InlineData(5, false, "Upgrade")]
    [InlineData(5, true, "Upgrade Dungeon")]
    [InlineData(6, false, "Upgrade Gacha Shop")]
    public void TabsOpenWithBattlesFinishedAndTheFirstWin(int battleBeginner, bool hasWon, string open)
    {
        using var game = TestGame.Start(new GameSetup
        {
            IsVeteran = false,
            Store = store =>
            {
                store.SetInt("ClickBattle", 2);
                store.SetInt("BattleBeginner", battleBeginner);
                if (hasWon)
                {
                    store.SetInt("WinBattleOne", 1);
                }
            },
        });
        Assert.Equal(open, string.Join(' ', Tabs.Where(tab => !game.Shows($"{tab} lock"))));
        // The locks that are drawn and the taps that work must agree, so the same string is
        // expected twice. These taps also move through the open tabs, and the two checks below
        // depend on that.
        Assert.Equal(open, string.Join(' ', Tabs.Where(tab => Opens(game, tab))));
        Assert.True(game.ShowsText("to unlock"));
        Assert.Single(game.Shown<UIStateBase>());
    }

    [Theory]
    [InlineData("Upgrade tab")]
    [InlineData("Header gems")]
    [InlineData("Settings")]
    public void NothingLeadsAwayOnceBattleIsPressed(string button)
    {
        using var game = TestGame.Start();
        // The second tap comes before any wait, so it arrives while the battle is still starting.
        game.TapQuickly("Battle").TapQuickly(button).Wait(1);
        Assert.Equal(CurrentUI.Battle, Highlighted);
        Assert.True(game.CanTap("Pause"));
        Assert.False(game.Shows(button));
    }

    /// <summary>
    /// The first row falls one coin, one gem and one blue point short and shows nothing. In the
    /// others 4000 coins at age 0 mark Upgrade, 200 gems or 8 blue points mark Gacha, and Shop is
    /// marked with one free gem ad taken but not with two. At age 5 even 1e12 coins leave Upgrade
    /// unmarked.
    /// </summary>
    [Theory]
    [InlineData(3999, 0, 199, 7, 2, "")]
    [InlineData(4000, 0, 200, 0, 1, "Upgrade Gacha Shop")]
    [InlineData(1e12, 5, 0, 8, 2, "Gacha")]
    public void BadgesMarkWhatCanBeAfforded(float coins, int age, float gems, float bluePoints, int freeGemsTaken, string badges)
    {
        using var game = TestGame.Start(save => (save.Coin, save.CurrentAge, save.Gem, save.BluePoint) = (coins, age, gems, bluePoints));
        game.Data.CurrentGemGetByRewardAds = freeGemsTaken;
        SceneReferences.UIManager.UpdateNoticeIcon();
        Assert.Equal(badges, string.Join(' ', Tabs.Where(tab => game.Shows($"{tab} badge"))));
    }

    [Fact]
    public void TheUpgradeBadgeFollowsTheCampaignAfterAZombieRushButNeverMarksTheOpenTab()
    {
        using var game = TestGame.Start(save => (save.Coin, save.CurrentAge) = (29_999, 1));
        // Leaves the battle type as a rush would, while the badge must still go by the campaign's
        // coins: 29,999 is too little at age 1, and one more is enough.
        SceneReferences.Game.BattleType = BattleType.Dungeon;
        SceneReferences.UIManager.UpdateNoticeIcon();
        Assert.False(game.Shows("Upgrade badge"));

        SceneReferences.DataManager.CollectCoin(1);
        Assert.True(game.Shows("Upgrade badge"));
        Assert.False(game.Tap("Upgrade tab").Shows("Upgrade badge"));
        Assert.True(game.Tap("Battle tab").Shows("Upgrade badge"));
    }

    [Theory]
    [InlineData("Header tickets", 0.55f)]
    [InlineData("Header gems", 0.24f)]
    [InlineData("Header coins", 0)]
    public void ACounterLeadsToItsPartOfTheShop(string counter, float scrolledTo)
    {
        using var game = TestGame.Start();
        game.Tap(counter).Wait(1);
        Assert.Equal(CurrentUI.Shop, Highlighted);
        Assert.Equal(scrolledTo, game.Shown<ScrollView>().Single().VerticalNormalizedPosition, 0.01f);
    }

    [Theory]
    [InlineData("restart")]
    [InlineData("return")]
    [InlineData("leave the event")]
    public void TheHeaderShowsWholeCoinsAndGemsWhereverItIsRedrawn(string redraw)
    {
        using var game = TestGame.Start(save => (save.Coin, save.Gem, save.NoAds) = (52.5f, 30.5f, true));
        _ = redraw switch
        {
            "restart" => game.Restart(),
            "return" => game.FightToResult(victory: false, coins: 0).Wait(1),
            _ => game.EnterEvent().OpenEventPopup().Tap("Exit event").Wait(1),
        };
        // The half coin must survive in the data, so that only the display is rounded down. Gems
        // of 30.5 likewise read "30".
        Assert.Equal(0.5f, game.Data.Coin % 1);
        Assert.Equal(($"{MathF.Floor(game.Data.Coin)}", "30"), (game.TextOf("Header coins"), game.TextOf("Header gems")));
    }

    /// <summary>
    /// Tapping changes the open tab, and a refused tap leaves the highlight where it was, which
    /// gives false.
    /// </summary>
    private static bool Opens(TestGame game, CurrentUI tab)
    {
        game.Tap($"{tab} tab");
        return Highlighted == tab;
    }
}
