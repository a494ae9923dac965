namespace Durvane.Content;

public static class Music
{
    private static readonly AudioClip Plain = new("Plain", () => new Tune(100, 8).Line((f, s) => [new Tone(Waveform.Triangle, f, s, 0.1f)], 1, "C4 E4 G4 E4").Render());

    /// <summary>Each age's battle loop, by the age's id.</summary>
    public static IReadOnlyDictionary<string, AudioClip> Themes { get; } = AgeCatalog.ById.Keys.ToDictionary(id => id, _ => Plain);
}
