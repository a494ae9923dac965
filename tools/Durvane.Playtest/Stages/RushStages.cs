/*
 * Reaches the zombie rush from the Dungeon tab, locked or open, and goes on through its stage
 * popup to a run and a win.
 */
namespace Durvane.Playtest;

internal static class RushStages
{
    public static IEnumerable<Stage> All =>
    [
        new("rush-locked", () => TestGame.Start().Tap("Dungeon tab").Wait(0.5f)),
        new("rush-screen", () => Screen(noAds: false)),
        new("rush-screen-no-banner", () => Screen(noAds: true)),
        new("rush-stage", StagePopup),
        new("rush-run", () => StagePopup().Tap("Start run").SendUnitsFor(22)),
        new("rush-win", () => StagePopup().Tap("Start run").WinRush().Wait(0.8f)),
    ];

    /// <summary>
    /// Sets the rush level to 3, which leaves earlier stages for StagePopup to step back to.
    /// </summary>
    private static TestGame Screen(bool noAds) =>
        TestGame.Start(save => (save.CurrentTimeline, save.CurrentSubLevelZombieRush, save.NoAds) = (1, 3, noAds))
            .Tap("Dungeon tab").Wait(0.5f);

    private static TestGame StagePopup() => Screen(noAds: false).Tap("Zombie rush").Wait(0.3f).Tap("Previous stage").Wait(0.2f);
}
