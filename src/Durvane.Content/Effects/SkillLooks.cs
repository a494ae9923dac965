/*
 * Holds the looks of the five skills and, in All, a factory for each. Every call of a factory
 * makes a new skill, but the meteor and aura templates behind them are built once and shared.
 * Blessing makes the auras Fury and Swiftness; Pool, Rising and Hovering supply ground light,
 * motes and badges. Static fields initialise from top to bottom, so the colours and Hover must
 * stay above the auras that use them.
 */
using static Durvane.Content.Bursts;

namespace Durvane.Content;

/// <summary>The five skills: burning rocks, blocks of ice, a red sword, green lightning and a golden bubble.</summary>
internal static class SkillLooks
{
    /// <summary>
    /// Ties model and movement together: Hovering gives its part this name, and Hover moves the
    /// part so named.
    /// </summary>
    private const string Badge = "badge";

    private static readonly Color Frost = "#A8ECFF";
    private static readonly Color Rage = "#FF3B24";
    private static readonly Color Haste = "#6BFF5C";
    private static readonly Vector3 Overhead = new(0, 2.75f, 0);

    private static readonly Vector2[] Heater =
        [new(0, 0.5f), new(0.42f, 0.36f), new(0.36f, -0.16f), new(0, -0.52f), new(-0.36f, -0.16f), new(-0.42f, 0.36f)];

    /// <summary>
    /// The first and last keys are equal, so the loop repeats without a jump.
    /// </summary>
    private static readonly AnimationClip Hover = new AnimationClip("Hover", 0.8f, loops: true)
        .Move(Badge, (0, Vector3.Zero), (0.5f, new(0, 0.2f, 0)), (1, Vector3.Zero));

    /// <summary>
    /// The bright ball reaches x = −0.8 and the dark one only −0.55, so the glow shows on the side
    /// where Meteors puts the tail.
    /// </summary>
    private static readonly Model Boulder = new("Meteor", shape => shape
        .Ball("#6B4A4A", Vector3.Zero, 0.55f, 7, faceted: true)
        .Ball(Palette.Lamplight, new(-0.3f, 0, 0), 0.5f, 6, faceted: true));

    /// <summary>
    /// The node is made anew on each call but shares Boulder. The 14 spawn points step through z
    /// from −6.5 to 6.5 while x cycles through −0.9, 0 and 0.9: i = 4 gives (0, 0, −2.5).
    /// </summary>
    private static readonly MeteorTemplate Meteors = new(
        () => new Node().With(
            new ModelView(Boulder) { ShadowRadius = 0.7f },
            new Trail(Blaze.WithAlpha(0.4f), 1.3f, 0.35f),
            new ParticleSystem(
                Halo(Ember.WithAlpha(0.25f), 1.2f),
                Plume(Blaze, "#F0381A", 0.5f, new(-9, 0, 0), 9) with { Offset = new(-0.5f, 0, 0) })),
        TransformSpawnRandom: [.. Enumerable.Range(0, 14).Select(i => new Vector3((i % 3 - 1) * 0.9f, 0, i - 6.5f))],
        AddPosition: new(-3, 14),
        RandomPosition: 1,
        Scale: new(1.35f));

    /// <summary>
    /// Ring and Debris mark the moment of freezing, while Pool and the stars loop. The stars have a
    /// speed of 0, so Area alone spreads them over the block.
    /// </summary>
    private static readonly AuraTemplate Ice = new(
        Sounds.Freeze,
        [
            Ring(Color.White, 2.2f, 0.5f),
            Debris(Frost, 5, 0.12f, 4).Raised(1),
            Pool(Frost, 1.2f),
            Stars(Color.White, 3, 0) with { Loops = true, Life = 0.7f, Offset = new(0, 1.3f, 0), Area = new(0.6f, 0.9f, 0.6f) },
        ])
    {
        Ornaments =
        [
            new(new Model("Ice block", shape => shape
                .Lathe("#62CCFF", [new(0.68f, 0), new(0.78f, 1.7f), new(0, 2.55f)], 5, faceted: true)), 0.6f),
            new(new Model("Ice shards", shape => shape
                .Around(5, side => side.Cone("#DDF8FF", new(0, 0, 0.5f), new(0.1f, 1, 0.95f), 0.28f, 4, faceted: true)))),
        ],
    };

    private static readonly AuraTemplate Fury = Blessing(
        Sounds.Stronger, Rage, Rising(ParticleShape.Glow, Ember, 0.36f, 2.4f), badge => badge
        .Slab(Paint.Glow("#FF5A3C"),
            [new(-0.14f, -0.15f), new(0.14f, -0.15f), new(0.14f, 0.42f), new(0, 0.62f), new(-0.14f, 0.42f)], 0.1f)
        .Box(Paint.Glow(Blaze), new(0, -0.2f, 0), new(0.58f, 0.14f, 0.14f))
        .Box(Paint.Glow(Blaze), new(0, -0.36f, 0), new(0.14f, 0.24f, 0.12f)));

    private static readonly AuraTemplate Swiftness = Blessing(
        Sounds.SpeedUp, Haste, Rising(ParticleShape.Spark, "#DBFFC4", 0.14f, 4), badge => badge
        .Slab(
            Paint.Glow("#B4FF3C"),
            [new(-0.22f, 0.58f), new(0.32f, -0.04f), new(0.04f, -0.04f), new(0.2f, -0.52f), new(-0.34f, 0.16f), new(-0.06f, 0.16f)],
            0.1f));

    /// <summary>
    /// Heater is drawn twice. The pale copy is smaller but 1.4 times as deep, 0.14 against 0.1, so
    /// it stands out from the golden one instead of being hidden inside it.
    /// </summary>
    private static readonly AuraTemplate Bubble = new(
        Sounds.GodShield,
        [Ring(Blaze, 2.2f, 0.5f), Pool(Blaze, 1.3f), Rising(ParticleShape.Star, Color.White, 0.24f, 2.2f)])
    {
        Ornaments =
        [
            new(new Model("Bubble", shape => shape
                .Ball(Paint.Glow("#FFF2A0"), new(0, 1.15f, 0), new Vector3(1, 1.2f, 1), 12)), 0.27f),
            Hovering(badge => badge
                .Slab(Paint.Glow("#FFC21F"), Heater, 0.1f)
                .Scaled(0.58f, 0.6f, 1.4f).Slab(Paint.Glow("#FFFBE0"), Heater, 0.1f)),
        ],
    };

    /// <summary>By <see cref="ActiveSkill"/>.</summary>
    public static IReadOnlyList<Func<Skill>> All { get; } =
    [
        () => new MeteoriteSkill(Meteors),
        () => new FreezeSkill(Ice),
        () => new StrongerSkill(Fury),
        () => new SpeedUpSkill(Swiftness),
        () => new GodShieldSkill(Bubble),
    ];

    /// <summary>An aura that stays for the battle: a badge overhead, light underfoot, and motes between the two.</summary>
    private static AuraTemplate Blessing(AudioClip sound, Color color, Emitter motes, Action<Shaper> badge) =>
        new(sound, [Flash(color, 2, 0.4f).Raised(1), Pool(color, 1), Ring(color, 1.3f, 0.7f) with { Loops = true }, motes])
        {
            Ornaments = [Hovering(badge)],
        };

    /// <summary>
    /// A badge is drawn round its own origin; this lifts it to 2.75 and turns it to the viewer, so
    /// the builders need not know where it hangs.
    /// </summary>
    private static AuraTemplate.Ornament Hovering(Action<Shaper> badge) =>
        new(new Model("Badge", shape => badge(shape.Part(Badge, Overhead).At(Overhead).Turned(0, Field.FacingViewer, 0))),
            Clip: Hover);

    /// <summary>
    /// Looping comes from Halo; only the shape and the alpha are set here.
    /// </summary>
    private static Emitter Pool(Color color, float radius) =>
        Halo(color.WithAlpha(0.65f), radius) with { Shape = ParticleShape.GroundGlow };

    /// <summary>
    /// Velocity times Life gives the climb: 4 × 0.55 lifts the motes of Swiftness by 2.2, and 2.4 ×
    /// 0.55 lifts those of Fury by 1.32.
    /// </summary>
    private static Emitter Rising(ParticleShape shape, Color color, float radius, float speed) => new()
    {
        Shape = shape,
        Color = color,
        Count = 5,
        Loops = true,
        Life = 0.55f,
        Area = new(0.55f, 0.2f, 0.55f),
        Velocity = new(0, speed, 0),
        Radius = (radius / 2, radius, 0),
    };
}
