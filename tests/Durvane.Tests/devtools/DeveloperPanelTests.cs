/*
 * Tests the developer panel from outside, by tapping its buttons and typing into its console. A
 * line run in the console leaves its answer in LastReply, while a quick command either acts at
 * once or leads through pages of "Param:" buttons. Commands change the live data in game.Data, and
 * game.Saved shows what reached the store. The panel holds the time scale at 0 while it is open,
 * which several checks rely on.
 */
namespace Durvane.Tests;

public class DeveloperPanelTests
{
    [Fact]
    public void Nine_counted_presses_open_the_panel_which_pauses_the_game_and_is_reported()
    {
        using var game = TestGame.Start(save => (save.BoostSpeedGame, save.BoostSpeedGameTime) = (true, 100));
        // Nine quick presses are not enough and the tenth opens the panel. The wait of 5.1 seconds
        // makes the count start over, as otherwise the first press after it would be the tenth.
        Assert.False(PressCorner(9));
        game.Wait(5.1f);
        Assert.False(PressCorner(9));
        Assert.True(PressCorner(1));
        Assert.Equal(0, game.Wait(0.3f).Scene.Time.Scale);
        Assert.Equal("User using cheat at Open Cheat", Assert.Single(game.Platform.Reports).Message);

        game.Tap("Quick access").Tap("Close developer panel");
        // The saved speed boost is still running, so closing the panel must bring back 1.5 and not
        // plain 1.
        Assert.Equal(1.5f, game.Scene.Time.Scale);
        // Once the panel has been opened, a single press is enough to open it again.
        Assert.True(PressCorner(1));

        // Aggregate is used here as a loop: each round taps the corner and hands the game on, and
        // the result tells whether the panel is showing.
        bool PressCorner(int times) =>
            Enumerable.Range(0, times).Aggregate(game, (_, _) => game.TapQuickly("Developer corner")).Shows("Developer panel");
    }

    [Fact]
    public void Commands_reply_with_what_they_changed_and_do_not_save()
    {
        (string Line, string Reply)[] script =
        [
            ("setcoin 40", "Current Coin 40"),
            ("addingcoin 100", "Current Coin 140"),
            ("addinggem 7", "Current Gem 7"),
            ("addingcoinevent 9", "Current Coin Event 9"),
            ("unlockcharacter 2 TRUE", "Character 3 has unlock"),
            ("settargetlevelcastle 12", "Level castle is set to 12"),
            ("settargetage 5", "Age is set to 5"),
            ("settargettimeline 14", "Timeline is set to 14"),
            ("settargetbattleunlock 6", "Battle unlock is set to 6"),
            ("settargetlevelgacha 3", "Battle unlock is set to 6"),
            ("settargetprogressmission 2", "Progress mission is set to 2"),
            ("settargetfoodrate 3", "Current food rate is set to 3"),
            ("settimescale 2", "Timescale is set to 2"),
            ("debuggame true", "Debug game is set to True"),
            ("setvibration 6", "Current vibration HeavyImpact"),
            ("setvibration 12", "Current vibration 12"),
            ("setvibration -1", "Disable vibration"),
            ("setdamagemyunit 2 5", "Damage base unit two multiply with 5"),
            ("useforcreative", "Change mode to creative"),
            ("usingautoplay", "Not have data save to use auto play please record before using"),
        ];
        using var game = TestGame.Start();
        // The lines run in order in one game, so replies build on earlier ones: setcoin 40 and
        // then addingcoin 100 gives 140. TRUE is accepted in any case, and vibration 12 has no
        // name, so its number is shown.
        Assert.All(script, step => Assert.Equal(step.Reply, game.RunInConsole(step.Line).LastReply));

        // The number in unlockcharacter is one lower than the character it unlocks, so 2 opens the
        // third and leaves the second locked.
        Assert.Equal((false, true), (game.Data.CharacterSecondUnlocked, game.Data.CharacterThirdUnlocked));
        Assert.Equal((2, 5), (game.Scene.Time.Scale, Cheating.GetDamageModifyOwn(UnitOrder.Medium)));
        // The live data holds 140 coins by now, but the saved record must still have none.
        Assert.Equal(0, game.Saved.Coin);
    }

    [Fact]
    public void A_line_that_is_wrong_or_would_spoil_the_save_is_refused_and_changes_nothing()
    {
        // The limits sit just past the accepted values: age 5, timeline 14 and battles 1 to 6
        // pass, while 6, 15, 0 and 7 do not. Names must match in case, a double space is an error,
        // 1e60 is too large for a float, and passbattle fails because no battle is running.
        string[] lines =
        [
            "", " ", "addingcoin", "addingcoin  100", "AddingCoin 1", "addingcoin x", "addingcoin NaN", "setcoin Infinity",
            "addinggem 1e60",
            "settimescale -1", "settimescale 1e9", "settargetage 6", "settargetage -1", "settargettimeline 15", "settargetbattleunlock 0",
            "settargetbattleunlock 7", "settargetlevelcastle -1", "settargetlevelcastle 9999", "settargetlevelgacha x", "passbattle",
            "unlockcharacter 3 true", "unlockcharacter 1 yes", "setdamagemyunit 4 2", "setdamageenemyunit 1 NaN", "settargetfoodrate -1",
            new string('9', 5000), "<size=999><sprite name=\"x\"></color> <", "命令 مرحبا 🏰",
        ];
        using var game = TestGame.Start();
        var before = SaveJson.Write(game.Data);
        // The valid command in front replaces the last reply each time, so a failure seen here
        // belongs to the line under test and is not left over from the one before.
        Assert.All(lines, line => Assert.Equal(Cheating.FailureReply, game.RunInConsole("debuggame false", line).LastReply));

        // Comparing the whole record as text catches a change in any saved field, not only in the
        // one a command names.
        Assert.Equal(before, SaveJson.Write(game.Data));
        Assert.Equal(0, game.Scene.Time.Scale);
    }

    [Fact]
    public void The_line_is_guided_completed_and_recalled()
    {
        using var game = TestGame.Start().RunInConsole("addinggem 5");
        var input = (TextInput)game.Find("Console input");
        Assert.Equal("setdamageenemyunit", game.Tap("Console").Type("set").TextOf("Console guide"));
        // Fill has put settimescale into the line, so typing a space and 2 completes a command
        // with its value.
        Assert.Equal("settimescale 2", game.Tap("Fill").Type(" 2").TextOf("Console guide"));

        input.Text = "nope 1";
        Assert.Equal("nope 1<color=#FF0000>(Wrong Command)</color>", game.Tap("Run").TextOf("Console guide"));
        // Previous brings back "addinggem 5" and not the wrong line that was run last. Running it
        // again makes 5 + 5 = 10 gems and empties the input.
        game.Tap("Previous").Tap("Run");
        Assert.Equal((10, ""), (game.Data.Gem, input.Text));
    }

    [Fact]
    public void The_quick_menu_asks_for_values_applies_them_and_comes_back()
    {
        using var game = TestGame.Start().OpenDeveloperPanel();
        game.Tap("SetDamageEnemyUnit").Tap("Param: 3").Tap("Param: 10");
        game.Tap("UnlockCharacter").Tap("Param: 1").Tap("Param: True");
        // AddingGem is left through "All commands" before a value is chosen, so the gems must stay
        // at 0.
        game.Tap("AddingGem").Tap("All commands").Tap("Console").Tap("Quick commands");
        game.Tap("SetTargetProgressMission").Tap("Param: 1");

        Assert.Equal(10, Cheating.GetDamageModifyEnemy(UnitOrder.Large));
        Assert.Equal((true, 0), (game.Data.CharacterSecondUnlocked, game.Data.Gem));
        Assert.True(SceneReferences.MissionManager.CurrentMission?.AbleGetReward());
        // After the last value was applied the menu must be back at its first page, which has 14
        // commands.
        Assert.Equal(14, game.Shown<Cheat.ButtonQuickCommand>().Count);
    }

    [Fact]
    public void A_tap_on_a_quick_button_that_is_handed_out_again_before_its_press_ends_is_lost()
    {
        using var game = TestGame.Start().OpenDeveloperPanel();
        // The second tap comes 0.05 seconds after the first, while the buttons are being handed
        // out again as values for the timeline. It must neither open the age page nor pick a
        // timeline.
        game.TapQuickly("SetTargetTimeline").Wait(0.05f).TapQuickly("SetTargetAge").Wait(0.3f);

        Assert.Equal((0, 0), (game.Data.CurrentTimeline, game.Data.CurrentAge));
        // The page must show the values 0 to 13 in order, which proves that the first tap worked
        // and the second left no mark.
        Assert.Equal(
            [.. Enumerable.Range(0, 14).Select(timeline => $"Param: {timeline}")],
            game.Shown<Cheat.ButtonQuickCommand>().ConvertAll(button => button.Name));
        Assert.Equal(8, game.Tap("Param: 8").Data.CurrentTimeline);
        Assert.Equal(3, game.Tap("SetTargetAge").Tap("Param: 3").Data.CurrentAge);
    }

    [Fact]
    public void The_upgrade_screen_shows_the_timeline_and_age_that_were_set_under_it()
    {
        using var game = TestGame.Start().Tap("Upgrade tab").OpenDeveloperPanel();
        game.Tap("SetTargetTimeline").Tap("Param: 8").Tap("SetTargetAge").Tap("Param: 3").Tap("Close developer panel");
        var texts = game.Shown<Label>().ConvertAll(label => label.Text);
        // Timeline and age are stored from 0 and shown from 1, so 8 and 3 appear as Timeline 9 and
        // Age 4 of 6.
        Assert.Contains("Timeline 9 · Age 4/6", texts);
        Assert.Contains(SceneReferences.ScriptTableObjectReference.AgesOf(8)[3].Name, texts);
    }

    [Fact]
    public void Every_quick_command_can_be_applied_with_no_mission_running_and_a_battle_still_follows()
    {
        using var game = TestGame.Start(new GameSetup { Store = store => store.SetInt(PreferenceKeys.BattleBeginner, 2) });
        game.OpenDeveloperPanel();
        // ConvertAll copies the names before the loop starts, because the buttons are given other
        // names as the pages change.
        foreach (var command in game.Shown<Cheat.ButtonQuickCommand>().ConvertAll(button => button.Name))
        {
            // The tap in the loop header opens the command. "All commands" shows only on a page of
            // values, so a command without values skips the body, and one with two values runs it
            // twice.
            for (game.Tap(command); game.Shows("All commands");)
            {
                // The last button on a page holds the highest value, which leads to age 5,
                // timeline 13 and battle 6 below.
                game.Tap(game.Shown<Cheat.ButtonQuickCommand>()[^1].Name);
            }
        }

        Assert.Equal((5, 13, 6), (game.Data.CurrentAge, game.Data.CurrentTimeline, game.Data.BattleUnlocked));
        Assert.Equal(0, game.Data.CurrentProgressMission);
        game.Tap("Close developer panel").Tap("Battle").Wait(3);
        Assert.Equal((true, false), (SceneReferences.Game.GameBegin, SceneReferences.Game.EndGame));
    }
}
