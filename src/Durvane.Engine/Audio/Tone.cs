namespace Durvane.Engine.Audio;

/// <summary>One synthesised sound. Times are in seconds and frequencies in hertz.</summary>
public readonly record struct Tone(Waveform Waveform, float Frequency, float Duration, float Volume)
{
    public float Start { get; init; }

    /// <summary>The frequency that it slides to by its end, if any.</summary>
    public float? EndFrequency { get; init; }

    public float Attack { get; init; } = 0.004f;

    /// <summary>How quickly it dies away: 0 holds its level, 5 is a pluck.</summary>
    public float Decay { get; init; } = 4;

    /// <summary>The fade at its end, which keeps it from clicking.</summary>
    public float Release { get; init; } = 0.02f;

    /// <summary>Softens what lies above this frequency.</summary>
    public float LowPass { get; init; } = 9000;

    /// <summary>Where <see cref="LowPass"/> has moved to by its end, if it moves.</summary>
    public float? EndLowPass { get; init; }

    /// <summary>How much it rings at <see cref="LowPass"/>, from 0 to just under 1.</summary>
    public float Resonance { get; init; }

    /// <summary>Thins out what lies below this frequency.</summary>
    public float HighPass { get; init; }

    /// <summary>The depth of its wobble, in semitones.</summary>
    public float Vibrato { get; init; }

    /// <summary>Wobbles per second.</summary>
    public float VibratoRate { get; init; } = 5.5f;

    /// <summary>
    /// A sine at <c>Ratio</c> times the frequency that bends the wave by up to <c>Depth</c> radians and fades with it.
    /// Whole ratios sound like strings and reeds, others like metal.
    /// </summary>
    public (float Ratio, float Depth) Modulation { get; init; }

    public Tone After(float seconds) => this with { Start = Start + seconds };
}
