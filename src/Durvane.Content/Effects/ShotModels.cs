/*
 * Defines the projectile models that Shots sends across the field. Those with a front, such as
 * Arrow, Rocket and Acorn, point along +z, which the emitters in Shots also take as forward; Axe,
 * Shuriken and Leaf lie in the x–y plane, and Shots spins them. Each named model is one shared
 * instance, while Orb makes a new one on every call.
 */
using static Durvane.Content.Palette;

namespace Durvane.Content;

/// <summary>The projectiles, oversized so that they can be followed across the field.</summary>
internal static class ShotModels
{
    public static readonly Model Stone = new("Sling stone", shape => shape
        .Ball(Rock, Vector3.Zero, new Vector3(0.2f, 0.18f, 0.24f), 6, faceted: true));
    public static readonly Model Arrow = Dart("Arrow", 0.5f, Steel, Linen);
    public static readonly Model Javelin = Dart("Javelin", 0.8f, Bronze, null);
    public static readonly Model Bolt = Dart("Bolt", 0.36f, Steel, Gold);
    public static readonly Model Cannonball = new("Cannonball", shape => shape.Ball("#45465E", Vector3.Zero, 0.27f));

    public static readonly Model Axe = new("Throwing axe", shape => shape
        .Rod(Wood, new(0, -0.45f, 0), new(0, 0.42f, 0), 0.06f, sides: 4)
        .Slab(Steel, [new(0, 0.15f), new(0.4f, 0), new(0.47f, 0.26f), new(0.4f, 0.52f), new(0, 0.38f)], 0.1f));

    public static readonly Model Shuriken = new("Shuriken", shape => shape.Slab(
        Steel,
        [new(0.42f, 0), new(0.11f, 0.11f), new(0, 0.42f), new(-0.11f, 0.11f), new(-0.42f, 0),
            new(-0.11f, -0.11f), new(0, -0.42f), new(0.11f, -0.11f)],
        0.07f));

    public static readonly Model Leaf = new("Leaf", shape => shape.Slab(
        Paint.Glow("#8CE84A"),
            [new(-0.42f, 0), new(-0.15f, 0.22f), new(0.15f, 0.19f), new(0.46f, 0), new(0.15f, -0.19f), new(-0.15f, -0.22f)], 0.06f));

    public static readonly Model Grenade = new("Grenade", shape => shape
        .Ball("#566B3C", Vector3.Zero, new Vector3(0.21f, 0.25f, 0.21f), 6)
        .Rod(Steel, new(0, 0.2f, 0), new(0, 0.34f, 0), 0.08f, sides: 4));

    /// <summary>
    /// The tail cone is widest at the back, z = −0.42, and tapers into the body, so its four
    /// corners stand out like fins.
    /// </summary>
    public static readonly Model Rocket = new("Rocket", shape => shape
        .Rod(Linen, new(0, 0, -0.35f), new(0, 0, 0.2f), 0.14f)
        .Cone("#F0402E", new(0, 0, 0.2f), new(0, 0, 0.55f), 0.17f)
        .Cone("#F0402E", new(0, 0, -0.42f), new(0, 0, -0.05f), 0.28f, sides: 4));

    public static readonly Model Laser = new("Laser bolt", shape => shape
        .Ball(Paint.Glow("#FFE0F0"), Vector3.Zero, new Vector3(0.1f, 0.1f, 0.55f), 6));

    /// <summary>
    /// The cap narrows from 0.23 to 0.12 toward the back, so the bare nut leads.
    /// </summary>
    public static readonly Model Acorn = new("Acorn", shape => shape
        .Ball("#D99A45", Vector3.Zero, new Vector3(0.18f, 0.18f, 0.25f), 6)
        .Rod(DarkWood, new(0, 0, -0.04f), new(0, 0, -0.24f), 0.23f, 0.12f));

    /// <summary>
    /// The ball is paler than the colour passed in, which Shots also uses unchanged for the trails
    /// of Plasma and Spell.
    /// </summary>
    public static Model Orb(Color color) => new("Orb", shape => shape.Ball(Paint.Glow(color.Lighter(0.5f)), Vector3.Zero, 0.23f, 6));

    /// <summary>
    /// A halfLength of 0.5 gives a shaft from −0.5 to 0.5, a tip from 0.4 to 0.75 and feathers from
    /// −0.5 to −0.15. The tip begins 0.1 inside the shaft, which hides the join.
    /// </summary>
    private static Model Dart(string name, float halfLength, Paint tip, Paint? fletching) => new(name, shape =>
    {
        shape.Rod(Straw, new(0, 0, -halfLength), new(0, 0, halfLength), 0.055f, sides: 4)
            .Cone(tip, new(0, 0, halfLength - 0.1f), new(0, 0, halfLength + 0.25f), 0.14f, sides: 4);
        // Null means no feathers, as for Javelin.
        if (fletching is { } feathers)
        {
            shape.Cone(feathers, new(0, 0, -halfLength), new(0, 0, 0.35f - halfLength), 0.16f, sides: 4);
        }
    });
}
