/*
 * Hands one root command, made up of the subcommands that the other classes create, to
 * CommandLine.Run with the arguments; what that returns becomes the process's exit code.
 */
using System.CommandLine;
using Durvane.Desktop;

namespace Durvane.Playtest;

internal static class Program
{
    private static int Main(string[] args) => CommandLine.Run(
        new RootCommand("Developer tools that play and photograph Durvane.")
        {
            ShotsCommand.Create(),
            PlayCommand.Create(),
            CampaignCommand.Create(),
            TrialCommands.Armies(),
            TrialCommands.Rush(),
            TrialCommands.Event(),
            BenchCommand.Create(),
            TourCommand.Create(),
            SoakCommand.Create(),
        },
        args);
}
