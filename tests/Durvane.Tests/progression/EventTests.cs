/*
 * Plays the timed event through the game's own screens: entering it, buying units and ages,
 * fighting the boss, finishing quests and claiming the reward at the end. Start fills only the
 * event's save and leaves the campaign's at its default, so gems and coins found in game.Data can
 * be checked against what the event paid out. Fight and ReturnHome form one battle and must be
 * called in that order, because ReturnHome taps the button that Fight waits for. Restarts between
 * payment and check show whether a reward was stored, lost or paid twice.
 */
using Durvane.Data.Event;

namespace Durvane.Tests;

public sealed class EventTests
{
    /// <summary>
    /// Looked up on each use rather than cached, so it is read while a game is running.
    /// </summary>
    private static EventLeaderBoardConfig Board => SceneReferences.ScriptTableObjectReference.Event.EventLeaderBoardConfig;

    [Fact]
    public void TheWholeEventIsPlayedFromItsPopupToItsReward()
    {
        using var game = Start(save => save.Coin = 1_000_000);
        game.Data.NoAds = true;
        game.EnterEvent().Tap("Upgrade tab").Wait(0.5f);
        for (var age = 0; age < GameLimits.EventAges; age++)
        {
            // Evolving takes the event coins down to zero, so the purse is refilled for each age
            // before its two units are bought.
            SceneReferences.DataManager.SetCoinEvent(1_000_000);
            game.Tap("Unlock unit 2").Wait(2.2f).Tap("Unlock unit 3").Wait(2.2f);
            // The last age has nothing to evolve into. With three ages the loop evolves twice and
            // ends at CurrentAge 2, counted from zero.
            if (age < GameLimits.EventAges - 1)
            {
                game.Tap("Evolve").WaitUntil(() => game.CanTap("Close ages")).Wait(5).Tap("Close ages").Wait(0.5f);
            }
        }

        // The tuple is built from left to right, so the gems are read two seconds later than the
        // age, after the last quest has paid.
        Assert.Equal((2, 1350f), (game.EventData.CurrentAge, game.Wait(2).Data.Gem));

        game.Tap("Battle tab").Wait(0.5f);
        ReturnHome(Fight(game));
        Assert.True(SceneReferences.Game.PlayEvent && game.EventData is { BattleCount: 1, PlayerRank: 5099, PlayerScore: > 0 });
        // The label shows the health rounded up and shortened, so the stored fraction goes through
        // the same two steps before the comparison.
        var health = Constant.ConvertNumber(MathF.Ceiling(game.EventData.CurrentBossHealth));
        Assert.Equal($"{health} / 300k", game.Shown<Label>().Single(label => label.Name == "Boss health").Text);

        // So little health is left that the next battle fells the boss, and coming home then also
        // leaves the event.
        game.EventData.CurrentBossHealth = 10;
        ReturnHome(Fight(game));
        Assert.False(SceneReferences.Game.PlayEvent);
        // The boss quest adds 600 gems to the earlier 1350. The campaign's coins stay at zero
        // although the event handed out millions of its own.
        Assert.Equal((1950f, 0f), (game.Data.Gem, game.Data.Coin));

        // The restart follows the claim without a wait, so the 400 gems that lift 1950 to 2350
        // must not depend on an animation finishing.
        game.OpenEventPopup().Tap("Claim event reward").Restart().OpenEventPopup().Tap("Quests");
        Assert.Equal((2350f, 7), (game.Data.Gem, game.Shown<Image>().Count(image => image.Name == "Quest done")));
        Assert.False(game.Shows("Claim event reward"));
    }

    /// <summary>
    /// The null row closes the game on the result screen without tapping Back; the others close it
    /// at different moments of the way home.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData(0.5f)]
    [InlineData(1.5f)]
    [InlineData(3.6f)]
    public void TheBossQuestPaysOnceWheneverTheWindowIsClosed(float? secondsAfterLeaving)
    {
        using var game = Start();
        game.Data.NoAds = true;
        game.EnterEvent().EventData.CurrentBossHealth = 5;
        Fight(game);
        if (secondsAfterLeaving is { } seconds)
        {
            game.Tap("Back").Wait(seconds);
        }

        // The second restart would show 1200 if an already paid quest were paid again at start-up.
        Assert.Equal(600, game.Restart().Restart().Data.Gem);
    }

    [Fact]
    public void AnUnlockQuestCountsOnlyInItsOwnAgeOfTheEventAndSurvivesAClosedWindow()
    {
        using var game = Start(save => (save.Coin, save.CurrentAge) = (10_000, 1));
        // 400 is the campaign's exact price for unit 3. Going through the Dungeon tab leaves the
        // event, so this first unlock is bought with campaign coins and must not touch the event's
        // quests.
        game.Data.Coin = 400;
        game.EnterEvent().Tap("Dungeon tab").Wait(0.7f).Tap("Upgrade tab").Tap("Unlock unit 3").Tap("Battle tab");
        Assert.True(game.Data.CharacterThirdUnlocked);
        Assert.Equal(0, game.EventData.QuestStatus.Sum());

        game.EnterEvent().Tap("Upgrade tab").Tap("Unlock unit 3");
        Assert.True(game.ShowsText("Unlock Golem"));
        Assert.Equal(250, game.Restart().Data.Gem);
        // Only the entry at index 3 is set, since the event save starts in age 1 and unit 3 is the
        // unit bought there.
        Assert.Equal([0, 0, 0, 1, 0, 0, 0], game.EventData.QuestStatus);
    }

    [Fact]
    public void TheRehearsedQuestPopupPaysNothing()
    {
        using var game = TestGame.Start();
        Assert.True(game.Press(Key.F5).ShowsText("Test Mission"));
        Assert.Equal(0, game.Wait(5).Press(Key.F5).Restart().Data.Gem);
    }

    [Fact]
    public void TheFirstLookFillsTheBoardWithTwentyRivalsFarAhead()
    {
        // The expected scores contain a decimal point, which other cultures would print
        // differently.
        using var culture = new CultureScope("en-US");
        using var game = Start().OpenEventPopup();
        Assert.Equal(20, game.EventData.PlayerRankData.DistinctBy(rival => rival.ID).Count());
        // Stored ranks run from 0 to 19 while the rows are named Rank 1 to Rank 20.
        Assert.Equal(Enumerable.Range(0, 20), game.EventData.PlayerRankData.Select(rival => rival.Rank).Order());
        Assert.Contains(" 11.57k ", game.TextOf("Rank 1"));
        Assert.Contains(" 1.34k ", game.TextOf("Rank 20"));
        Assert.StartsWith("6000 You 0 ", game.TextOf("Own rank"));
    }

    /// <summary>
    /// An idle day doubles the boss damage: after 2 battles 900 becomes 1800. It also costs places,
    /// 4724 instead of 4349. Damage stops growing with many battles, as 100 of them on an idle day
    /// give 12,000, just twice the 6000 of 60, and the rank ends at 0.
    /// </summary>
    [Theory]
    [InlineData(0, true, 5999, 600)]
    [InlineData(2, false, 4349, 900)]
    [InlineData(2, true, 4724, 1800)]
    [InlineData(60, false, 0, 6000)]
    [InlineData(100, true, 0, 12_000)]
    public void RankAndBossHealthFollowTheBattlesPlayedAndAnIdleDay(int battles, bool isIdle, int rank, float bossDamage)
    {
        using var game = Start(save => save.BattleCount = battles);
        // 24 hours since the last battle count as an idle day, 23 do not.
        SceneReferences.DataManager.Dates.Write("LastTimePlayBattleEvent", game.Scene.Time.Now.AddHours(isIdle ? -24 : -23));
        game.OpenEventPopup().KillAndRestart();
        Assert.Equal((rank, 300_000 - bossDamage), (game.EventData.PlayerRank, game.EventData.CurrentBossHealth));
    }

    /// <summary>
    /// Rank 30 lies beyond the reward table's last step and is paid by entry 24. The last row kills
    /// the game 0.3 seconds after the claim, in the middle of the payment.
    /// </summary>
    [Theory]
    [InlineData(3, 3, null)]
    [InlineData(22, 22, null)]
    [InlineData(30, 24, null)]
    [InlineData(3, 3, 0.3f)]
    public void TheRanksRewardIsPaidOnceWhenTheThreeDaysAreOver(int rank, int reward, float? killedAfter)
    {
        using var game = Start().OpenEventPopup().Tap("Close event");
        game.EventData.PlayerRank = rank;
        game.Calendar.Advance(TimeSpan.FromHours(68.9));
        Assert.False(game.OpenEventPopup().Shows("Claim event reward"));

        // 68.9 and 0.1 hours add up to 69, the point where the claim replaces the way into the
        // event.
        game.Tap("Close event").Calendar.Advance(TimeSpan.FromHours(0.1));
        Assert.False(game.OpenEventPopup().Shows("Enter event"));
        game.Tap("Claim event reward");
        var paid = killedAfter is { } seconds ? game.Wait(seconds).KillAndRestart().Data.Gem : game.Wait(2).Saved.Gem;
        // One comparison checks two things: the amount paid equals the table's entry, and the gems
        // after another kill equal the amount paid.
        Assert.Equal((Board.GemRewards[reward], paid), (paid, game.Wait(2).KillAndRestart().Data.Gem));
        Assert.True(game.OpenEventPopup().Shows("Enter event"));
    }

    [Fact]
    public void ABattleAgainstTheFallenBossEndsAndLeavesTheEvent()
    {
        // The save already holds a boss below zero health, so the battle has to end and leave the
        // event without a fresh kill.
        using var game = Start(save => (save.CurrentBossHealth, save.ClaimReward) = (-500, true));
        game.Data.NoAds = true;
        ReturnHome(Fight(game.EnterEvent()));
        Assert.True(!SceneReferences.Game.PlayEvent && game.CanTap("Battle"));
    }

    private static TestGame Start(Action<DataGameEvent>? save = null) => TestGame.Start(new GameSetup { EventSave = save });

    private static TestGame Fight(TestGame game) => game.BeginFight().SendUnitsFor(300).WaitUntil(() => game.CanTap("Back"));

    private static void ReturnHome(TestGame game) => game.Tap("Back").Wait(5);
}
