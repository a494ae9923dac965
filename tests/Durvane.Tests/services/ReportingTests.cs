/*
 * Compares the records sent by TrackingEvent with their exact text, and checks that faults end up
 * as reports on the platform instead of stopping the game. Both tests read the fake platform's
 * lists after the calls, so whatever the start of the game logged must be cleared or be absent.
 */
using Durvane.Analytics;

namespace Durvane.Tests;

public class ReportingTests
{
    [Fact]
    public void Records_go_out_in_field_order_without_what_is_unset()
    {
        using var game = TestGame.Start(save => (save.CurrentAge, save.CurrentTimeline) = (2, 1));
        // Removes what the launch logged, since the list below must match in number and order.
        game.Platform.Events.Clear();
        // The battle is passed counting from zero and sent counting from one, so 2 goes out as
        // level=3.
        TrackingEvent.BattleDefaultInfo(2, "41", "3", "0", "120", "0", "24", 1, "36", 7, 8, 9);
        TrackingEvent.BattleDungeonInfoInSurrender("12", "4", "5", "6", 1, 2, 3);
        TrackingEvent.SpendCoin("8", Feature_COIN.PLACEMENT._battle, "0");
        // The placement "NONE" counts as unset, and the record goes out without that field.
        TrackingEvent.CollectGem("200", "NONE");

        Assert.Equal(
            [
                "level action_type=_end level=3 result=_lose duration=41 coin_collected=36 player_hp=0 enemy_hp=120"
                + " percentage_player_max_hp=0 percentage_enemy_max_hp=24 is_watch_reward_food=1"
                + " total_unit_0=7 total_unit_1=8 total_unit_2=9",
                "dungeon action_type=_end level_dungoen=4 result=_lose duration=12 player_hp=5 enemy_killed=6 total_unit_0=1 total_unit_1=2"
                + " total_unit_2=3",
                "coin action_type=_out level_upgrade=0 placement=_battle value=8 _from=_base",
                "gem action_type=_in value=200",
            ],
            game.Platform.Events.Select(logged => logged.ToString()));
        var properties = game.Platform.UserProperties;
        Assert.Equal(("2", "1", "0"), (properties["age"], properties["timeline"], properties["current_ss"]));
    }

    [Fact]
    public void A_fault_in_a_step_and_a_record_that_is_no_event_become_reports_and_play_goes_on()
    {
        using var game = TestGame.Start();
        game.Scene.ThrowOnFault = false;
        // Queueing does not run the grant; it throws during the next step, which has to catch it.
        Cheating.QueueReward(() => throw new InvalidOperationException("Broken grant"));
        game.Step();
        Tracker.LogEvent(new object());

        // Assert.Collection also checks the count, so a third report would fail the test.
        Assert.Collection(
            game.Platform.Reports,
            report => Assert.Equal("Broken grant", report.Message),
            report => Assert.EndsWith(" at TrackerController.LogEvent", report.Message));
    }
}
