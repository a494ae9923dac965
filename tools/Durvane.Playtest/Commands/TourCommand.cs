/*
 * Finds slow first openings by walking one game through a fixed list of stops and timing each
 * drawn frame. Tour hooks the game's Stepped event, so whatever a stop does is drawn and timed
 * without its own code knowing. PlayOn then starts a second game, which the bot plays for the
 * minutes asked while the process's memory is printed after each age. Both use the same offscreen
 * renderer.
 */
using System.CommandLine;
using System.Diagnostics;
using Durvane.Desktop;
using Durvane.Desktop.Rendering;
using Durvane.Desktop.Window;

namespace Durvane.Playtest;

/// <summary>Opens every screen for the first time while drawing each frame, to find hitches; then plays on and watches memory.</summary>
internal static class TourCommand
{
    /// <summary>
    /// The order matters: each stop starts on the screen and with the progress that the last one
    /// left, as victory needs the battle begun before it.
    /// </summary>
    private static readonly (string Name, Action<TestGame> Play)[] Stops =
    [
        ("home", game => game.Wait(1)),
        ("another battle's scenery", game => game.Tap("Previous battle")),
        ("settings", game => game.Tap("Settings").Wait(0.5f).Tap("Close settings")),
        ("shop", game => game.Tap("Shop tab").Wait(0.5f).Drag(new(0, -400), new(0, 2400))),
        ("cards", game => game.Tap("Gacha tab")),
        ("scrolling the collection", game => game.Drag(new(0, -200), new(0, 400)).Drag(new(0, -100), new(0, -700))),
        ("ten summons", game => game.Tap("Summon card x10").Wait(4).Tap("Close reveal")),
        ("skills", game => game.Tap("Skills tab")),
        ("zombie rush", game => game.Tap("Dungeon tab")),
        ("upgrades", game => game.Tap("Upgrade tab")),
        ("evolving", game => game.Tap("Evolve").Wait(2).Tap("Close ages")),
        ("travelling", Travel),
        ("a battle", game => game.Tap("Battle tab").Wait(0.5f).BeginFight().SendUnitsFor(7)),
        ("victory", game => game.DecideFight(victory: true).Wait(6)),
        ("an ad and the way home", game => game.Tap("Collect").WatchAd().Wait(3)),
    ];

    public static Command Create()
    {
        var minutes = new Option<int>("--minutes") { Description = "Afterwards, let the bot play this long and print the memory" };
        var command = new Command("tour", "Measure the longest frame of each screen's first opening.") { minutes };
        command.SetAction(parsed =>
        {
            // Icons are prepared before the clock starts, which keeps that work out of the
            // measured frames.
            Renderer.WarmUp(Icons.All);
            using var window = new GameWindow(WindowSize.Default, offscreen: true);
            Tour(window.Renderer);
            // Without the option minutes is 0, and PlayOn ends before playing an age.
            PlayOn(window.Renderer, parsed.GetValue(minutes));
        });
        return command;
    }

    private static void Tour(Renderer renderer)
    {
        // The save has plenty of coins and progress, so that later stops such as evolving have
        // something to work with.
        using var game = TestGame.Start(new GameSetup
        {
            Save = CardStages.Collector + (save => (save.Coin, save.CurrentAge, save.BattleUnlocked) = (1e9f, 4, 3)),
            WaitsForLoading = false,
        });
        var (frames, clock) = (new List<double>(), Stopwatch.StartNew());
        // The clock restarts after drawing, so the next reading covers the following step and its
        // drawing together.
        game.Stepped += () =>
        {
            Draw(renderer, game);
            frames.Add(clock.Elapsed.TotalMilliseconds);
            clock.Restart();
        };
        Console.WriteLine($"{"",-26} median frame  longest frame  resident");
        // Loading goes in front because it can happen just once, before the first tap.
        foreach (var (name, play) in Stops.Prepend(("loading", loading => loading.Wait(5.5f))))
        {
            // Frames of the previous stop must go, or its slowest one could be reported again
            // here.
            frames.Clear();
            clock.Restart();
            play(game);
            // Some stops end on a tap; the extra half second gives the new screen frames to be
            // measured in.
            game.Wait(0.5f);
            frames.Sort();
            Console.WriteLine($"{name,-26} {frames[frames.Count / 2],9:0.0} ms  {frames[^1],10:0.0} ms  {Environment.WorkingSet >> 20,5} MB");
        }
    }

    private static void Travel(TestGame game)
    {
        // Sets two of the conditions that Player.CanTravel checks, in place of playing through the
        // battles.
        game.Data.BattleUnlocked = GameLimits.Battles;
        game.Store.SetInt(PreferenceKeys.AbleUpgradeTimeline, 1);
        // One step passes between the change of data and the tap, so the screen has a frame to
        // take it up.
        game.Step().Tap("Evolve").Wait(1.5f);
    }

    // Every eighth frame is drawn, which shows every picture and makes an hour pass in minutes.
    private static void PlayOn(Renderer renderer, int minutes)
    {
        // The timeline is set after the collector's own changes, so the bot starts from the first
        // one.
        using var game = TestGame.Start(CardStages.Collector + (save => save.CurrentTimeline = 0));
        var campaign = new Campaign(game, collects: false);
        game.Stepped += () =>
        {
            if (game.Scene.Time.Frame % 8 == 0)
            {
                Draw(renderer, game);
            }
        };
        // The time is checked between ages, so the last one is played out: with 10 minutes asked
        // and ages of 7, play stops after 14.
        while (game.SecondsPlayed < minutes * 60 && minutes > 0)
        {
            campaign.PlayAge();
            Console.WriteLine($"after {game.SecondsPlayed / 60,4:0} minutes  {Environment.WorkingSet >> 20,5} MB");
        }
    }

    private static void Draw(Renderer renderer, TestGame game) =>
        renderer.DrawOffscreen(game.Scene, WindowSize.Default.Width, WindowSize.Default.Height);
}
