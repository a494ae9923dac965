/*
 * Splits a number of random taps into sessions with consecutive seeds and counts the failures. A
 * session that throws is reported with its journal and a command to replay it, and the next one
 * still runs. One Tally gathers the counts of all sessions and decides the exit code.
 */
using System.CommandLine;

namespace Durvane.Playtest;

/// <summary>Lets a monkey play many short sessions, each from its own seed, and reports those that broke the game.</summary>
internal static class SoakCommand
{
    private const int TapsPerSession = 2000;

    public static Command Create()
    {
        var seed = new Option<long>("--seed") { Description = "The first session's seed", DefaultValueFactory = _ => 1 };
        var taps = new Option<int>("--taps")
        {
            Description = $"How many taps to make; after every {TapsPerSession} a new session starts with the next seed",
            DefaultValueFactory = _ => 10 * TapsPerSession,
        };
        var command = new Command("soak", "Tap at random and check that nothing breaks, sticks or pays twice.") { seed, taps };
        command.SetAction(parsed => Soak(parsed.GetValue(seed), parsed.GetValue(taps)));
        return command;
    }

    private static int Soak(long seed, int taps)
    {
        var tally = new Tally();
        // 4500 taps make sessions of 2000, 2000 and 500; zero or fewer make none.
        for (var left = taps; left > 0; left -= TapsPerSession, seed++)
        {
            PlaySession(seed, Math.Min(left, TapsPerSession), tally);
        }

        Console.WriteLine(tally);
        // A non-zero exit code lets a script notice the failure.
        return tally["failures"] == 0 ? 0 : 1;
    }

    private static void PlaySession(long seed, int taps, Tally tally)
    {
        var journal = new Journal();
        try
        {
            // Counted before play begins, so a failed session is in both counts.
            tally.Count("sessions");
            Monkey.Play(seed, taps, journal, tally);
        }
        catch (Exception failure)
        {
            tally.Count("failures");
            // A PlaytestException explains itself by its message; other exceptions are printed
            // whole, for their stack trace.
            Console.WriteLine($"FAILED with seed {seed}: {(failure is PlaytestException ? failure.Message : failure)}");
            Console.WriteLine(journal);
            Console.WriteLine($"Replay with: soak --seed {seed} --taps {taps}\n");
        }
    }
}
