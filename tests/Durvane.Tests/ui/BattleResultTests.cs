/*
 * Fights battles to their end and checks that the coins, the multiplier and the unlocked battle
 * reach the save once, however the player leaves the result screen. Start and Defeated set up the
 * style of the multiplier, the tickets and the no-ads pack. Tests then tap Collect or Back, close
 * the game with Restart or cut it off with KillAndRestart. Many look at the save twice, since a
 * debt paid at one launch must not be paid again at the next.
 */
using Durvane.VictoryAndDefeat;

namespace Durvane.Tests;

public sealed class BattleResultTests
{
    /// <summary>
    /// Seconds from the result until Back can be tapped; it is absent when the popup opens.
    /// </summary>
    private const float UntilBackButton = 3.5f;
    /// <summary>
    /// Seconds that cover the way back and the payment of the coins.
    /// </summary>
    private const float UntilPaid = 5;

    /// <summary>
    /// The second row wins battle 2 with three unlocked, which changes nothing. The third wins
    /// battle 6, where the count stays at 6.
    /// </summary>
    [Theory]
    [InlineData(true, 3, 3, 4)]
    [InlineData(true, 3, 2, 3)]
    [InlineData(true, 6, 6, 6)]
    [InlineData(false, 3, 3, 3)]
    public void OnlyWinningTheFurthestBattleUnlocksAnother(bool victory, int unlocked, int fought, int unlockedAfter)
    {
        using var game = TestGame.Start(save => (save.BattleUnlocked, save.NoAds) = (unlocked, true));
        (fought < unlocked ? game.Tap("Previous battle") : game).FightToResult(victory);
        var coins = SceneReferences.Game.GetCoinCollected();
        Assert.False(game.Shows("Back"));

        game.Wait(UntilBackButton).Tap("Back").Wait(UntilPaid);
        Assert.Equal((unlockedAfter, coins), (game.Saved.BattleUnlocked, game.Saved.Coin));
        Assert.True(game.Tap("Upgrade tab").Shows("Food upgrade"));
    }

    /// <summary>
    /// With style 2 the multiplier is 2. Collect first spends one of three tickets and pays 200,
    /// while Back first keeps the tickets and pays the plain 100.
    /// </summary>
    [Theory]
    [InlineData("Collect", "Collect", 2, 200)]
    [InlineData("Collect", "Back", 2, 200)]
    [InlineData("Back", "Collect", 3, 100)]
    [InlineData("Back", "Back", 3, 100)]
    public void OfTwoTapsInOneFrameOnlyTheFirstCounts(string first, string second, int ticketsLeft, float coins)
    {
        using var game = Defeated(style: 2, tickets: 3).Wait(UntilBackButton);
        // No ad can cover the screen on the way back, so the wait below is enough to be paid.
        game.Platform.Ads.FailsToDisplay = true;
        // Both positions are looked up before the first press, and no step is run between the
        // taps, so they reach the game in the same frame.
        foreach (var point in new[] { game.Find(first).Position.XY(), game.Find(second).Position.XY() })
        {
            game.Scene.Input.PressPointer(point);
            game.Scene.Input.ReleasePointer(point);
        }

        game.Wait(UntilPaid);
        Assert.Equal((ticketsLeft, coins), (game.Saved.TicketRewardAds, game.Saved.Coin));
    }

    [Fact]
    public void AMultiplierEarnedByAnAdSurvivesAHastyBack()
    {
        using var game = Defeated(style: 2, tickets: 0, noAds: true).Wait(UntilBackButton).Tap("Collect");
        // Back is tapped right after the ad is closed, when its callback may not have run yet. The
        // earned multiplier must still win over the plain 100 coins.
        game.WaitUntil(() => game.Shows("Leave ad")).TapQuickly("Close ad").TapQuickly("Back").Wait(UntilPaid);
        Assert.Equal(200, game.Saved.Coin);
    }

    [Theory]
    [InlineData("kill", 0)]
    [InlineData("kill", 15)]
    [InlineData("close", 0)]
    [InlineData("claim", 15)]
    public void AnAdsMultiplierIsThePlayersOnceEarned(string ending, float secondsUnderAd)
    {
        using var game = Defeated(style: 2, tickets: 0, noAds: true).Wait(UntilBackButton).Tap("Collect");
        game.WaitUntil(() => game.Shows("Leave ad")).Wait(secondsUnderAd);
        _ = ending switch
        {
            "kill" => game.KillAndRestart(),
            "close" => game.Restart(),
            _ => game.TapQuickly("Leave ad"),
        };
        // The first check allows time for the payment, and the second looks for a repeated one
        // after another launch.
        Assert.Equal(200, game.Wait(UntilPaid).Data.Coin);
        Assert.Equal(200, game.KillAndRestart().Data.Coin);
    }

    // The first battle's key says that the debt carries its reward, so the two must be saved together.
    [Theory]
    [InlineData(true, 100, 116)]
    [InlineData(false, 0, 16)]
    public void ACoinThatLandsAfterTheResultIsSavedAtBack(bool isVeteran, float coins, float kept)
    {
        using var game = TestGame.Start(new GameSetup { IsVeteran = isVeteran, Save = save => save.NoAds = true });
        if (isVeteran)
        {
            game.BeginFight().DecideFight(victory: true, coins);
        }
        else
        {
            game.FollowHandIntoFirstBattle(coins);
            // Unlike the veteran's fight, this one is won by bringing the castle down directly,
            // after the guiding hand has been followed.
            SceneReferences.Game.GetCastle(2)!.DestroyCastle();
        }

        game.WaitUntil(() => game.CanTap("Back"), atMost: 10);
        // The 16 coins arrive once Back is on offer, after the result was reached: 100 becomes
        // 116, and 0 becomes 16.
        SceneReferences.Game.AddCoinToCollect(kept - coins);
        // The game is killed 0.2 seconds after Back, before the return is over, so the late coins
        // survive only if the tap itself saved them.
        game.TapQuickly("Back").Wait(0.2f).KillAndRestart();
        Assert.Equal(kept, game.Wait(UntilPaid).Data.Coin);
        Assert.Equal(kept, game.KillAndRestart().Data.Coin);
    }

    [Fact]
    public void AMultiplierThatArrivesAfterTheReturnPaysOnlyTheDifference()
    {
        using var game = Defeated(style: 2, tickets: 0, noAds: true).Wait(UntilBackButton).Tap("Back").Wait(1);
        // Back has already settled the plain 100. The late multiplier of 3 must bring the total to
        // 300, so it adds 200 and not another 300.
        SceneReferences.UIManager.StateReferences.Battle.BackToMain(PopupVictoryDefeat.DefeatIndex, moreCoin: 3);
        Assert.Equal(300, game.Wait(UntilPaid).Saved.Coin);
    }

    [Fact]
    public void ASkippedAdPaysNothingAndLeavesTheWayBack()
    {
        using var game = Defeated(style: 0, tickets: 0, noAds: true).Tap("Collect").SkipAd();
        game.Wait(UntilBackButton).Tap("Back").Wait(UntilPaid);
        Assert.Equal(100, game.Saved.Coin);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void TheMultiplierPaidIsTheOneUnderTheTickInEveryOpening(int style)
    {
        // Five rounds spend five of the nine tickets, so no round has to wait for an ad.
        using var game = Defeated(style, tickets: 9);
        var seen = new HashSet<float>();
        foreach (var delay in new[] { 0, 0.13f, 0.31f, 0.52f, 0.9f })
        {
            var before = game.Data.Coin;
            game.Wait(delay).TapQuickly("Collect");
            // Read straight after the tap, while the popup still shows where the tick stopped.
            var multiplier = MultiplierUnderTheTick(game);
            seen.Add(multiplier);
            Assert.Equal(100 * multiplier, game.Wait(UntilPaid).Data.Coin - before);
            game.FightToResult(victory: false);
        }

        // Guards against a tick that stands still: a constant multiplier would pass the checks
        // above without proving anything.
        Assert.True(seen.Count >= 3);
    }

    [Theory]
    [InlineData(true, false, false, 1)]
    [InlineData(true, true, false, 2)]
    [InlineData(true, true, true, 2)]
    [InlineData(true, false, true, 1)]
    [InlineData(false, false, true, 1)]
    [InlineData(false, true, true, 2)]
    public void ClosingOrKillingOnAResultKeepsTheUnlockAndTheCoinsTogether(
        bool victory, bool collectsFirst, bool isKilled, float multiplier)
    {
        using var game = Start(style: 2, tickets: 1).FightToResult(victory, coins: 100);
        var coins = SceneReferences.Game.GetCoinCollected();

        // A ticket is saved as it is spent, while the screen is still fading to the return.
        _ = collectsFirst ? game.Tap("Collect") : game;
        _ = isKilled ? game.KillAndRestart() : game.Restart();
        // Read straight after the launch, so the unlock and the coins must both be there before
        // any further play. A win raises the unlocked battle from 1 to 2.
        Assert.Equal((victory ? 2 : 1, coins * multiplier), (game.Data.BattleUnlocked, game.Data.Coin));
        Assert.Equal(game.Data.Coin, game.Wait(UntilPaid).KillAndRestart().Data.Coin);
    }

    /// <summary>
    /// Zero stands for a kill on the result screen with Back not tapped; the other values fall at
    /// different points of the way back, up to after the payment.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(0.2f)]
    [InlineData(0.6f)]
    [InlineData(1)]
    [InlineData(UntilPaid)]
    public void KilledOnTheWayBackTheGamePaysTheCoinsOnceWithTheUnlock(float seconds)
    {
        using var game = TestGame.Start(save => save.NoAds = true).FightToResult(victory: true).Wait(UntilBackButton);
        var coins = SceneReferences.Game.GetCoinCollected();
        _ = seconds > 0 ? game.TapQuickly("Back").Wait(seconds) : game;
        game.KillAndRestart();
        Assert.Equal((2, coins), (game.Data.BattleUnlocked, game.Data.Coin));
        Assert.Equal(game.Data.Coin, game.Wait(UntilPaid).KillAndRestart().Data.Coin);
    }

    [Theory]
    [InlineData(true, 2)]
    [InlineData(false, 1)]
    public void ClosingWhileTheCastleFallsKeepsThemToo(bool victory, int unlocked)
    {
        // The fight is decided but its result popup is not awaited, so the unlock and the coins
        // have to be settled before the popup exists.
        using var game = TestGame.Start().BeginFight().DecideFight(victory);
        var coins = SceneReferences.Game.GetCoinCollected();
        game.Restart();
        Assert.Equal((unlocked, coins), (game.Data.BattleUnlocked, game.Data.Coin));
    }

    [Fact]
    public void ADefeatWithoutCoinsSkipsThePopupAndConsolesAPlayerWhoSentNobody()
    {
        using var game = TestGame.Start().BeginFight().Tap("Pause").Wait(0.3f).Tap("Surrender");
        game.WaitUntil(() => game.ShowsAd);
        Assert.False(game.Shows("Defeat"));
        // The nine coins are the consolation: the player surrendered without sending a unit and
        // collected nothing.
        Assert.Equal(9, game.SkipAd().Wait(UntilPaid).Saved.Coin);
    }

    [Fact]
    public void TheResultStillWorksAfterAPauseThatBeganWhileTheCastleFell()
    {
        // The pause begins before the popup is due and lasts three seconds. Closing it must bring
        // normal speed back and still lead to a result that can be collected.
        using var game = TestGame.Start().BeginFight().DecideFight(victory: true).Tap("Pause").Wait(3).Tap("Close settings");
        Assert.Equal((1f, true), (game.Scene.Time.Scale, game.CanTap("Collect")));
    }

    private static TestGame Start(int style, int tickets, bool noAds = false) => TestGame.Start(new GameSetup
    {
        Save = save => (save.TicketRewardAds, save.NoAds) = (tickets, noAds),
        Platform = new FakePlatform { Remote = { ["_spineWheelOrLine"] = style } },
    });

    private static TestGame Defeated(int style, int tickets, bool noAds = false) =>
        Start(style, tickets, noAds).FightToResult(victory: false, coins: 100);

    // Reads the picture: the caption that the needle points at, or that stands over the line's marker.
    private static float MultiplierUnderTheTick(TestGame game)
    {
        var tick = game.Find("Tick");
        var captions = game.Shown<Label>().Where(label => label.Name == "Zone");
        // On the wheel, the point 200 units along the tick's own upward axis is compared with the
        // captions, as the needle turns. On the line, the horizontal distance alone decides,
        // because the captions stand above the marker.
        var nearest = tick.Closest<WheelScale>() is null
            ? captions.MinBy(label => MathF.Abs(label.Position.X - tick.Position.X))
            : captions.MinBy(label => Vector3.Distance(label.Position, tick.ToWorld(Vector3.UnitY * 200)));
        // The first character of the caption is dropped and the rest is the number.
        return float.Parse(nearest!.Text[1..]);
    }
}
