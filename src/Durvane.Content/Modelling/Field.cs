namespace Durvane.Content;

/// <summary>Where things on the battlefield show on the screen. Ground points are (x, z).</summary>
public static class Field
{
    /// <summary>The turn that shows a model's front squarely to the player.</summary>
    public const float FacingViewer = 140;

    internal const float Foreshortening = 0.6166f;
    private const float Rise = 0.787f;
    private static readonly Vector2 Right = new(0.766f, 0.643f);
    private static readonly Vector2 Away = new(-0.643f, 0.766f);
    private static readonly Vector2 Origin = new(56, 44);
    private static readonly Vector2 UnitsPerPercent = new(0.2138f, -0.38f);

    /// <summary>
    /// The ground at a point of the screen, in percent from its upper left, with the banner showing. The player's castle is at
    /// (26, 56), the enemy's at (86, 32).
    /// </summary>
    public static Vector2 Spot(float across, float down)
    {
        var seen = (new Vector2(across, down) - Origin) * UnitsPerPercent;
        return Right * seen.X + Away * seen.Y / Foreshortening;
    }

    internal static bool Shows(Vector2 spot, float radius, float height)
    {
        var seen = new Vector2(Vector2.Dot(spot, Right), Vector2.Dot(spot, Away) * Foreshortening);
        return seen.X > -12.2f - radius && seen.X < 10.4f + radius && seen.Y < 17 + radius && seen.Y + height * Rise > -21.5f - radius;
    }

    /// <summary>Whether a thing would stand on the lane or a castle, or show in front of them.</summary>
    internal static bool HidesLane(Vector2 spot, float radius, float height) =>
        FromLane(spot) < radius || FromLane(spot + Away * height * 0.6f) < radius
        || FromLane(spot + Away * height * Rise / Foreshortening) < 0;

    internal static float FromLane(Vector2 spot) => Vector2.Distance(spot, new(0, Math.Clamp(spot.Y, -10.5f, 10.5f))) - 3.9f;
}
