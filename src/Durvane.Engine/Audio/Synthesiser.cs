namespace Durvane.Engine.Audio;

public static class Synthesiser
{
    private const float Step = 1f / AudioClip.SampleRate;
    private const float VibratoRate = 5.5f;

    public static float[] Render(IReadOnlyList<Tone> tones) => Render(tones, tones.Max(tone => tone.Start + tone.Duration));

    /// <summary>Whatever rings past the end wraps round to the start, so that a loop joins without a click.</summary>
    public static float[] Render(IEnumerable<Tone> tones, float seconds)
    {
        var samples = new float[(int)MathF.Ceiling(seconds * AudioClip.SampleRate)];
        foreach (var tone in tones)
        {
            Add(tone, samples);
        }

        return samples;
    }

    private static void Add(Tone tone, float[] samples)
    {
        var (first, count) = ((int)(tone.Start * AudioClip.SampleRate), (int)(tone.Duration * AudioClip.SampleRate));
        var slide = Math.Pow((tone.EndFrequency ?? tone.Frequency) / tone.Frequency, 1.0 / count);
        var decay = Math.Exp(-tone.Decay / count);
        var smoothing = 1 - MathF.Exp(-MathF.Tau * tone.LowPass * Step);
        double frequency = tone.Frequency, level = tone.Volume, phase = 0;
        float once = 0, twice = 0;
        for (var i = 0; i < count; i++, frequency *= slide, level *= decay)
        {
            var time = i * Step;
            var wobble = tone.Vibrato == 0 ? 1 : 1 + tone.Vibrato * 0.0595f * MathF.Sin(MathF.Tau * VibratoRate * time);
            phase += frequency * wobble * Step;
            once += (Wave(tone.Waveform, phase, first) - once) * smoothing;
            twice += (once - twice) * smoothing;
            var edges = MathF.Min(1, MathF.Min(time / tone.Attack, (tone.Duration - time) / tone.Release));
            samples[(first + i) % samples.Length] += twice * edges * (float)level;
        }
    }

    private static float Wave(Waveform waveform, double phase, int noiseSeed)
    {
        var turn = (float)(phase - Math.Floor(phase));
        return waveform switch
        {
            Waveform.Sine => MathF.Sin(MathF.Tau * turn),
            Waveform.Triangle => 4 * MathF.Abs(turn - 0.5f) - 1,
            Waveform.Square => turn < 0.5f ? 1 : -1,
            Waveform.Saw => 2 * turn - 1,
            _ => 2 * Chance.Hash((long)phase + noiseSeed) - 1,
        };
    }
}
