namespace Durvane.Content;

/// <summary>The art of every age, by the id that the balance files use.</summary>
public static class AgeCatalog
{
    public static IReadOnlyDictionary<string, AgeArt> ById { get; } = new Dictionary<string, AgeArt>
    {
        ["Stone"] = StoneAge.Art,
        ["Ice"] = IceAge.Art,
        ["Pharaohs"] = PharaohsAge.Art,
        ["Heroes"] = HeroesAge.Art,

        ["Knights"] = KnightsAge.Art,
        ["Samurai"] = SamuraiAge.Art,
        ["Sail"] = SailAge.Art,
        ["West"] = WestAge.Art,

        ["Machine"] = MachineAge.Art,
        ["Modern"] = ModernAge.Art,
        ["Cyber"] = CyberAge.Art,
        ["Star"] = StarAge.Art,

        // Zombie rush: its units are the zombies, its castle the player's.
        ["Graveyard"] = GraveyardAge.Art,

        // The event.
        ["Grove"] = GroveAge.Art,
        ["Forge"] = ForgeAge.Art,
        ["Arcane"] = ArcaneAge.Art,
    };
}
