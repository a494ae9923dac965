/*
 * Opens the developer panel and console on a started game; the console stage runs several commands
 * first, then enters one more through Type.
 */
namespace Durvane.Playtest;

internal static class DeveloperStages
{
    public static IEnumerable<Stage> All =>
    [
        new("developer-commands", () => TestGame.Start().OpenDeveloperPanel()),
        new("developer-values", () => TestGame.Start().OpenDeveloperPanel().Tap("AddingCoin")),
        new("developer-console", () => TestGame.Start()
            .RunInConsole("showallcommand", "addingcoin 2500", "settargetage 9", "settargetage 2")
            .Type("setgold 100").Wait(0.4f)),
    ];
}
