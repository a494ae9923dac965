/*
 * Follows the chain of daily missions, partly by invoking the game's events directly and partly by
 * playing battles. CurrentMission is the index of the running mission and CurrentProgressMission
 * its count; an index of 5 means the day's chain is finished and the button is gone. The events
 * are reached through SceneReferences, so a game has to be started before any of them is invoked.
 * WithMission puts a game in the middle of the chain, and the calendar tests then move the date to
 * see when the chain starts over.
 */
using Durvane.Content;

namespace Durvane.Tests;

public sealed class MissionTests
{
    /// <summary>
    /// Read anew on each use, so a call made after Restart reaches whatever SceneReferences holds
    /// by then.
    /// </summary>
    private static Constant Events => SceneReferences.Constant;

    [Fact]
    public void Five_missions_are_claimed_in_a_day_and_return_at_midnight()
    {
        using var game = TestGame.Start();
        (string Text, int Times, Action Deed)[] chain =
        [
            ("Send out units (0/8)", 8, () => Events.EventOnSpawnUnit.Invoke(UnitOrder.Medium)),
            ("Defeat enemies (0/5)", 5, () => Events.EventOnKillUnit.Invoke(UnitOrder.Large)),
            ("Produce food (0/20)", 20, () => Events.EventOnProduceFood.Invoke()),
            ("Earn coins (0/96)", 8, () => Events.EventOnEarnCoin.Invoke(12)),
            ("Buy upgrades (0/2)", 2, () => Events.EventOnPerformAnUpgrade.Invoke()),
        ];
        // Times is the number of calls, not always the target: 8 calls of 12 coins make the 96
        // coins of the fourth mission.
        foreach (var (text, times, deed) in chain)
        {
            // Neither what finished the earlier missions nor an early tap moves this one.
            Array.ForEach([.. chain.Where(other => other.Text != text)], other => other.Deed());
            Assert.Contains(text, game.Tap("Mission").TextOf("Mission"));
            Repeat(times, deed);
            // The count is complete after the last call, but the text is read after one more step
            // of the game.
            Assert.Contains("Tap to claim!", game.Step().TextOf("Mission"));
            game.Tap("Mission").Wait(2);
        }

        Assert.False(game.Shows("Mission"));
        Assert.Equal((1500, 5), (game.Saved.Gem, game.Saved.CurrentMission));
        Assert.False(game.KillAndRestart().Shows("Mission"));

        // The first advance stops shortly before the new day and the second carries the clock past
        // it, so the missions return with the date and not after 24 hours.
        game.Calendar.Advance(TimeSpan.FromHours(12) - TimeSpan.FromMinutes(2));
        Assert.False(game.Wait(1).Shows("Mission"));
        game.Calendar.Advance(TimeSpan.FromMinutes(2));
        Assert.Contains(chain[0].Text, game.Wait(1).TextOf("Mission"));
    }

    [Fact]
    public void Battles_and_upgrades_carry_a_player_through_the_whole_day()
    {
        // NoAds keeps advertisements out of the battles, and the coins pay for the two upgrades at
        // the end.
        using var game = TestGame.Start(save => (save.NoAds, save.Coin, save.CurrentLevelFoodProduction) = (true, 1000, 12));
        // Index 4 is the mission for buying upgrades, which battles cannot finish, so the loop
        // stops there.
        for (var round = 0; game.Data.CurrentMission < 4; round++)
        {
            // Without this limit a mission that never completes would loop for ever; the message
            // lists what was on screen.
            Assert.True(round < 600, $"Stuck at {string.Join(", ", game.Texts)}");
            TapWhatShows(game, "Battle", "Unit 1", "Mission", "Back");
        }

        // The fourth mission may be claimed while a battle is still running, when the tabs are out
        // of reach. The battle is waited out and left first.
        while (!game.CanTap("Upgrade tab"))
        {
            game.WaitUntil(() => game.CanTap("Back") || game.CanTap("Upgrade tab"), atMost: 300);
            TapWhatShows(game, "Back");
        }

        // One food and one castle upgrade make up the target of 2.
        game.Wait(1).Tap("Upgrade tab").Wait(1).Tap("Food upgrade").Tap("Castle upgrade");
        game.Tap("Battle tab").Wait(1).Tap("Mission").Wait(2);
        Assert.Equal(1500, game.Saved.Gem);
    }

    [Fact]
    public void The_kill_mission_counts_on_after_a_zombie_rush()
    {
        using var game = WithMission(index: 1, progress: 0, save => (save.NoAds, save.CurrentTimeline) = (true, 1));
        game.Tap("Dungeon tab").Wait(1).Tap("Zombie rush").Wait(1).Tap("Start run").Wait(2).Tap("Surrender").Wait(3);
        // Exactly one listener may remain after the run: none would stop the count, and two would
        // count each kill double.
        Assert.Equal(1, Events.EventOnKillUnit.ListenerCount);
        Events.EventOnKillUnit.Invoke(UnitOrder.Small);
        Assert.Equal(1, game.Data.CurrentProgressMission);
    }

    [Fact]
    public void A_new_day_drops_the_running_mission_and_is_saved_at_once()
    {
        using var game = WithMission(index: 1, progress: 3);
        game.Calendar.Advance(TimeSpan.FromDays(1));
        // The step lets the game notice the new date. The mission is then to send out units, so
        // the kill below must leave the progress at 0.
        game.Step();
        Events.EventOnKillUnit.Invoke(UnitOrder.Small);
        Assert.Equal(0, game.Data.CurrentProgressMission);
        Assert.Contains("Send out units (0/8)", game.KillAndRestart().TextOf("Mission"));
    }

    [Fact]
    public void Setting_the_clock_back_and_forth_restarts_nothing_but_an_unreadable_date_does()
    {
        using var game = WithMission(index: 1, progress: 3);
        var today = game.Calendar.GetUtcNow();
        // Going back two days and forward again ends on the day the mission was started, so the 3
        // kills are kept on both moves.
        game.Calendar.AdjustTime(today.AddDays(-2));
        game.Wait(1).Restart().Calendar.AdjustTime(today);
        Assert.Contains("Defeat enemies (3/5)", game.Wait(1).TextOf("Mission"));

        // A date that cannot be parsed starts the chain over and leaves exactly one report with
        // the platform.
        game.Store.SetString(PreferenceKeys.LastTimeMissionRestore, "soon");
        Assert.Contains("Send out units (0/8)", game.Restart().TextOf("Mission"));
        Assert.Single(game.Platform.Reports);
    }

    [Fact]
    public void A_finished_mission_counts_no_further_and_waits_across_a_restart()
    {
        using var game = WithMission(index: 1, progress: 4);
        // The first of the three kills brings 4 to 5 and ends the mission during the invocation.
        // This second listener shows that the others still get each call.
        var otherKills = 0;
        Events.EventOnKillUnit.AddListener(_ => otherKills++);
        Repeat(3, () => Events.EventOnKillUnit.Invoke(UnitOrder.Small));
        Assert.Equal(3, otherKills);
        Assert.Contains(Sounds.MissionComplete, game.Step().Heard);

        game.Restart();
        Events.EventOnKillUnit.Invoke(UnitOrder.Small);
        Assert.Contains("(5/5)", game.Step().TextOf("Mission"));
        // Restarting right after the tap must still keep the 250 gems and the step to mission 2.
        game.TapQuickly("Mission").Restart();
        Assert.Equal((250, 2), (game.Data.Gem, game.Data.CurrentMission));
    }

    /// <summary>
    /// A new player's targets for these indexes are 5, 20 and 96; the later age and higher food
    /// level raise them to 11, 109 and about 6140.
    /// </summary>
    [Theory]
    [InlineData(1, "(0/11)")]
    [InlineData(2, "(0/109)")]
    [InlineData(3, "(0/6.14k)")]
    public void Targets_grow_with_the_player(int index, string expected)
    {
        using var culture = new CultureScope("en-US");
        using var game = WithMission(index, progress: 0, save => (save.CurrentAge, save.CurrentLevelFoodProduction) = (2, 22));
        Assert.Contains(expected, game.TextOf("Mission"));
    }

    [Theory]
    [InlineData("\"Goal\": \"SpawnUnits\", \"Target\": 4")]
    [InlineData("\"Goal\": \"KillUnits\"")]
    public void A_mission_for_one_kind_of_unit_ignores_the_others(string goal)
    {
        // Two dollar signs make single braces literal JSON, so just the doubled ones around goal
        // are filled in.
        var mission = $$"""{ {{goal}}, "Name": "Goal", "Gems": 10, "Unit": "Medium" }""";
        var missions = $"[{string.Join(',', Enumerable.Repeat(mission, GameLimits.DailyMissions))}]";
        // Replaces the mission list alone; other content is read as shipped.
        var content = new GameContent(name => name == "missions.json" ? missions : GameContent.ReadShipped(name));
        using var game = TestGame.Start(new GameSetup { Content = content });
        // Values come in ascending order, so Small is tried first and must leave 0. Medium then
        // counts 1 and Large adds nothing. Both events are raised each time, so counting the wrong
        // goal would give 2.
        foreach (var order in Enum.GetValues<UnitOrder>())
        {
            Events.EventOnSpawnUnit.Invoke(order);
            Events.EventOnKillUnit.Invoke(order);
            Assert.Equal(order == UnitOrder.Small ? 0 : 1, game.Data.CurrentProgressMission);
        }
    }

    /// <summary>
    /// The save callback runs at the first start. The mission is then written into the live data
    /// and the game restarted, so that it comes up with this mission already running.
    /// </summary>
    private static TestGame WithMission(int index, float progress, Action<DataGame>? save = null)
    {
        var game = TestGame.Start(save);
        (game.Data.CurrentMission, game.Data.CurrentProgressMission) = (index, progress);
        return game.Restart();
    }

    private static void TapWhatShows(TestGame game, params string[] buttons)
    {
        // Where is lazy, so each button is tested when its turn comes, after the earlier taps.
        // Tapping Battle can thus change whether Unit 1 is tapped in the same round.
        foreach (var button in buttons.Where(game.CanTap))
        {
            game.Tap(button);
        }

        // Time moves on even when nothing could be tapped, which keeps the callers' loops from
        // standing still.
        game.Wait(0.6f);
    }

    private static void Repeat(int times, Action deed)
    {
        for (var i = 0; i < times; i++)
        {
            deed();
        }
    }
}
