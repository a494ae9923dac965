/*
 * Covers the battle screen from choosing a battle to coming back from one: the arrows and scenery,
 * the taps that are ignored while a battle opens, the music, the boost and the offers on return.
 * The last two tests deal with quest gems, which wait in the store under RewardNotReceived until
 * they are paid into the save. Most tests begin with a prepared save or store, act through taps
 * and then read the scene or the data.
 */
namespace Durvane.Tests;

public sealed class BattleScreenTests
{
    [Fact]
    public void TheArrowsStayWithinTheUnlockedBattlesAndTheChoiceResetsOnReturning()
    {
        using var game = TestGame.Start(save => save.BattleUnlocked = 3);
        // The choice starts at the furthest unlocked battle, so there is nothing to go on to.
        Assert.Equal(("Battle 3", false), (game.TextOf("Battle label"), game.Shows("Next battle")));

        game.Tap("Previous battle").Tap("Previous battle");
        Assert.Equal(("Battle 1", false), (game.TextOf("Battle label"), game.Shows("Previous battle")));
        Assert.Equal("Battle 2", game.Tap("Next battle").TextOf("Battle label"));
        // Battle 2 was chosen just before; leaving the tab and returning moves the choice back to
        // 3.
        Assert.Equal("Battle 3", game.Tap("Upgrade tab").Tap("Battle tab").TextOf("Battle label"));
    }

    [Fact]
    public void TheSceneryFollowsTheChoiceBackToTheFurthestBattle()
    {
        using var game = TestGame.Start(save => save.BattleUnlocked = 2);
        var furthest = ModelsOnShow();
        game.Tap("Previous battle");
        Assert.NotEqual(furthest, ModelsOnShow());

        game.Tap("Upgrade tab").Tap("Battle tab");
        Assert.Equal(furthest, ModelsOnShow());

        // Collects the active nodes as a set, so their order does not matter, but the very same
        // nodes must be on show again.
        HashSet<Node> ModelsOnShow() => [.. game.Scene.World.Subtree().Where(node => node.ActiveInHierarchy)];
    }

    [Theory]
    [InlineData("Upgrade tab")]
    [InlineData("Header gems")]
    [InlineData("Previous battle")]
    [InlineData("No ads offer")]
    public void NothingElseAnswersOnceBattleHasBeenTapped(string button)
    {
        using var game = TestGame.Start(save => save.BattleUnlocked = 2);
        // The second tap follows while the battle is still opening. Had it been answered, a popup
        // could cover the battle or the previous battle would start.
        game.TapQuickly("Battle").TapQuickly(button).Wait(1);

        Assert.True(game.CanTap("Pause") && game.CanTap("Unit 1"));
        Assert.Equal((true, 2, 1f), (SceneReferences.Game.GameBegin, game.Data.CurrentBattle, game.Scene.Time.Scale));
    }

    /// <summary>
    /// The stored number decides which offer opens: 2 brings the no-ads pack, 4 the start pack and
    /// 7 neither.
    /// </summary>
    [Theory]
    [InlineData(2, true, false)]
    [InlineData(4, false, true)]
    [InlineData(7, false, false)]
    public void EachOfferOpensOnItsOwnReturn(int battleBeginner, bool noAds, bool startPack)
    {
        using var game = TestGame.Start(new GameSetup { Store = store => store.SetInt(PreferenceKeys.BattleBeginner, battleBeginner) });
        game.FightToResult(victory: false).Wait(3.5f).Tap("Back").SkipAd().Wait(1);

        Assert.Equal(noAds || startPack, game.CanTap("Take pack"));
        // Both offers share the same button, so the start time of the start pack tells them apart.
        Assert.Equal(startPack, game.Store.HasKey(PreferenceKeys.LastTimeStartPackBegin));
    }

    [Fact]
    public void TheMusicPlaysFromAfterTheFanfareUntilTheResult()
    {
        using var game = TestGame.Start(save => save.BattleUnlocked = 2);
        // Five seconds are enough for the opening fanfare to end and the music to begin.
        game.BeginFight().Wait(5);
        Assert.Same(SceneReferences.ScriptTableObjectReference.AgesOf(0)[1].SoundBackground, SceneReferences.SoundManager.PlayingMusic);

        game.DecideFight(victory: true).Wait(2.5f);
        Assert.Null(SceneReferences.SoundManager.PlayingMusic);
        Assert.Contains(Sounds.Victory, game.Heard);
    }

    [Fact]
    public void ABoostSwitchedOffAfterTheLastBlowDoesNotSpeedUpTheNextBattle()
    {
        using var game = TestGame.Start(save => (save.BoostSpeedForever, save.BoostSpeedGame, save.NoAds) = (true, true, true));
        // With no coins collected the popup is skipped, so the boost button is still within reach
        // after the fight is decided. The tap turns the boost off, and the next battle must run at
        // normal speed.
        game.BeginFight().DecideFight(victory: false, coins: 0).Tap("Pause").Wait(0.3f).Tap("Close settings").Tap("Boost");
        game.WaitUntil(() => game.CanTap("Battle")).Wait(0.5f).BeginFight();
        Assert.Equal((false, 1f), (game.Data.BoostSpeedGame, game.Scene.Time.Scale));
    }

    [Fact]
    public void WaitingQuestGemsAreSavedAsTheyArePaid()
    {
        using var game = TestGame.Start(new GameSetup { Store = store => store.SetFloat(PreferenceKeys.RewardNotReceived, 300) });
        // The kill follows the start directly, so the gems must be saved together with the emptied
        // debt: a lost save would give 0 and a debt left standing 600.
        Assert.Equal(300, game.KillAndRestart().Data.Gem);
    }

    /// <summary>
    /// Null means that Collect is not tapped at all. The other times cut the game off at different
    /// points after the tap.
    /// </summary>
    [Theory]
    [InlineData(null, false)]
    [InlineData(0.1f, false)]
    [InlineData(1.5f, false)]
    [InlineData(3.3f, false)]
    [InlineData(null, true)]
    [InlineData(1.5f, true)]
    [InlineData(3.3f, true)]
    [InlineData(8f, true)]
    public void AWonQuestPaysOnceWheneverTheGameIsClosedOrKilled(float? secondsAfterCollecting, bool isKilled)
    {
        using var game = TestGame.Start(save => save.TicketRewardAds = 1).EnterEvent().BeginFight().Wait(3.5f);
        SceneReferences.Game.DoneGameEvent(victory: true);
        game.Wait(2.5f);
        // Read before collecting, while the whole amount is still waiting, to serve as the
        // expected total.
        var gems = game.Store.GetFloat(PreferenceKeys.RewardNotReceived);
        if (secondsAfterCollecting is { } seconds)
        {
            game.Tap("Collect").Wait(seconds);
        }

        Assert.True(gems > 0);
        // The extra restart gives a debt that was not cleared the chance to be paid twice, which
        // would show as double the gems.
        Assert.Equal(gems, (isKilled ? game.KillAndRestart() : game.Restart()).Restart().Data.Gem);
    }
}
