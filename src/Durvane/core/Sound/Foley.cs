namespace Durvane;

/// <summary>The raw noises that effects and drums are put together from. Frequencies are in hertz.</summary>
public static class Foley
{
    /// <summary>A sine that glides as it dies: a thud when it is low and falls, a bubble when it rises.</summary>
    public static Tone Thump(float from, float to, float seconds, float volume = 1) =>
        new(Waveform.Sine, from, seconds, volume) { EndFrequency = to };

    /// <summary>A clear note that dies away.</summary>
    public static Tone Ping(float hertz, float seconds, float volume = 1) =>
        new(Waveform.Sine, hertz, seconds, volume) { Decay = 5 };

    /// <summary>Struck wood.</summary>
    public static Tone Knock(float hertz, float seconds, float volume = 1) =>
        new(Waveform.Sine, hertz, seconds, volume) { Decay = 7, Attack = 0.002f, Modulation = (2.3f, 1.2f) };

    /// <summary>Struck metal.</summary>
    public static Tone Clang(float hertz, float seconds, float volume = 1) =>
        new(Waveform.Sine, hertz, seconds, volume) { Decay = 6, Attack = 0.002f, Modulation = (1.41f, 1.8f), LowPass = 5000 };

    /// <summary>A burst of noise that grows duller as it dies.</summary>
    public static Tone Blast(float from, float to, float seconds, float volume = 1) =>
        new(Waveform.Noise, 16000, seconds, volume) { LowPass = from, EndLowPass = to, Resonance = 0.3f, Decay = 4.5f };

    /// <summary>Rushing air that swells and fades.</summary>
    public static Tone Whoosh(float from, float to, float seconds, float volume = 1) => Blast(from, to, seconds, volume) with
    {
        Resonance = 0.8f,
        HighPass = MathF.Min(from, to),
        Decay = 0.5f,
        Attack = seconds * 0.4f,
        Release = seconds * 0.6f,
    };

    /// <summary>The grainy rumble of stones, flames or snares.</summary>
    public static Tone Rubble(float grain, float seconds, float volume = 1) => new(Waveform.Noise, grain, seconds, volume)
    {
        EndFrequency = grain / 2,
        LowPass = grain,
        HighPass = 60,
        Decay = 3,
        Release = seconds / 3,
    };

    /// <summary>A muffled buzz that glides: a voice, a motor or a beam.</summary>
    public static Tone Buzz(float from, float to, float seconds, float volume = 1) => new(Waveform.Saw, from, seconds, volume)
    {
        EndFrequency = to,
        LowPass = 900,
        Resonance = 0.6f,
        Decay = 1,
        Attack = seconds * 0.15f,
        Release = seconds / 2,
    };
}
