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

    /// <summary>The depth of its wobble, in semitones.</summary>
    public float Vibrato { get; init; }
}
