/*
 * Builds the clips once, when the class is first used, by passing a loudness and a list of tones
 * to a shared bank. Struck and swept effects are single tones placed with After, while melodies
 * are scores that an instrument turns into tones, spread into the same list. In a score each note,
 * chord, dot or dash takes one step of the length given first, and a bar line takes none. Delays
 * and scores in one clip are matched by that arithmetic, so a change of tempo means recalculating
 * the delays beside it.
 */
using static Durvane.Foley;
using static Durvane.Instruments;

namespace Durvane;

/// <summary>The sounds of the interface and those that every battle shares. The more often one is heard, the softer it is.</summary>
public static class Sounds
{
    /// <summary>
    /// These levels are the first argument of each Bank.Add and set how clips stand to one another:
    /// Grand is about four and a half times Faint.
    /// </summary>
    private const float Faint = 0.11f;
    private const float Soft = 0.18f;
    private const float Clear = 0.3f;
    private const float Grand = 0.5f;

    /// <summary>
    /// Must stay above the clips: static initializers run in textual order, so a clip declared
    /// before it would call Add on null.
    /// </summary>
    private static readonly SoundBank Bank = new();

    public static readonly AudioClip TapDown = Bank.Add(Soft, [Thump(520, 340, 0.06f), Knock(780, 0.03f, 0.25f)]);
    public static readonly AudioClip TapUp = Bank.Add(Faint, [Thump(560, 820, 0.05f)]);
    public static readonly AudioClip Refused = Bank.Add(Soft, [.. Clarinet.Play(0.045f, "Bb3 . . F3 - -")]);
    public static readonly AudioClip PopupOpen = Bank.Add(Soft,
        [Whoosh(500, 1800, 0.14f, 0.5f), Thump(380, 860, 0.12f).After(0.05f)]);

    public static readonly AudioClip WheelTick = Bank.Add(Faint, [Knock(1150, 0.04f)]);
    public static readonly AudioClip Equip = Bank.Add(Clear, [Knock(420, 0.06f), Clang(740, 0.18f, 0.5f).After(0.07f)]);

    public static readonly AudioClip CoinDrop = Bank.Add(Faint, [Ping(1568, 0.07f), Ping(1760, 0.09f, 0.5f).After(0.06f)]);
    public static readonly AudioClip CoinCollect = Bank.Add(Faint, [Ping(1047, 0.06f, 0.7f), Ping(1568, 0.2f).After(0.04f)]);
    public static readonly AudioClip GemCollect = Bank.Add(Faint,
        [Ping(1319, 0.2f), Ping(1976, 0.22f, 0.6f).After(0.03f), Ping(2637, 0.2f, 0.3f).After(0.06f)]);

    /// <summary>
    /// The leading dot holds the bells back one step, 0.04 s, so the thump and blast are heard
    /// first.
    /// </summary>
    public static readonly AudioClip RewardBurst = Bank.Add(Clear,
        [Thump(220, 660, 0.12f, 2), Blast(4000, 900, 0.25f, 0.6f), .. Bell.Play(0.04f, ". G5 E6 C6 G6 D6 A6", 0.5f)]);

    public static readonly AudioClip Upgrade = Bank.Add(Soft, [Thump(200, 400, 0.08f, 0.6f), .. Marimba.Play(0.055f, "G4 D5 G5")]);
    /// <summary>
    /// Three layers follow one another: the knock at once, the rubble at 0.04 s, and the bells
    /// after two empty steps, at 0.12 s.
    /// </summary>
    public static readonly AudioClip Purchase = Bank.Add(Clear,
        [Knock(330, 0.07f), Rubble(5000, 0.1f, 0.5f).After(0.04f), .. Bell.Play(0.06f, ". . A5+E6 . C#6+A6", 0.5f)]);

    public static readonly AudioClip MissionComplete = Bank.Add(Clear, [.. Bell.Play(0.09f, "D5 G5 . F#5 A5 D6+F#5")], echo: 0.2f);

    public static readonly AudioClip CardFlip = Bank.Add(Soft, [Whoosh(900, 3200, 0.11f), Knock(620, 0.04f, 0.6f).After(0.09f)]);
    public static readonly AudioClip CardSpark = Bank.Add(Faint,
        [Thump(1300, 2300, 0.09f), Whoosh(2500, 4500, 0.12f, 0.2f)], echo: 0.25f);

    public static readonly AudioClip UnitSpawn = Bank.Add(Soft, [Thump(210, 520, 0.13f), Blast(1200, 500, 0.1f, 0.4f)]);
    public static readonly AudioClip UnitDeath = Bank.Add(Faint, [Thump(480, 140, 0.17f), Whoosh(1100, 350, 0.2f, 0.7f)]);
    public static readonly AudioClip CastleHit = Bank.Add(Soft, [Knock(150, 0.16f), Rubble(1100, 0.2f, 0.6f).After(0.02f)]);
    public static readonly AudioClip CastleFall = Bank.Add(Grand,
    [
        Thump(120, 40, 0.7f), Blast(2200, 200, 0.6f), Rubble(700, 1.9f),
        Knock(190, 0.2f, 0.5f).After(0.3f), Knock(140, 0.25f, 0.5f).After(0.55f), Thump(100, 45, 0.6f, 0.7f).After(0.85f),
    ]);

    public static readonly AudioClip MeteorFall = Bank.Add(Soft,
        [Whoosh(2600, 400, 0.8f), Thump(1300, 380, 0.8f, 0.2f) with { Attack = 0.2f, Decay = 0.5f, Release = 0.2f }]);

    public static readonly AudioClip MeteorImpact = Bank.Add(Grand,
        [Thump(150, 42, 0.5f), Blast(2800, 150, 0.7f, 1.2f), Rubble(900, 0.8f, 0.5f).After(0.08f)]);

    public static readonly AudioClip Freeze = Bank.Add(Clear,
        [Whoosh(5000, 1500, 0.8f, 0.6f), .. Bell.Play(0.06f, "B6 F#6 E6 C#6 B5 F#5")], echo: 0.3f);

    public static readonly AudioClip Stronger = Bank.Add(Clear,
        [Thump(150, 60, 0.3f, 2), Buzz(73, 147, 0.35f), .. Horn.Play(0.1f, ". . A2+E3 D3+A3+D4 - - -")]);

    public static readonly AudioClip SpeedUp = Bank.Add(Clear,
        [Whoosh(400, 3600, 0.5f, 0.7f), .. Blip.Play(0.05f, "C4 G4 D4 A4 E4 B4 G4 D5 G5")], echo: 0.2f);

    public static readonly AudioClip GodShield = Bank.Add(Clear,
        [Clang(349, 1.1f), .. Choir.Play(0.7f, "F4+A4+C5+G5", 0.5f), .. Bell.Play(0.12f, ". C6 F6", 0.4f)], echo: 0.3f);

    /// <summary>
    /// The second thump falls on the horn's chord, which is the fifth symbol: four steps of 0.09 s
    /// make 0.36 s.
    /// </summary>
    public static readonly AudioClip BattleStart = Bank.Add(Clear,
        [Thump(140, 60, 0.3f, 1.5f), Thump(140, 60, 0.4f, 1.5f).After(0.36f), .. Horn.Play(0.09f, "D4 - . D4 A4+D4 - - - -")],
        echo: 0.25f);

    /// <summary>
    /// The final chord comes after two bars of six steps, and 12 × 0.11 s = 1.32 s. The bell run,
    /// second thump and blast are delayed by that much to land on it. The bells have their own
    /// faster step, so they are shifted as a whole instead of being padded with dots.
    /// </summary>
    public static readonly AudioClip Victory = Bank.Add(Grand,
    [
        .. Trumpet.Play(0.11f, "G4 C5 E5 G5 - E5 | F5 - A5 G5 - D5 | E5+C6 - - - - - - - -"),
        .. Horn.Play(0.11f, "C3+E4 - - - - - | F3+A4 - - G3+B4 - - | C3+G3+G4 - - - - - - - -", 0.45f),
        .. Bell.Play(0.066f, "C6 E6 G6 C7", 0.3f).Select(tone => tone.After(1.32f)),
        Thump(130, 65, 0.4f), Thump(130, 65, 0.6f, 1.3f).After(1.32f), Blast(7000, 3000, 1.1f, 0.4f).After(1.32f),
    ], echo: 0.22f);

    /// <summary>
    /// Horn and strings both change bar after six steps of 0.17 s, and the thump's 1.02 s delay
    /// meets them there.
    /// </summary>
    public static readonly AudioClip Defeat = Bank.Add(Clear,
    [
        .. Horn.Play(0.17f, "A4 - F4 G4 - E4 | D4 - - - - -"),
        .. Strings.Play(0.17f, "Bb2+D4 - - A2+C#4 - - | D3+F3+A3 - - - - -", 0.5f),
        Thump(110, 50, 0.7f, 1.2f).After(1.02f),
    ], echo: 0.22f);

    /// <summary>
    /// The harp's twelve steps of 0.07 s fill the 0.84 s that trumpet and strings spend on six
    /// empty steps of 0.14 s. The thump and blast are delayed to the same moment.
    /// </summary>
    public static readonly AudioClip Evolve = Bank.Add(Grand,
    [
        Whoosh(300, 3000, 0.9f, 0.6f), .. Harp.Play(0.07f, "D4 F#4 A4 D5 F4 A4 C5 F5 G4 B4 D5 G5", 0.6f),
        .. Trumpet.Play(0.14f, ". . . . . . | E5 - C#5 E5 A5 - - - - - -"),
        .. Strings.Play(0.14f, ". . . . . . | A2+A3+E4+C#5 - - - - - - - - - -", 0.5f),
        Thump(130, 55, 0.6f, 1.5f).After(0.84f), Blast(7000, 2500, 1.2f, 0.4f).After(0.84f),
    ], echo: 0.25f);

    /// <summary>
    /// The bells climb for twelve steps of 0.1 s, the last two empty. The choir's single dot lasts
    /// 1.2 s, so its chord, the thump and the second bell bar begin together.
    /// </summary>
    public static readonly AudioClip Travel = Bank.Add(Grand,
    [
        Whoosh(200, 4000, 1.4f), Buzz(82, 659, 1.3f, 0.5f) with { Vibrato = 1, VibratoRate = 11 },
        .. Bell.Play(0.1f, "C5 D5 E5 F#5 G#5 A#5 C6 D6 E6 F#6 . . | E5+B5 - G#6 - D#6 - B5+F#6 - - -", 0.5f),
        .. Choir.Play(1.2f, ". E3+B3+G#4+D#5", 0.6f), Thump(140, 41, 0.8f, 1.4f).After(1.2f),
    ], echo: 0.35f);

    /// <summary>
    /// Both scores use the same step, so the six dots bring the bells in on the trumpet's closing
    /// chord, at 0.45 s.
    /// </summary>
    public static readonly AudioClip LevelUp = Bank.Add(Clear,
        [.. Trumpet.Play(0.075f, "F4 A4 C5 . Bb4 D5 F5+A4+C5 - - - -"), .. Bell.Play(0.075f, ". . . . . . F6 A6", 0.5f)],
        echo: 0.2f);

    /// <summary>
    /// The harp's seven steps of 0.05 s end at 0.35 s, just before the first bell chord at 0.36 s.
    /// </summary>
    public static readonly AudioClip CardRare = Bank.Add(Grand,
    [
        .. Harp.Play(0.05f, "Eb4 Bb4 Eb5 G5 A5 Bb5 D6"), .. Bell.Play(0.12f, ". . . G6+Bb5 . F6 Bb6+Eb6 - -", 0.6f),
        .. Choir.Play(1, "Eb3+Bb3+G4+F5", 0.5f), Whoosh(1500, 6000, 0.6f, 0.25f),
    ], echo: 0.3f);

    /// <summary>
    /// Reading the bank runs the class's initializers first, so the clips above have been added by
    /// then.
    /// </summary>
    public static IReadOnlyList<AudioClip> All => Bank.Clips;
}
