namespace Durvane.Content;

/// <summary>A battle loop in the form A A B B. The drum fill takes the place of each section's last bar.</summary>
internal sealed record Tune(float QuaversPerMinute, int QuaversPerBar, Band Band, Section A, Section B, string Fill)
{
    private const int BarsPerSection = 8;
    private const int Bars = 4 * BarsPerSection;

    // The root mean square of every tune, well beneath the effects.
    private const float Loudness = 0.022f;

    /// <summary>The level of the first echo of all but bass and drums.</summary>
    public float Echo { get; init; } = 0.18f;

    private float Quaver => 60 / QuaversPerMinute;

    private float BarSeconds => QuaversPerBar * Quaver;

    private string HeldChord => "3+5+8" + string.Concat(Enumerable.Repeat(" -", QuaversPerBar - 1));

    /// <summary>Each player is brought to a set loudness, so the balance holds whichever instruments a tune picks.</summary>
    public float[] Render()
    {
        var all = Enumerable.Range(0, Bars).ToArray();
        var repeats = all.Where(bar => bar / BarsPerSection % 2 == 1).ToArray();
        var mix = Synthesiser.Render([], Bars * BarSeconds);
        Add(1, [.. all.Except(repeats)], bar => Melody(Band.Lead, bar));
        Add(1, repeats, bar => Melody(Band.SecondLead, bar));
        Add(0.55f, all, bar => Accompany(Band.Harmony, SectionAt(bar).Harmony, bar, octave: 3));
        Add(0.35f, repeats, bar => Accompany(Band.Pad, HeldChord, bar, octave: 3));
        Samples.AddEcho(mix, 1.5f * Quaver, Echo);
        Add(0.8f, all, bar => Accompany(Band.Bass, SectionAt(bar).Bass, bar, octave: 2));
        Add(0.6f, all, Beat);
        return Samples.Scale(mix, Loudness / Samples.Loudness(mix));

        void Add(float level, int[] bars, Func<int, IEnumerable<Tone>> play)
        {
            var tones = bars.SelectMany(bar => play(bar).Select(tone => tone.After(bar * BarSeconds)));
            var track = Synthesiser.Render(tones, Bars * BarSeconds);
            Samples.Add(mix, track, 0, level * MathF.Sqrt((float)bars.Length / Bars) / Samples.Loudness(track));
        }
    }

    private static string BarOf(string line, int steps, int bar)
    {
        var bars = Score.Bars(line, steps);
        return BarsPerSection % bars.Length == 0
            ? bars[bar % bars.Length]
            : throw new FormatException($"The {bars.Length} bars of \"{line}\" do not fill a section.");
    }

    // Notes off the beat are played more lightly, as a person would.
    private static Tone Place(Tone tone, int step, float stepSeconds) =>
        tone.After(step * stepSeconds) with { Volume = tone.Volume * (step == 0 ? 1 : 0.82f) };

    private Section SectionAt(int bar) => bar < Bars / 2 ? A : B;

    private IEnumerable<Tone> Melody(Instrument instrument, int bar) => Play(instrument, SectionAt(bar).Melody, bar, Score.Frequency);

    private IEnumerable<Tone> Accompany(Instrument instrument, string line, int bar, int octave)
    {
        var chord = Chord.Parse(BarOf(SectionAt(bar).Chords.Replace(' ', '|'), 1, bar));
        return Play(instrument, line, bar, degree => chord.Frequency(degree, octave));
    }

    private IEnumerable<Tone> Play(Instrument instrument, string line, int bar, Func<string, float> pitch) =>
        from note in Score.Notes(BarOf(line, QuaversPerBar, bar))
        from tone in instrument(pitch(note.Name), note.Length * Quaver)
        select Place(tone, note.Step, Quaver);

    private IEnumerable<Tone> Beat(int bar) =>
        from hit in Score.Notes(BarOf((bar + 1) % BarsPerSection == 0 ? Fill : SectionAt(bar).Beat, 2 * QuaversPerBar, bar))
        from tone in Drums.ByLetter[hit.Name]
        select Place(tone, hit.Step, Quaver / 2);
}
