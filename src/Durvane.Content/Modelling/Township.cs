namespace Durvane.Content;

/// <summary>Houses, stores and plots of land for the settled ages.</summary>
public static class Township
{
    private const float Eaves = 0.25f;

    /// <summary>Four walls under a pitched roof whose ridge runs along z.</summary>
    public static Shaper House(this Shaper at, Paint walls, Paint roof, Vector3 size, float rise)
    {
        var (half, ridge) = (size.X / 2, size.Y + rise);
        var edge = new Vector2(half + Eaves, size.Y - rise * Eaves / half);
        return at.Slab(walls, [new(-half, 0), new(half, 0), new(half, size.Y), new(0, ridge), new(-half, size.Y)], size.Z)
            .BothSides(side => side.Slab(
                roof, [new(0, ridge), edge, edge + new Vector2(0, 0.2f), new(0, ridge + 0.24f)], size.Z + 2 * Eaves));
    }

    public static Shaper Keg(this Shaper at, Paint staves, Paint hoop) => at
        .Lathe(staves, [new(0.34f, 0), new(0.44f, 0.45f), new(0.34f, 0.9f)], 7)
        .Lathe(hoop, [new(0.45f, 0.38f), new(0.45f, 0.52f)], 7).Lathe(hoop, [new(0.26f, 0.9f), new(0, 0.92f)], 7);

    public static Shaper Crate(this Shaper at, Color wood) => at.Box(wood, new(0, 0.4f, 0), new(0.8f))
        .Box(wood.Darker(0.25f), new(0, 0.41f, 0), new(0.16f, 0.84f, 0.84f))
        .Box(wood.Darker(0.25f), new(0, 0.41f, 0), new(0.84f, 0.84f, 0.16f));

    /// <summary>Three growing puffs that drift along −x.</summary>
    public static Shaper Plume(this Shaper at, Color smoke) => at.Ball(smoke.Darker(0.12f), new(0, 0.45f, 0), 0.4f, 6)
        .Ball(smoke.Darker(0.05f), new(-0.45f, 1.05f, 0), 0.58f, 7).Ball(smoke, new(-1.25f, 1.6f, 0), 0.78f);

    /// <summary>Paints a rectangle on the ground.</summary>
    public static Shaper Plot(this Shaper at, Paint paint, Vector2 center, Vector2 size)
    {
        var (low, high) = (center - size / 2, center + size / 2);
        return at.Patch(paint, [low, new(high.X, low.Y), high, new(low.X, high.Y)]);
    }

    /// <summary>Builds the same shapes <paramref name="count"/> times, a step apart and centred on the origin.</summary>
    public static Shaper Along(this Shaper at, int count, Vector3 step, Action<Shaper> build)
    {
        for (var i = 0; i < count; i++)
        {
            build(at.At(step * (i - (count - 1) / 2f)));
        }

        return at;
    }
}
