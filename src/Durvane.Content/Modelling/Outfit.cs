namespace Durvane.Content;

/// <summary>How a <see cref="Figure"/> is built and dressed.</summary>
public sealed record Outfit
{
    public Paint Skin { get; init; } = Palette.Skin;

    public Paint Shirt { get; init; } = Paint.Team;

    /// <summary>Null leaves the arms bare.</summary>
    public Paint? Sleeves { get; init; } = Paint.Team;

    public Paint? Gloves { get; init; }

    public Paint? Belt { get; init; } = Palette.Leather;

    public Paint Trousers { get; init; } = Paint.TeamDark;

    public Paint Boots { get; init; } = Palette.DarkWood;

    public Face Face { get; init; } = Face.Fierce;

    /// <summary>Widens the torso and thickens the limbs.</summary>
    public float Girth { get; init; } = 1;

    /// <summary>Sits astride the origin instead of standing on it.</summary>
    public bool Seated { get; init; }

    /// <summary>Stands on a vehicle, so its legs keep still.</summary>
    public bool Carried { get; init; }
}
