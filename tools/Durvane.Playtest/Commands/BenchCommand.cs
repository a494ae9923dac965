/*
 * Times battles of three sizes, first as bare simulation and then as simulation plus drawing. Run
 * keeps one offscreen window for the whole benchmark and sets up a new fight for each size.
 * Simulate must come before Draw on that fight, since both move the same game forward. The units
 * are immortal and waves are held back, so that the load stays steady and the rows can be
 * compared.
 */
using System.CommandLine;
using System.Diagnostics;
using Durvane.Desktop;
using Durvane.Desktop.Rendering;
using Durvane.Desktop.Window;

namespace Durvane.Playtest;

/// <summary>Measures the simulation and whole drawn frames while two armies fight.</summary>
internal static class BenchCommand
{
    private const int FramesSimulated = 2000;
    private const int FramesDrawn = 300;
    /// <summary>
    /// These frames are drawn and timed like the others, but left out of the figures.
    /// </summary>
    private const int FramesToWarmUp = 30;

    private static readonly int[] ArmySizes = [20, 60, 200];

    public static Command Create()
    {
        var size = CommandLine.SizeOption();
        var command = new Command("bench", "Measure the time and memory that a battle takes.") { size };
        command.SetAction(parsed => Run(parsed.GetValue(size) ?? WindowSize.Default));
        return command;
    }

    private static void Run(WindowSize size)
    {
        using var window = new GameWindow(size, offscreen: true);

        // The first fight only gives the runtime time to optimise the code.
        using (var rehearsal = Fight(ArmySizes[1]))
        {
            rehearsal.Wait(240);
        }

        Console.WriteLine("units  simulation  allocation  drawn median  drawn 99th  resident");
        foreach (var units in ArmySizes)
        {
            using var game = Fight(units);
            var (milliseconds, bytes) = Simulate(game);
            var frames = Draw(game, window.Renderer, size);
            // The frames are sorted, so positions give percentiles: index 150 of 300 is the median
            // and index 297 the 99th. The shift by 20 bits turns bytes into mebibytes.
            Console.WriteLine($"{units,5}  {milliseconds,7:0.000} ms  {bytes,8} B  {frames[FramesDrawn / 2],9:0.0} ms  "
                + $"{frames[FramesDrawn * 99 / 100],7:0.0} ms  {Environment.WorkingSet >> 20,5} MB");
        }
    }

    /// <summary>Nobody dies and nobody else comes, so the number of units holds.</summary>
    private static TestGame Fight(int units)
    {
        var game = TestGame.Start().BeginFight().HoldBackWaves();
        // Each side gets half the units, from a repeating pattern of ten: 20 units make 10 a side,
        // with six S, three M and one L.
        var army = string.Concat(Enumerable.Range(0, units / 2).Select(i => "SSMSMSSMSL"[i % 10]));
        Skirmish.DrawUp(TypeEntity.Own, army, front: -0.7f, abreast: 9, spacing: 0.65f, Skirmish.Immortal);
        Skirmish.DrawUp(TypeEntity.Enemy, army, front: 0.7f, abreast: 9, spacing: 0.65f, Skirmish.Immortal);
        // Two seconds of fighting pass before anything is measured.
        return game.Wait(2);
    }

    private static (double Milliseconds, long Bytes) Simulate(TestGame game)
    {
        // The allocation counter covers the current thread, so memory taken by other threads is
        // not in the result.
        var (start, allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
        game.Wait(FramesSimulated * TestGame.FrameSeconds);
        return (Stopwatch.GetElapsedTime(start).TotalMilliseconds / FramesSimulated,
            (GC.GetAllocatedBytesForCurrentThread() - allocated) / FramesSimulated);
    }

    /// <summary>The milliseconds of whole frames, shortest first.</summary>
    private static double[] Draw(TestGame game, Renderer renderer, WindowSize size)
    {
        var frames = new double[FramesToWarmUp + FramesDrawn];
        for (var i = 0; i < frames.Length; i++)
        {
            var start = Stopwatch.GetTimestamp();
            // The step is inside the timed part, so a frame's time holds both simulation and
            // drawing.
            renderer.DrawOffscreen(game.Step().Scene, size.Width, size.Height);
            frames[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }

        // The warm-up frames must go before sorting, while they are still the first ones in the
        // array.
        return [.. frames.Skip(FramesToWarmUp).Order()];
    }
}
