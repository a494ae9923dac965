using static Durvane.Foley;

namespace Durvane.Content;

/// <summary>The percussion of the tunes, by the letter that stands for it in a drum line.</summary>
internal static class Drums
{
    private static readonly Tone Hiss = Blast(8000, 6000, 0.05f, 0.5f) with { Frequency = 31000, HighPass = 4000 };

    public static IReadOnlyDictionary<string, Tone[]> ByLetter { get; } = new Dictionary<string, Tone[]>
    {
        // Kick, snare, ghost note, hi-hat.
        ["K"] = [Thump(150, 48, 0.16f), Knock(180, 0.03f, 0.3f)],
        ["S"] = [Blast(5000, 2200, 0.16f, 0.9f) with { HighPass = 500 }, Thump(240, 170, 0.09f, 0.5f)],
        ["s"] = [Blast(4500, 2200, 0.08f, 0.45f) with { HighPass = 700 }],
        ["h"] = [Hiss],

        // Great drum, low and high hand drums.
        ["D"] = [Thump(112, 58, 0.45f, 0.9f), Blast(800, 200, 0.14f, 0.9f)],
        ["T"] = [Thump(185, 125, 0.22f, 0.7f), Blast(1400, 500, 0.05f, 0.4f)],
        ["t"] = [Thump(330, 260, 0.11f, 0.5f), Blast(2600, 900, 0.04f, 0.35f)],

        // Low and high wood blocks, rattle, jingles, anvil.
        ["W"] = [Knock(560, 0.09f, 0.5f)],
        ["w"] = [Knock(840, 0.07f, 0.4f)],
        ["r"] = [Hiss with { Duration = 0.1f, Attack = 0.025f, LowPass = 5000, Volume = 0.9f }],
        ["j"] = [Hiss with { Duration = 0.14f }, Clang(3100, 0.14f, 0.12f)],
        ["A"] = [Clang(1175, 0.4f, 0.4f), Ping(2960, 0.2f, 0.1f)],
    };
}
