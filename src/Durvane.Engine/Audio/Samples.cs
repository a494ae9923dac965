/*
 * Measures, scales and overlays buffers of samples; AddEcho lays delayed copies of a sound over it
 * through Add.
 */
namespace Durvane.Engine.Audio;

/// <summary>Work on rendered sound, done in place. Whatever passes the end wraps round, so that a loop joins cleanly.</summary>
public static class Samples
{
    public const int Echoes = 3;

    /// <summary>The root mean square.</summary>
    public static float Loudness(ReadOnlySpan<float> samples)
    {
        var sum = 0.0;
        foreach (var sample in samples)
        {
            sum += sample * sample;
        }

        return (float)Math.Sqrt(sum / samples.Length);
    }

    public static float[] Scale(float[] samples, float gain)
    {
        foreach (ref var sample in samples.AsSpan())
        {
            sample *= gain;
        }

        return samples;
    }

    public static void Add(float[] samples, float[] other, float startSeconds, float gain)
    {
        // A start past the end wraps too: 1.5 s in a buffer of 1 s begins at sample 16000. The
        // start must not be negative, nor the buffer empty.
        var position = (int)(startSeconds * AudioClip.SampleRate) % samples.Length;
        foreach (var sample in other)
        {
            samples[position] += sample * gain;
            position = position + 1 == samples.Length ? 0 : position + 1;
        }
    }

    public static void AddEcho(float[] samples, float seconds, float level)
    {
        // The echoes repeat this copy, or later ones would repeat the earlier ones as well.
        float[] dry = [.. samples];
        for (var echo = 1; echo <= Echoes && level > 0; echo++)
        {
            // A level of 0.5 gives echoes at 0.5, 0.25 and 0.125.
            Add(samples, dry, echo * seconds, MathF.Pow(level, echo));
        }
    }
}
