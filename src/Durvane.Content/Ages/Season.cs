namespace Durvane.Content;

/// <summary>The season or light in which a timeline is played.</summary>
public enum Season
{
    Summer,
    Autumn,
    Blossom,
    Sunset,
    Winter,
    Dawn,
    Moonlight,
    Storm,
    Drought,
    Mist,
    Twilight,
    Aurora,
    Ember,
    Frost,
    Golden,
}
