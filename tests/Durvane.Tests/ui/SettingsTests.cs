/*
 * Checks that the sound toggles and the pause work through the settings popup and are undone
 * correctly. Volumes reads the mixer's three groups, and the battle tests read the time scale,
 * which is 0 while the popup is open.
 */
namespace Durvane.Tests;

public sealed class SettingsTests
{
    [Theory]
    [InlineData("Sound", -80, 0)]
    [InlineData("Music", 0, -80)]
    public void AToggleSilencesOnlyItsOwnSoundsAndOutlastsARestart(string toggle, float effects, float music)
    {
        using var game = TestGame.Start();
        game.Tap("Settings").Wait(0.2f).Tap($"{toggle} on");
        // Sound governs the UI and Gameplay groups together, so both take the same value; -80 is
        // silence and 0 full volume.
        Assert.Equal((effects, effects, music), Volumes(game));
        // A kill gives no chance to save on the way out, so the toggle must have been stored when
        // it was tapped.
        Assert.Equal((effects, effects, music), Volumes(game.KillAndRestart()));
        Assert.False(game.Tap("Settings").Wait(0.2f).Shows("Surrender"));
        Assert.Equal((0f, 0f, 0f), Volumes(game.Tap($"{toggle} off")));
    }

    [Theory]
    [InlineData("Close settings", false, 1)]
    [InlineData("Resume", true, 1.5f)]
    public void ClosingResumesTheBattleAtItsOwnSpeed(string button, bool isBoosted, float speed)
    {
        using var game = TestGame.Start(save => (save.BoostSpeedGame, save.BoostSpeedGameTime) = (isBoosted, 100));
        Assert.Equal(0, game.BeginFight().Tap("Pause").Wait(0.2f).Scene.Time.Scale);
        Assert.Equal(speed, game.Tap(button).Scene.Time.Scale);
    }

    [Fact]
    public void APauseAtTheVeryEndOfABattleIsUndoneToo()
    {
        using var game = TestGame.Start();
        // The pause falls after the battle is decided, and closing the popup 3 seconds later must
        // still bring time back to 1.
        game.BeginFight().DecideFight(victory: true).Tap("Pause").Wait(3);
        Assert.Equal(1, game.Tap("Close settings").Scene.Time.Scale);
    }

    private static (float, float, float) Volumes(TestGame game) =>
        (game.Scene.Audio.GetVolume("UI"), game.Scene.Audio.GetVolume("Gameplay"), game.Scene.Audio.GetVolume("Music"));
}
