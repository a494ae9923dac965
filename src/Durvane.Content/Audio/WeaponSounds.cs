/*
 * Makes the attack sounds as static fields: each one builds its layers with Foley helpers, delays
 * some of them with After, adjusts some in a with expression, and passes the list to the shared
 * Bank, which returns the AudioClip. All reads from that same bank and not from the fields, so a
 * clip made without Bank.Add would not appear in it.
 */
using static Durvane.Foley;

namespace Durvane.Content;

/// <summary>The sound of each kind of attack. Dozens are heard every few seconds, so all are short, dull-edged and quiet.</summary>
public static class WeaponSounds
{
    /// <summary>
    /// The level handed to Bank.Add for a whole clip, apart from the settings of its single tones.
    /// The steps widen as the blows grow: Huge is 3.5 times Light.
    /// </summary>
    private const float Light = 0.12f;
    private const float Medium = 0.17f;
    private const float Heavy = 0.25f;
    private const float Huge = 0.42f;

    /// <summary>
    /// Must stay above the clips. Static initialisers run in the order written, so a clip placed
    /// before this line would call Add on null and the class would fail to initialise.
    /// </summary>
    private static readonly SoundBank Bank = new();

    public static readonly AudioClip Club = Bank.Add(Medium, [Knock(240, 0.13f), Thump(190, 100, 0.1f, 0.6f)]);
    public static readonly AudioClip Sword = Bank.Add(Light, [Whoosh(1400, 3000, 0.06f, 0.4f), Clang(1080, 0.2f).After(0.025f)]);
    public static readonly AudioClip Spear = Bank.Add(Medium,
        [Whoosh(900, 2400, 0.07f, 0.6f), Thump(460, 220, 0.07f).After(0.04f)]);

    public static readonly AudioClip Axe = Bank.Add(Medium,
        [Blast(2600, 600, 0.08f), Knock(340, 0.09f), Clang(610, 0.14f, 0.35f)]);

    public static readonly AudioClip Stomp = Bank.Add(Heavy, [Thump(150, 55, 0.24f), Rubble(600, 0.25f, 0.6f)]);
    public static readonly AudioClip Horn = Bank.Add(Medium, [Buzz(150, 215, 0.24f, 0.6f), Thump(210, 85, 0.13f)]);
    /// <summary>
    /// The second crunch and the knock share one delay of 0.07 seconds so that they land together;
    /// change both or neither.
    /// </summary>
    public static readonly AudioClip Bite = Bank.Add(Medium,
        [Rubble(2200, 0.05f), Rubble(1500, 0.08f).After(0.07f), Knock(280, 0.05f, 0.7f).After(0.07f)]);

    /// <summary>
    /// The with expression replaces only the settings it names; the rest stay as Buzz made them.
    /// </summary>
    public static readonly AudioClip Groan = Bank.Add(Light,
        [Buzz(125, 92, 0.42f) with { LowPass = 750, EndLowPass = 380, Resonance = 0.85f, Vibrato = 0.7f, VibratoRate = 17 }]);

    public static readonly AudioClip Sling = Bank.Add(Light, [Whoosh(500, 900, 0.08f), Whoosh(700, 1700, 0.1f).After(0.08f)]);
    public static readonly AudioClip Throw = Bank.Add(Light, [Whoosh(1800, 600, 0.18f)]);
    public static readonly AudioClip Bow = Bank.Add(Light,
        [Thump(290, 230, 0.15f) with { Modulation = (2, 1.8f) }, Whoosh(2600, 1500, 0.14f, 0.25f).After(0.02f)]);

    /// <summary>
    /// The knock comes first, and blast and thump start together 30 milliseconds later. The layers
    /// of Pistol, by contrast, all start at once.
    /// </summary>
    public static readonly AudioClip Musket = Bank.Add(Medium,
        [Knock(900, 0.025f, 0.3f), Blast(2000, 350, 0.3f, 1.5f).After(0.03f), Thump(190, 80, 0.12f, 0.6f).After(0.03f)]);

    public static readonly AudioClip Pistol = Bank.Add(Medium, [Blast(3600, 700, 0.11f, 1.3f), Thump(520, 160, 0.06f, 0.7f)]);

    public static readonly AudioClip Cannon = Bank.Add(Heavy, [Thump(135, 45, 0.4f), Blast(1500, 140, 0.55f, 1.8f)]);
    public static readonly AudioClip Rocket = Bank.Add(Medium, [Thump(230, 110, 0.08f, 0.6f), Whoosh(450, 2400, 0.38f)]);
    public static readonly AudioClip Engine = Bank.Add(Medium,
        [Buzz(58, 96, 0.34f) with { LowPass = 600, Vibrato = 3, VibratoRate = 26 }, Clang(210, 0.16f, 0.7f)]);

    public static readonly AudioClip Laser = Bank.Add(Light, [Thump(1700, 380, 0.15f) with { Modulation = (0.5f, 1), Decay = 3 }]);
    /// <summary>
    /// The two buzzes lie close in pitch, 185 and 190 falling to 130 and 132, so they beat against
    /// each other; equal numbers would lose that.
    /// </summary>
    public static readonly AudioClip EnergyBlade = Bank.Add(Light,
        [Buzz(185, 130, 0.22f) with { LowPass = 2400, EndLowPass = 500, Resonance = 0.8f }, Buzz(190, 132, 0.22f, 0.6f)]);

    public static readonly AudioClip Plasma = Bank.Add(Light,
        [Thump(260, 720, 0.22f) with { Vibrato = 4, VibratoRate = 30, Decay = 2.5f }]);

    public static readonly AudioClip Servo = Bank.Add(Medium, [Buzz(310, 540, 0.12f, 0.4f), Clang(165, 0.2f).After(0.09f)]);

    /// <summary>
    /// The notes enter 40 milliseconds apart, at 0, 0.04 and 0.08 seconds. This is the one clip
    /// here that passes an echo.
    /// </summary>
    public static readonly AudioClip Magic = Bank.Add(Light,
        [Ping(784, 0.14f), Ping(1175, 0.14f, 0.8f).After(0.04f), Thump(1397, 1760, 0.18f, 0.5f).After(0.08f)], echo: 0.2f);

    public static readonly AudioClip Fire = Bank.Add(Medium,
        [Whoosh(900, 260, 0.36f), Rubble(1700, 0.34f, 0.3f) with { Attack = 0.06f }]);

    public static readonly AudioClip BossPunch = Bank.Add(Huge,
        [Thump(230, 60, 0.22f), Blast(1900, 300, 0.16f), Knock(130, 0.2f, 0.6f)]);

    public static readonly AudioClip BossSlam = Bank.Add(Huge,
        [Thump(120, 38, 0.6f), Blast(1300, 120, 0.5f), Rubble(650, 0.8f, 0.7f), Knock(115, 0.2f, 0.4f).After(0.22f)]);

    public static readonly AudioClip BossSweep = Bank.Add(Heavy, [Whoosh(1300, 220, 0.45f, 1.6f), Buzz(110, 62, 0.45f, 0.4f)]);

    public static IReadOnlyList<AudioClip> All => Bank.Clips;
}
