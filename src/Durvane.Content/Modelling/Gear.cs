namespace Durvane.Content;

/// <summary>Weapons, shields and fittings that several ages use. Weapons are built in a hand's frame.</summary>
public static class Gear
{
    /// <summary>A flat outline of (forward, up) points with its edge to the front: blades, crests, fins.</summary>
    public static Shaper Blade(this Shaper at, Paint paint, ReadOnlySpan<Vector2> outline, float thickness = 0.07f)
    {
        at.Turned(0, -90, 0).Slab(paint, outline, thickness);
        return at;
    }

    public static Shaper Haft(this Shaper hand, Paint paint, float below, float above, float radius = 0.055f) =>
        hand.Rod(paint, new(0, -below, 0), new(0, above, 0), radius, sides: 4);

    public static Shaper Sword(this Shaper hand, Paint blade, Paint guard, float length = 1.1f) => hand
        .Blade(blade, [new(-0.09f, 0.15f), new(0.09f, 0.15f), new(0.12f, length - 0.2f), new(0, length), new(-0.12f, length - 0.2f)])
        .Box(guard, new(0, 0.17f, 0), new(0.13f, 0.09f, 0.42f));

    public static Shaper Spear(this Shaper hand, Paint point, float length = 1.3f)
    {
        hand.Haft(Palette.Wood, 0.55f, length).At(0, length, 0)
            .Lathe(point, [new(0, -0.1f), new(0.16f, 0.08f), new(0, 0.5f)], 4, true);
        return hand;
    }

    public static Shaper Bow(this Shaper hand, Paint wood, float reach = 0.72f) => hand
        .Tube(wood, [new(0, -reach, -0.24f), new(0, -reach * 0.5f, 0.06f), new(0, reach * 0.5f, 0.06f), new(0, reach, -0.24f)],
            0.065f)
        .Rod(Palette.Linen, new(0, -reach, -0.24f), new(0, reach, -0.24f), 0.025f, sides: 3);

    /// <summary>A round shield on the left hand. Gives a frame on its face, +y outward, for a device.</summary>
    public static Shaper RoundShield(this Shaper hand, Paint face, Paint rim, float radius = 0.42f) =>
        hand.Turned(90, -40, 0).At(0, 0.1f, 0).Lathe(rim, [new(radius, 0), new(radius, 0.07f)], 10)
            .At(0, 0.07f, 0).Lathe(face, [new(radius * 0.8f, 0), new(0, 0.08f)], 10);

    /// <summary>A wheel that turns as its machine rolls.</summary>
    public static Shaper Wheel(this Shaper at, Vector3 hub, float radius, Paint tyre, Paint disc, Paint spokes, float width = 0.14f)
    {
        var wheel = at.Part(Rig.Wheel, hub).At(hub).Turned(0, 0, 90);
        wheel.Rod(tyre, new(0, -width / 2, 0), new(0, width / 2, 0), radius, sides: 8)
            .Rod(disc, new(0, -width / 2 - 0.01f, 0), new(0, width / 2 + 0.01f, 0), radius * 0.76f, sides: 8)
            .Box(spokes, Vector3.Zero, new(radius * 1.5f, width + 0.06f, radius * 0.2f))
            .Box(spokes, Vector3.Zero, new(radius * 0.2f, width + 0.06f, radius * 1.5f));
        return at;
    }

    /// <summary>A swallow-tailed flag on a pole.</summary>
    public static Shaper Flag(this Shaper at, Paint cloth, float height, float size = 1)
    {
        at.Haft(Palette.DarkWood, 0, height, 0.07f).At(0, height - 0.05f, 0).Turned(0, -30, 0).Scaled(size)
            .Slab(cloth, [new(0, 0), new(1.1f, -0.05f), new(0.8f, -0.33f), new(1.1f, -0.62f), new(0, -0.62f)], 0.06f);
        return at;
    }

    /// <summary>A round-topped door or window, standing on the origin and facing along z.</summary>
    public static Shaper Arch(this Shaper at, Paint paint, float width, float height, float depth = 0.12f)
    {
        var (half, spring) = (width / 2, height - width / 2);
        return at.Slab(paint, [new(-half, 0), new(half, 0), new(half, spring), new(half * 0.7f, spring + half * 0.7f), new(0, height),
            new(-half * 0.7f, spring + half * 0.7f), new(-half, spring)], depth);
    }

    public static Shaper Jar(this Shaper at, Paint clay, Paint band) => at
        .Lathe(clay, [new(0.16f, 0), new(0.38f, 0.45f), new(0.34f, 0.65f), new(0.14f, 0.8f), new(0.22f, 0.95f)], 7)
        .Lathe(band, [new(0.395f, 0.44f), new(0.37f, 0.58f)], 7).Lathe(Palette.Ink, [new(0.14f, 0.95f), new(0, 0.96f)], 7);

    public static Shaper Fire(this Shaper at, float size = 1)
    {
        at.Scaled(size).Lathe(Palette.Lamplight, [new(0.12f, 0), new(0.3f, 0.22f)], 5)
            .Lathe(Palette.Flame, [new(0.3f, 0.22f), new(0.16f, 0.52f), new(0, 0.9f)], 5);
        return at;
    }
}
