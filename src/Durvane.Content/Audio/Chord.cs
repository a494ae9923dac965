namespace Durvane.Content;

/// <summary>A chord written as "C", "F#m", "Dsus" or "Bdim".</summary>
internal readonly record struct Chord(int Root, int Third, int Fifth)
{
    // Roots are kept between this E and the next, so that the accompaniment stays in one register.
    private const int LowestRoot = 4;

    public static Chord Parse(string name)
    {
        var root = (Score.Semitone(name) + 12 - LowestRoot) % 12 + LowestRoot;
        return name[1..].TrimStart('#', 'b') switch
        {
            "" => new(root, 4, 7),
            "m" => new(root, 3, 7),
            "sus" => new(root, 5, 7),
            "dim" => new(root, 3, 6),
            _ => throw new FormatException($"'{name}' is not a chord."),
        };
    }

    /// <summary>The pitch of a degree: 1, 3 and 5, then 8, 10 and 12 an octave up, or "v" for the fifth below.</summary>
    public float Frequency(string degree, int octave) => Score.Frequency(Root + degree switch
    {
        "v" => Fifth - 12,
        "1" => 0,
        "3" => Third,
        "5" => Fifth,
        "8" => 12,
        "10" => Third + 12,
        "12" => Fifth + 12,
        _ => throw new FormatException($"'{degree}' is not a degree of a chord."),
    }, octave);
}
