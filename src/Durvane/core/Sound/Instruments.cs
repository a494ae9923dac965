/*
 * Defines each instrument as a function from a pitch in hertz and a length in seconds to the tones
 * that sound together. Held shapes notes that sustain and Struck those that die away; the
 * instruments adjust one of these using with expressions. Some then pass the tone through Doubled
 * for a detuned pair, while others layer overtones or a Foley noise on it. The functions keep no
 * state between notes.
 */
using static Durvane.Engine.Audio.Waveform;

namespace Durvane;

/// <summary>The voices of the fanfares and of the ages' tunes.</summary>
public static class Instruments
{
    /// <summary>
    /// The short whoosh adds breath to the start of the note. Its equal ends hold the filters
    /// still: for 440 Hz, both the low-pass and the high-pass sit at 880.
    /// </summary>
    public static readonly Instrument Flute = (hertz, seconds) =>
    [
        Held(Sine, hertz, seconds, attack: 0.04f) with { Modulation = (1, 0.55f), Vibrato = 0.12f },
        Foley.Whoosh(hertz * 2, hertz * 2, 0.12f, 0.18f),
    ];

    public static readonly Instrument Reed = (hertz, seconds) =>
        [Held(Sine, hertz, seconds, attack: 0.025f) with { Modulation = (1, 2.3f), LowPass = 2600, Vibrato = 0.14f }];

    /// <summary>
    /// The cutoff follows the pitch, so high notes are not duller than low ones: 200 Hz is cut at
    /// 600, 400 Hz at 1200.
    /// </summary>
    public static readonly Instrument Clarinet = (hertz, seconds) =>
        [Held(Square, hertz, seconds, attack: 0.03f) with { LowPass = hertz * 3, Volume = 0.8f }];

    public static readonly Instrument Whistle = (hertz, seconds) =>
        [Held(Sine, hertz, seconds, attack: 0.07f) with { Modulation = (1, 0.15f), Vibrato = 0.3f, VibratoRate = 6.2f }];

    public static readonly Instrument Trumpet = (hertz, seconds) =>
        [Held(Saw, hertz, seconds, attack: 0.025f) with { LowPass = 2600, EndLowPass = 1400, Resonance = 0.35f, Vibrato = 0.07f }];

    /// <summary>
    /// The fixed 300 gives low notes relatively more overtones: the cutoff is 580 for 200 Hz, 2.9
    /// times the pitch, but 860 for 400 Hz, only 2.15 times.
    /// </summary>
    public static readonly Instrument Horn = (hertz, seconds) =>
        [Held(Saw, hertz, seconds, attack: 0.05f) with { LowPass = 300 + hertz * 1.4f, Resonance = 0.3f, Volume = 1.3f }];

    /// <summary>
    /// Doubled sets the volumes of both tones itself, so a Volume given here would be lost.
    /// </summary>
    public static readonly Instrument Accordion = (hertz, seconds) =>
        Doubled(Held(Saw, hertz, seconds, attack: 0.02f) with { LowPass = 2000 });

    public static readonly Instrument Strings = (hertz, seconds) =>
        Doubled(Held(Saw, hertz, seconds + 0.1f, attack: 0.1f) with { LowPass = 1500, Vibrato = 0.1f, Release = 0.2f });

    /// <summary>
    /// The added 0.3 seconds match the slow attack, so that even a short note has time to swell.
    /// </summary>
    public static readonly Instrument Choir = (hertz, seconds) =>
        Doubled(Held(Triangle, hertz, seconds + 0.3f, attack: 0.3f) with { LowPass = 1100, Resonance = 0.5f, Release = 0.45f });

    /// <summary>
    /// Stacks the pitch, its double and its triple at falling volumes: 220 Hz sounds with 440 and
    /// 660.
    /// </summary>
    public static readonly Instrument Organ = (hertz, seconds) =>
    [
        Held(Sine, hertz, seconds, attack: 0.015f) with { Volume = 0.7f },
        Held(Triangle, hertz * 2, seconds, attack: 0.015f) with { Volume = 0.5f, Vibrato = 0.08f },
        Held(Sine, hertz * 3, seconds, attack: 0.015f) with { Volume = 0.2f },
    ];

    public static readonly Instrument Synth = (hertz, seconds) =>
        Doubled(Held(Square, hertz, seconds, attack: 0.008f) with { LowPass = 3000, EndLowPass = 1000, Resonance = 0.5f });

    public static readonly Instrument Harp = (hertz, seconds) =>
        [Struck(Sine, hertz, seconds + 0.8f) with { Modulation = (1, 1.3f) }];

    public static readonly Instrument Lute = (hertz, seconds) =>
        [Struck(Saw, hertz, seconds + 0.45f) with { LowPass = 2600, EndLowPass = 400 }];

    public static readonly Instrument Zither = (hertz, seconds) =>
        [Struck(Sine, hertz, seconds + 0.6f) with { Modulation = (3, 1.7f), LowPass = 3600 }];

    public static readonly Instrument Guitar = (hertz, seconds) => Doubled(
        Struck(Saw, hertz, seconds + 0.08f) with { Decay = 1.8f, LowPass = 2400, EndLowPass = 900, Resonance = 0.5f });

    public static readonly Instrument Blip = (hertz, seconds) =>
        [Struck(Saw, hertz, seconds + 0.06f) with { Decay = 2.5f, LowPass = 3200, EndLowPass = 400, Resonance = 0.7f }];

    /// <summary>
    /// The length is ignored, since a struck bar rings for its own 0.55 seconds however long the
    /// note is written.
    /// </summary>
    public static readonly Instrument Marimba = (hertz, _) => [Struck(Sine, hertz, 0.55f), Foley.Ping(hertz * 4, 0.09f, 0.3f)];

    /// <summary>
    /// The factor 4.02 sets the top partial slightly off the harmonic, as in real bells: 440 Hz
    /// gives 1768.8, not 1760.
    /// </summary>
    public static readonly Instrument Bell = (hertz, seconds) =>
        [Struck(Sine, hertz, seconds + 0.7f), Foley.Ping(hertz * 2, 0.6f, 0.3f), Foley.Ping(hertz * 4.02f, 0.25f, 0.12f)];

    public static readonly Instrument PluckedBass = (hertz, seconds) =>
        [Struck(Sine, hertz, seconds + 0.05f) with { Decay = 2, Attack = 0.008f, Modulation = (1, 1.6f) }];

    public static readonly Instrument SynthBass = (hertz, seconds) =>
        [Struck(Saw, hertz, seconds) with { Decay = 1.2f, LowPass = 1000, EndLowPass = 220, Resonance = 0.55f }];

    /// <summary>
    /// The extra 0.03 seconds lengthen the tone slightly past the written note: 0.5 becomes 0.53.
    /// </summary>
    private static Tone Held(Waveform waveform, float hertz, float seconds, float attack) =>
        new(waveform, hertz, seconds + 0.03f, 1) { Attack = attack, Decay = 0.5f, Release = 0.08f };

    /// <summary>
    /// Adds no time of its own, so the instruments add their ring to the length they pass in.
    /// </summary>
    private static Tone Struck(Waveform waveform, float hertz, float seconds) =>
        new(waveform, hertz, seconds, 1) { Decay = 4.5f, Release = 0.05f };

    // Two players a few cents apart sound fuller than one.
    private static Tone[] Doubled(Tone tone) =>
    [
        tone with { Frequency = tone.Frequency * 0.999f, Volume = 0.75f },
        tone with { Frequency = tone.Frequency * 1.004f, Volume = 0.4f, VibratoRate = 4.7f },
    ];
}
