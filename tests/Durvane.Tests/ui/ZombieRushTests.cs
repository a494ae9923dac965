/*
 * Plays the zombie rush from its stage popup through win, surrender or an interrupted end, and
 * checks the gems, the keys and the next stage. AtStagePopup brings a game to that popup in a
 * timeline where the rush is open. CurrentKeyZombieRush counts the keys used today: a win adds
 * one, a surrender none, and an ad run takes one back. Several tests kill or restart the game, or
 * move the calendar, to see that these counts are kept or start afresh.
 */
namespace Durvane.Tests;

public sealed class ZombieRushTests
{
    [Fact]
    public void TheFirstTimelineIsToldWhatOpensIt()
    {
        using var game = TestGame.Start().Tap("Dungeon tab");
        Assert.Equal((true, false), (game.ShowsText("timeline 2"), game.Shows("Zombie rush")));
    }

    [Fact]
    public void TheChoiceStaysWithinTheUnlockedStagesAndShowsTheirGems()
    {
        // Stages count from 0, so an unlocked 2 is stage 1-3, and Next must not lead beyond it.
        using var game = AtStagePopup(save => save.CurrentSubLevelZombieRush = 2).Tap("Next stage");
        Assert.Equal("1-3", game.TextOf("Stage"));
        Assert.EndsWith(" 51", game.TextOf("Reward"));

        // One tap more than the way from 1-3 to 1-1 needs, to try the lower end.
        game.Tap("Previous stage").Tap("Previous stage").Tap("Previous stage");
        Assert.Equal("1-1", game.TextOf("Stage"));
        Assert.EndsWith(" 50", game.TextOf("Reward"));
    }

    /// <summary>
    /// The gems have landed after 5 seconds and are still flying at 0.3; the rows with false never
    /// tap Collect.
    /// </summary>
    [Theory]
    [InlineData(true, 5, false)]
    [InlineData(false, 0, false)]
    [InlineData(true, 0.3f, true)]
    [InlineData(false, 0, true)]
    public void AWinUsesAKeyUnlocksAStageAndPaysOnceWhetherCollectedClosedOrKilled(bool collects, float seconds, bool isKilled)
    {
        using var game = AtStagePopup().Tap("Start run").WinRush();
        (collects ? game.Tap("Collect") : game).Wait(seconds);
        _ = isKilled ? game.KillAndRestart() : game.Restart();
        Assert.Equal((50f, 1, 1), (game.Data.Gem, game.Data.CurrentKeyZombieRush, game.Data.CurrentSubLevelZombieRush));
        // Time for a late payment and another kill: the gems must still be 50 and not 100.
        Assert.Equal(50f, game.Wait(5).KillAndRestart().Data.Gem);
    }

    [Fact]
    public void ClosingBetweenTheWinAndItsPopupKeepsTheGemsToo()
    {
        using var game = AtStagePopup().Tap("Start run");
        SceneReferences.Game.DoneGameDungeon(victory: true);
        // One second is too short for the popup, so the win itself must have secured the gems.
        game.Wait(1).Restart();
        Assert.Equal((50f, 1), (game.Data.Gem, game.Data.CurrentKeyZombieRush));
    }

    [Fact]
    public void SurrenderingKeepsTheKeyStopsTheMusicAndOffersAnotherTry()
    {
        using var game = AtStagePopup().Tap("Start run").Wait(3);
        Assert.Equal("Zombies defeated 0/16", game.TextOf("Kills"));
        // Without this the null below would also pass if no music had ever played.
        Assert.NotNull(SceneReferences.SoundManager.PlayingMusic);

        game.Tap("Surrender").WaitUntil(() => game.Shows("Start run"));
        Assert.Equal((0, null), (game.Data.CurrentKeyZombieRush, SceneReferences.SoundManager.PlayingMusic));
        // The panel that holds the button must be fully visible again in a second run.
        Assert.Equal(1, ((Widget)game.Tap("Start run").Wait(1).Find("Surrender").Parent!).Alpha);
    }

    [Fact]
    public void ARunLeavesOtherListenersOfKillsAloneAndTakesItsOwnAway()
    {
        using var game = AtStagePopup();
        var (kills, heard) = (SceneReferences.Constant.EventOnKillUnit, 0);
        kills.AddListener(_ => heard++);
        // Counted with the test's own listener in place, so an equal number at the end means the
        // runs removed theirs and left this one.
        var listeners = kills.ListenerCount;

        game.Tap("Start run").WinRush().Tap("Collect").Tap("Zombie rush").Tap("Start run").Wait(1).Tap("Surrender").Wait(3);
        // The 16 kills come from the run that was won; the second is surrendered before any are
        // heard.
        Assert.Equal((16, listeners), (heard, kills.ListenerCount));
    }

    [Fact]
    public void AnAdRunIsCountedAndStampedBeforeItsAdAndStartsOnlyWhenTheAdIsSeenOut()
    {
        using var game = AtStagePopup();
        var (dates, stamp) = (SceneReferences.DataManager.Dates, PreferenceKeys.LastTimeGetKeyZombieRushReward);
        game.Data.CurrentKeyZombieRush = 2;
        // An hour old, so that a fresh stamp can be told from this one.
        dates.Write(stamp, game.Scene.Time.Now.AddHours(-1));
        game.Tap("Start run").SkipAd();
        var saved = game.Saved;
        // Leaving the ad early still costs one of the day's ad runs, but gives no key back and
        // starts no battle.
        Assert.Equal((1, 2, false), (saved.CurrentKeyZombieRushGetByRewardAds, saved.CurrentKeyZombieRush, SceneReferences.Game.GameBegin));
        Assert.True(dates.Read(stamp, "test") > game.Scene.Time.Now.AddMinutes(-1));

        game.Tap("Start run").WatchAd();
        // The watched ad lowers the used keys from 2 to 1. Surrendering uses none, so the next
        // start needs no further ad.
        Assert.Equal((2, 1), (game.Saved.CurrentKeyZombieRushGetByRewardAds, game.Saved.CurrentKeyZombieRush));
        Assert.True(SceneReferences.Game.GameBegin);
        Assert.True(game.Tap("Surrender").WaitUntil(() => game.Shows("Start run")).Tap("Start run").Shows("Kills"));
    }

    [Fact]
    public void AKeyThatArrivesAfterThePopupWasClosedIsKeptForLater()
    {
        using var game = AtStagePopup();
        game.Data.CurrentKeyZombieRush = 2;
        game.Tap("Start run").WaitUntil(() => game.Shows("Leave ad"));
        // Quick taps close the popup before the key from the ad arrives. No battle may start by
        // itself, but the key must be kept.
        game.TapQuickly("Close ad").TapQuickly("Close stage").TapQuickly("Battle tab").Wait(1);
        Assert.Equal((false, 1), (SceneReferences.Game.GameBegin, game.Saved.CurrentKeyZombieRush));
        Assert.True(game.Tap("Dungeon tab").Wait(0.3f).Tap("Zombie rush").Wait(0.3f).Tap("Start run").Shows("Kills"));
    }

    [Fact]
    public void WithEveryRunUsedNotEvenATicketStartsOneUntilTomorrow()
    {
        using var game = AtStagePopup(save => save.TicketRewardAds = 1);
        (game.Data.CurrentKeyZombieRush, game.Data.CurrentKeyZombieRushGetByRewardAds) = (2, 2);
        // Both keys and both ad runs are gone, so the ticket has nothing to pay for and is kept.
        Assert.False(game.Tap("Start run").Shows("Kills"));

        game.Calendar.Advance(TimeSpan.FromDays(1));
        Assert.Equal((true, 1), (game.Tap("Start run").Shows("Kills"), game.Data.TicketRewardAds));
    }

    [Fact]
    public void AWinAfterMidnightIsTheFirstOfTheNewDay()
    {
        using var game = AtStagePopup();
        (game.Data.CurrentKeyZombieRush, game.Data.CurrentKeyZombieRushGetByRewardAds) = (1, 2);
        game.Tap("Start run").Calendar.Advance(TimeSpan.FromDays(1));
        game.WinRush();
        // The day turns during the run, so the counts of 1 and 2 are cleared before the win is
        // added. Without that they would read 2 and 2.
        Assert.Equal((1, 0), (game.Saved.CurrentKeyZombieRush, game.Saved.CurrentKeyZombieRushGetByRewardAds));
    }

    [Fact]
    public void APermanentBoostThatIsOnSaysSo()
    {
        using var game = AtStagePopup(save => save.BoostSpeedForever = save.BoostSpeedGame = true).Tap("Start run").Wait(0.2f);
        Assert.Equal((BoostCaptions.Fast, 1.5f), (game.TextOf("Boost"), game.Scene.Time.Scale));
    }

    /// <summary>
    /// A null save plus the lambda is just the lambda. With both, the caller's changes run first
    /// and the timeline is set last, so a caller can't choose another.
    /// </summary>
    private static TestGame AtStagePopup(Action<DataGame>? save = null) =>
        TestGame.Start(save + (data => data.CurrentTimeline = 1)).Tap("Dungeon tab").Wait(0.3f).Tap("Zombie rush").Wait(0.3f);
}
