namespace Durvane;

public static partial class Icons
{
    /// <summary>White, to be tinted gold, silver or bronze.</summary>
    public static readonly VectorSprite RankMedal = Load(nameof(RankMedal));
}
