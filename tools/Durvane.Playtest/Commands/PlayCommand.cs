/*
 * Opens a real window on a named stage and runs it until it is closed or an exit signal comes.
 */
using System.CommandLine;
using Durvane.Desktop;
using Durvane.Desktop.Window;

namespace Durvane.Playtest;

/// <summary>Opens the window on a stage, with storage that is thrown away.</summary>
internal static class PlayCommand
{
    public static Command Create()
    {
        var stage = new Argument<string>("STAGE") { Description = "The stage to start from; a wrong name lists them all" };
        var size = CommandLine.SizeOption();
        var command = new Command("play", "Open the window on a stage.") { stage, size };
        command.SetAction(parsed =>
        {
            // The name is resolved before the window is created, so a wrong one fails without
            // opening anything.
            var chosen = Stages.Named(parsed.GetRequiredValue(stage));
            using var exit = new ExitSignals();
            using var window = new GameWindow(parsed.GetValue(size));
            using var game = chosen.Reach();
            // The game's calendar moves with the frames, by the seconds each one reports.
            window.Run(game.Scene, exit.Token, afterFrame: seconds => game.Calendar.Advance(TimeSpan.FromSeconds(seconds)));
        });
        return command;
    }
}
