namespace Durvane.Engine.Audio;

/// <summary>A written loop: lines of notes that play together, each repeating until the tune is over.</summary>
/// <param name="beatsPerMinute">The tempo.</param>
/// <param name="beats">The length of the loop.</param>
public sealed class Tune(float beatsPerMinute, int beats)
{
    private const string Letters = "C D EF G A B";

    private readonly List<Tone> _tones = [];

    public float Seconds => beats * 60 / beatsPerMinute;

    /// <summary>The frequency of a note such as "A4", "F#3" or "Bb2".</summary>
    public static float Frequency(string note)
    {
        var semitone = Letters.IndexOf(note[0]) + (note[1] == '#' ? 1 : note[1] == 'b' ? -1 : 0);
        return 440 * MathF.Pow(2, (semitone - 9) / 12f + (note[^1] - '4'));
    }

    /// <summary>Adds a line.</summary>
    /// <param name="instrument">The tones of one note, given its frequency and length in seconds.</param>
    /// <param name="stepsPerBeat">How many steps make a beat.</param>
    /// <param name="steps">Steps between blanks: a note, a chord "C4+E4", "x" for a drum hit, "-" to hold, "." to rest. "|" is ignored.</param>
    public Tune Line(Func<float, float, IEnumerable<Tone>> instrument, int stepsPerBeat, string steps)
    {
        var words = steps.Split([' ', '\n', '\r', '|'], StringSplitOptions.RemoveEmptyEntries);
        var stepSeconds = 60 / beatsPerMinute / stepsPerBeat;
        for (var step = 0; step < beats * stepsPerBeat; step++)
        {
            var (word, start) = (words[step % words.Length], step * stepSeconds);
            if (word is "-" or ".")
            {
                continue;
            }

            var length = 1 + words.Skip(step % words.Length + 1).TakeWhile(next => next == "-").Count();
            _tones.AddRange(word.Split('+')
                .SelectMany(note => instrument(note == "x" ? 0 : Frequency(note), length * stepSeconds))
                .Select(tone => tone with { Start = tone.Start + start }));
        }

        return this;
    }

    public float[] Render() => Synthesiser.Render(_tones, Seconds);
}
