/*
 * Starts the game, runs it until the window's loop returns, and saves on the way out. Main hands
 * the parsed options to Play, which opens the parts in order of need: the folder gives the log,
 * the preferences and the services their place. They are disposed in reverse order, so the
 * folder's lock outlasts them all.
 */
using System.CommandLine;
using Durvane.Content;
using Durvane.Desktop.Rendering;
using Durvane.Desktop.Services;
using Durvane.Desktop.Window;

namespace Durvane.Desktop;

internal static class Program
{
    private static int Main(string[] args)
    {
        var dataDir = new Option<string?>("--data-dir")
        {
            Description = $"The folder for the player's files (default: {DataFolder.DefaultPath})",
            HelpName = "DIR",
        };
        var size = CommandLine.SizeOption();
        var command = new RootCommand("Durvane: a castle battle through the ages.") { dataDir, size };
        command.SetAction(parsed => Play(parsed.GetValue(dataDir), parsed.GetValue(size)));
        return CommandLine.Run(command, args);
    }

    private static void Play(string? dataDir, WindowSize? size)
    {
        WarmUp();
        var calendar = TimeProvider.System;
        using var exit = new ExitSignals();
        using var folder = new DataFolder(dataDir);
        using var log = new LogFile(folder.FileIn("durvane.log"), calendar);
        using var window = new GameWindow(size);
        using var storage = new PreferenceFile(folder.Path);
        using var scene = new Scene(storage.Preferences, calendar, seed: calendar.GetUtcNow().UtcTicks);
        using var services = new LocalServices(folder, scene, calendar);
        AppDomain.CurrentDomain.UnhandledException += (_, fatal) => services.Crashes.ReportFatal((Exception)fatal.ExceptionObject);
        var game = new MainScene(scene, GameContent.Standard, services.Platform);
        window.Run(scene, exit.Token, afterFrame: _ => storage.Commit());
        // The scene closes before the last commit, so preferences it may still change are
        // included. The normal exit is marked last, so that an exception in an earlier step leaves
        // it unmarked.
        game.Close();
        storage.Commit();
        services.Crashes.MarkNormalExit();
    }

    // What is slow only the first time is done on other threads while the window opens.
    private static void WarmUp()
    {
        Renderer.WarmUp(Icons.All);
        Task.Run(() => GameContent.Standard);
        // The result is dropped, since the round trip only has to go through writing and reading
        // once.
        Task.Run(() => SaveJson.Read(SaveJson.Write(DataGame.CreateNew()), SaveJson.Default.DataGame));
    }
}
