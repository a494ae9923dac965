/*
 * Renders each distinct tone once and overlays it wherever it recurs, at that repeat's start and
 * volume. A tone passes through Oscillate, then Filter, then a fade at both edges. Phases are
 * counted in turns, not radians, and Turn reduces them to the fraction that the wave shapes take.
 * No state outlives a call.
 */
namespace Durvane.Engine.Audio;

/// <summary>Turns tones into samples.</summary>
public static class Synthesiser
{
    private const float Step = 1f / AudioClip.SampleRate;
    private const float Semitone = 0.0595f;

    /// <summary>Whatever rings past the end wraps round to the start, so that a loop joins without a click.</summary>
    public static float[] Render(IEnumerable<Tone> tones, float seconds)
    {
        var samples = new float[(int)MathF.Ceiling(seconds * AudioClip.SampleRate)];

        // A tune plays the same few notes again and again, so each is synthesised once.
        foreach (var repeats in tones.GroupBy(tone => tone with { Start = 0, Volume = 1 }))
        {
            var sound = Render(repeats.Key);
            foreach (var tone in repeats)
            {
                Samples.Add(samples, sound, tone.Start, tone.Volume);
            }
        }

        return samples;
    }

    private static float[] Render(Tone tone)
    {
        var samples = Oscillate(tone);
        Filter(samples, tone);
        for (var i = 0; i < samples.Length; i++)
        {
            // Fading after the filter also fades what the filter rings. An attack of 0.004 s lasts
            // 128 samples; at sample 64 the edge is 0.5, which the smooth step keeps at 0.5.
            var edge = MathF.Min(1, MathF.Min(i * Step / tone.Attack, (samples.Length - i) * Step / tone.Release));
            samples[i] *= edge * edge * (3 - 2 * edge);
        }

        return samples;
    }

    private static float[] Oscillate(Tone tone)
    {
        var samples = new float[(int)(tone.Duration * AudioClip.SampleRate)];
        // The factor for one sample, so that all of them together multiply to the whole slide;
        // without an end frequency it is 1.
        var slide = Math.Pow((tone.EndFrequency ?? tone.Frequency) / tone.Frequency, 1.0 / samples.Length);
        // The level ends near e^−Decay: a decay of 4 leaves about 0.018.
        var decay = Math.Exp(-tone.Decay / samples.Length);
        var (ratio, depth) = tone.Modulation;
        // The stride is in turns per sample: 440 Hz gives 0.01375.
        double stride = tone.Frequency * Step, level = 1, phase = 0;
        for (var i = 0; i < samples.Length; i++, stride *= slide, level *= decay)
        {
            var wobble = tone.Vibrato == 0 ? 0 : tone.Vibrato * Semitone * Sine(tone.VibratoRate * i * Step);
            phase += stride * (1 + wobble);
            // Dividing by tau turns the depth from radians into turns, the unit of the phase.
            var bend = depth == 0 ? 0 : depth / Math.Tau * level * Sine(phase * ratio);
            samples[i] = Wave(tone.Waveform, phase + bend, (float)stride) * (float)level;
        }

        return samples;
    }

    // A two-pole state-variable low-pass, which stays stable while it sweeps, and then a one-pole high-pass.
    private static void Filter(float[] samples, Tone tone)
    {
        // The tangent fits the cutoff to the sample rate. It grows without bound toward 16000 Hz,
        // half that rate, so cutoffs must stay below.
        var tuning = Math.Tan(Math.PI * tone.LowPass * Step);
        var sweep = Math.Pow(Math.Tan(Math.PI * (tone.EndLowPass ?? tone.LowPass) * Step) / tuning, 1.0 / samples.Length);
        var damping = 2 - 2 * tone.Resonance;
        // A high-pass of 0 gives 0 here, so the rumble stays 0 and nothing is taken away.
        var thinning = 1 - Math.Exp(-Math.Tau * tone.HighPass * Step);
        double bandState = 0, lowState = 0, rumble = 0;
        for (var i = 0; i < samples.Length; i++, tuning *= sweep)
        {
            var band = (bandState + tuning * (samples[i] - lowState)) / (1 + tuning * (tuning + damping));
            var low = lowState + tuning * band;
            (bandState, lowState) = (2 * band - bandState, 2 * low - lowState);
            rumble += (low - rumble) * thinning;
            samples[i] = (float)(low - rumble);
        }
    }

    /// <summary>
    /// A square is two saws half a turn apart, whose slopes cancel to leave 1 or −1. Noise hashes
    /// the whole turns, so it holds one value for each turn.
    /// </summary>
    private static float Wave(Waveform waveform, double phase, float stride) => waveform switch
    {
        Waveform.Sine => Sine(phase),
        Waveform.Triangle => 4 * MathF.Abs(Turn(phase) - 0.5f) - 1,
        Waveform.Square => Saw(Turn(phase + 0.5), stride) - Saw(Turn(phase), stride),
        Waveform.Saw => Saw(Turn(phase), stride),
        _ => 2 * Chance.Hash((long)phase) - 1,
    };

    /// <summary>
    /// Floor keeps negative phases in range too, which a bend can cause: −0.25 becomes 0.75.
    /// </summary>
    private static float Turn(double phase) => (float)(phase - Math.Floor(phase));

    private static float Sine(double phase) => MathF.Sin(MathF.Tau * Turn(phase));

    // Rounding the jump over a sample on either side keeps high notes from aliasing.
    private static float Saw(float turn, float stride)
    {
        // Both terms are 0 except within one stride of the jump; at the jump itself they bring the
        // saw to 0 from either side.
        var (after, before) = (MathF.Max(0, 1 - turn / stride), MathF.Max(0, 1 - (1 - turn) / stride));
        return 2 * turn - 1 + after * after - before * before;
    }
}
