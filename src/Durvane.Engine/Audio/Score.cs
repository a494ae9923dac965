namespace Durvane.Engine.Audio;

/// <summary>
/// Reads written music. Steps stand between blanks and bars between "|". A step is a name such as "F#4", several names
/// joined by "+", "-" to hold the step before, or "." to rest.
/// </summary>
public static class Score
{
    private const string Letters = "C D EF G A B";

    /// <summary>Semitones above C of the note that <paramref name="name"/> begins with.</summary>
    public static int Semitone(string name) => Letters.Contains(name[0])
        ? Letters.IndexOf(name[0]) + name.ElementAtOrDefault(1) switch { '#' => 1, 'b' => -1, _ => 0 }
        : throw new FormatException($"'{name}' is not a note.");

    public static float Frequency(int semitone, int octave) => 440 * MathF.Pow(2, (semitone - 9) / 12f + octave - 4);

    /// <summary>The frequency of a note such as "A4", "F#3" or "Bb2".</summary>
    public static float Frequency(string note) => Frequency(Semitone(note), note[^1] - '0');

    /// <exception cref="FormatException">A bar has another number of steps.</exception>
    public static string[] Bars(string line, int stepsPerBar)
    {
        var bars = line.Split(['|', '\n'], StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);
        return bars.FirstOrDefault(bar => Steps(bar).Length != stepsPerBar) is { } wrong
            ? throw new FormatException($"The bar \"{wrong}\" should have {stepsPerBar} steps.")
            : bars;
    }

    /// <summary>What sounds in a line, with its start and length in steps.</summary>
    public static IEnumerable<(string Name, int Step, int Length)> Notes(string line)
    {
        var steps = Steps(line);
        return
            from step in Enumerable.Range(0, steps.Length)
            where steps[step] is not ("-" or ".")
            from name in steps[step].Split('+')
            select (name, step, 1 + steps.Skip(step + 1).TakeWhile(next => next == "-").Count());
    }

    public static IEnumerable<Tone> Play(this Instrument instrument, float stepSeconds, string line, float volume = 1) =>
        from note in Notes(line)
        from tone in instrument(Frequency(note.Name), note.Length * stepSeconds)
        select tone.After(note.Step * stepSeconds) with { Volume = tone.Volume * volume };

    private static string[] Steps(string line) => line.Split([' ', '|', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries);
}
