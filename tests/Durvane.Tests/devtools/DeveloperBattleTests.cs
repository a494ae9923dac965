/*
 * Tests the developer keys and commands that act on a running battle: spawning units, stopping
 * time, winning at once, and recording and replaying a fight. Each test starts a TestGame and
 * reaches the battle through static properties, so these are valid only while that game is alive.
 * The recording test plays the same fight twice and compares the frame, the coins and the units at
 * the end.
 */
namespace Durvane.Tests;

public class DeveloperBattleTests
{
    private static readonly Key[] SpawnKeys = [Key.O, Key.Digit1, Key.Digit2, Key.Digit3, Key.Digit4, Key.Digit5, Key.Digit6];

    private static Game Battle => SceneReferences.Game;

    /// <summary>
    /// Counted afresh at each use. After one press of each of the seven spawn keys it gives (3, 4).
    /// </summary>
    private static (int Own, int Enemy) Units => (Battle.OwnEntities.Count, Battle.EnemyEntities.Count);

    [Fact]
    public void Keys_spawn_for_free_but_only_in_a_battle_and_never_while_typing()
    {
        using var game = TestGame.Start();
        Array.ForEach(Enum.GetValues<Key>(), key => game.Press(key == Key.F5 ? Key.M : key));
        Assert.Equal((0, 0), Units);

        // RunInConsole leaves the developer panel open, so the same keys that spawn units after it
        // is closed must do nothing here.
        game.Press(Key.I).Tap("Battle").Wait(1).RunInConsole("debuggame false");
        Array.ForEach(SpawnKeys, key => game.Press(key));
        Assert.Equal((0, 0), Units);

        game.Tap("Close developer panel");
        Array.ForEach(SpawnKeys, key => game.Press(key));
        Assert.Equal((3, 4), Units);
        Assert.Equal(0, game.Press(Key.P).Wait(1).Press(Key.L).Step().Scene.Time.Scale);
        Assert.Equal(1, game.Press(Key.M).Step().Scene.Time.Scale);
    }

    [Fact]
    public void Passing_wins_a_campaign_battle_even_with_the_interface_hidden()
    {
        using var game = TestGame.Start().Tap("Battle").Wait(1).RunInConsole("disableui true", "passbattle");
        // Hiding the interface only sets the alpha of the Hud to 0. The battle goes on, and the
        // victory must still appear within six seconds.
        Assert.Equal(("You victory", 0), (game.LastReply, game.Find("Hud").Alpha));
        game.Tap("Close developer panel").WaitUntil(() => game.Shows("Victory"), atMost: 6);
        Assert.Equal(1, game.Press(Key.I).Find("Hud").Alpha);
    }

    [Theory]
    [InlineData(BattleType.Dungeon)]
    [InlineData(BattleType.Event)]
    public void Passing_changes_nothing_in_other_battles(BattleType type)
    {
        using var game = TestGame.Start();
        Battle.PlayGame(type);
        game.RunInConsole("passbattle");
        Assert.Equal(Cheating.FailureReply, game.LastReply);
        // The quick menu is a second way to the same command, so it is tried as well as the
        // console. The battle must survive both.
        game.Tap("Quick commands").Tap("PassBattle").Tap("Param: Accept").Tap("Close developer panel").Wait(1);
        Assert.False(Battle.EndGame);
    }

    [Fact]
    public void With_the_same_seed_a_recording_ends_the_battle_as_it_ended_when_it_was_recorded()
    {
        List<ActionRecordInBattle> steps = [];
        // The first fight runs while steps is still empty, so nothing is loaded for it. It fills
        // the list, which the second fight then replays, so the two calls cannot change places.
        var recorded = Fight("recordbattle", game =>
        {
            for (var turn = 0; !Battle.EndGame; turn++)
            {
                // The turns tap Unit 1, 2, 3, 1 and so on, 100 frames apart. The wait also ends
                // with the battle, so the loop cannot hang on a frame that is never reached.
                game.TapQuickly($"Unit {turn % 3 + 1}");
                var nextTap = game.Scene.Time.Frame + 100;
                game.WaitUntil(() => Battle.EndGame || game.Scene.Time.Frame == nextTap);
            }

            steps.AddRange(Cheating.Recording);
        });
        var replayed = Fight("usingautoplay", game => game.WaitUntil(() => Battle.EndGame, atMost: 400));

        // Two fights in which nothing was done would also match, so the recording must hold more
        // than five steps.
        Assert.True(steps.Count > 5);
        Assert.Equal(recorded, replayed);

        (long Frame, float Coins, (int, int) Units) Fight(string command, Action<TestGame> play)
        {
            using var game = TestGame.Start(save =>
                (save.CurrentLevelFoodProduction, save.CharacterSecondUnlocked, save.CharacterThirdUnlocked) = (25, true, true));
            // The steps are loaded before the command runs, because usingautoplay refuses to start
            // without a recording.
            steps.ForEach(step => Cheating.AddStepToRecord(step.ActionRecord, step.MomentRecord));
            play(game.RunInConsole(command).Tap("Close developer panel").Tap("Battle").Wait(1));
            return (game.Scene.Time.Frame, Battle.GetCoinCollected(), Units);
        }
    }
}
