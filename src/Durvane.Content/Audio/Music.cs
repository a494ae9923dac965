namespace Durvane.Content;

/// <summary>The battle music. Nothing is arranged or synthesised until a loop is first played.</summary>
public static class Music
{
    /// <summary>Each age's battle loop, by the age's id.</summary>
    public static IReadOnlyDictionary<string, AudioClip> Themes { get; } = new Dictionary<string, Func<Tune>>
    {
        ["Stone"] = AncientTunes.Stone,
        ["Ice"] = AncientTunes.Ice,
        ["Pharaohs"] = AncientTunes.Pharaohs,
        ["Heroes"] = AncientTunes.Heroes,
        ["Knights"] = MiddleTunes.Knights,
        ["Samurai"] = MiddleTunes.Samurai,
        ["Sail"] = MiddleTunes.Sail,
        ["West"] = MiddleTunes.West,
        ["Machine"] = LateTunes.Machine,
        ["Modern"] = LateTunes.Modern,
        ["Cyber"] = LateTunes.Cyber,
        ["Star"] = LateTunes.Star,
        ["Graveyard"] = FableTunes.Graveyard,
        ["Grove"] = FableTunes.Grove,
        ["Forge"] = FableTunes.Forge,
        ["Arcane"] = FableTunes.Arcane,
    }.ToDictionary(age => age.Key, age => new AudioClip($"{age.Key} theme", () => age.Value().Render()));
}
