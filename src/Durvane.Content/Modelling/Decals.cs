namespace Durvane.Content;

/// <summary>Flat shapes painted on the ground of a scenery, about the origin of a frame.</summary>
public static class Decals
{
    public static Shaper Disc(this Shaper at, Paint paint, float radius, int corners = 16) => at.Patch(paint,
    [
        .. Enumerable.Range(0, corners).Select(corner => MathF.SinCos(MathF.Tau * corner / corners))
            .Select(turn => new Vector2(turn.Sin, turn.Cos) * radius),
    ]);

    public static Shaper Tile(this Shaper at, Paint paint, float width, float length) => at.Patch(paint,
        [new(-width / 2, -length / 2), new(width / 2, -length / 2), new(width / 2, length / 2), new(-width / 2, length / 2)]);

    /// <summary>The pool of light under a lamp.</summary>
    public static Shaper Halo(this Shaper at, Color light, float radius) => at
        .Disc(Paint.Glow(light.WithAlpha(0.14f)), radius, 14).Disc(Paint.Glow(light.WithAlpha(0.2f)), radius * 0.62f, 12);

    public static Shaper Twinkle(this Shaper at, Color light, float radius) => at.Scaled(radius).Patch(Paint.Glow(light),
        [new(0, 1), new(0.25f, 0.25f), new(1, 0), new(0.25f, -0.25f), new(0, -1), new(-0.25f, -0.25f), new(-1, 0),
            new(-0.25f, 0.25f)]);

    /// <summary>A frame at a point of the screen in which decals look upright, x to the right and z up: skies and cliffs.</summary>
    public static Shaper Upright(this Landscape land, float across, float down)
    {
        var spot = Field.Spot(across, down);
        return land.Shaper.At(spot.X, 0, spot.Y).Turned(0, Field.FacingViewer + 180, 0).Scaled(1, 1, 1 / Field.Foreshortening);
    }
}
