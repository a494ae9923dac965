/*
 * Builds one effect template for each Impact by mixing emitters from Bursts, some with a sound.
 * All is filled once, in the numeric order of the enum, so a template's place equals its enum
 * value: Meteor is 8. Of picks the mix, while Streak and Explosion supply parts that are used more
 * than once.
 */
using static Durvane.Content.Bursts;

namespace Durvane.Content;

/// <summary>What each <see cref="Impact"/> looks like. Blows play at the victim's feet, shots at its chest.</summary>
internal static class Impacts
{
    private const float Chest = 0.8f;

    public static IReadOnlyList<EffectTemplate> All { get; } = [.. Enum.GetValues<Impact>().Select(Of)];

    /// <summary>
    /// An enum member without an arm throws while All is being filled, so the whole class fails at
    /// its first use, not just that effect.
    /// </summary>
    private static EffectTemplate Of(Impact impact) => impact switch
    {
        Impact.Death => new(
            [Puffs(Color.White, 8, 0.5f, 4.2f, 0.6f).Raised(Chest), Stars(Blaze, 4, 7).Raised(1.2f), Ring(Color.White, 1.3f)],
            Sounds.UnitDeath),
        Impact.Blunt => new([Glint(Color.White, 0.75f).Raised(Chest), Stars(Blaze, 3, 5).Raised(Chest)]),
        Impact.Slash => new(
            [Streak(new(3, -3, 2)), Streak(new(-3, -3, -2)) with { Delay = 0.05f }, Sparks(Blaze, 5, 7).Raised(Chest)]),
        Impact.Pierce => new([Glint(Color.White, 0.5f).Raised(0.3f), Sparks("#FFF3B0", 6, 6).Raised(0.3f)]),
        Impact.Stomp => new(
        [
            Ring(Color.White, 1.5f),
            Puffs(Dust, 6, 0.3f, 5.5f, 0.4f).Raised(0.2f),
            Glint(Color.White, 0.95f).Raised(Chest),
            Debris("#9A7B57", 3, 0.1f, 4),
        ]),
        Impact.Blast => new(Explosion(0.8f)),
        Impact.Zap => new(
            [Flash("#4DF0FF", 1).Raised(0.5f), Glint(Color.White, 0.7f).Raised(0.5f), Sparks("#9CFBFF", 8, 8).Raised(0.5f)]),
        Impact.Fire => new(
        [
            Flash(Ember, 1.2f).Raised(0.4f),
            Puffs(Blaze, 6, 0.34f, 2.6f).Raised(0.3f) with { EndColor = "#F0381A", Gravity = -9 },
            Sparks(Blaze, 5, 6),
        ]),
        Impact.Meteor => new(
            [Stain("#3A2020B0", 1.2f, 1.6f), Ring(Blaze, 2.2f, 0.45f), .. Explosion(1.25f), Debris("#5B4650", 7, 0.17f, 6)],
            Sounds.MeteorImpact),
        Impact.Goo => new(
        [
            Stain("#58C92BA0", 0.8f, 0.7f),
            Debris("#8CF03C", 6, 0.16f, 3.5f).Raised(Chest) with { Shape = ParticleShape.Puff },
            Glint("#E4FFB8", 0.6f).Raised(Chest),
        ]),
        Impact.Magic => new(
            [Flash("#C77DFF", 1.1f, 0.25f).Raised(0.4f), Stars("#FFB8F5", 5, 6).Raised(0.4f), Stars(Color.White, 3, 3).Raised(0.4f)]),
        _ => throw new ArgumentOutOfRangeException(nameof(impact)),
    };

    /// <summary>
    /// The spark starts 0.08 s of travel behind a point 1.1 above the feet, so that it cuts through
    /// the body: (3, −3, 2) starts at (−0.24, 1.34, −0.16).
    /// </summary>
    private static Emitter Streak(Vector3 along) =>
        Glint(Color.White, 0.32f) with
        {
            Shape = ParticleShape.Spark,
            Offset = Vector3.UnitY * 1.1f - along * 0.08f,
            Velocity = along,
        };

    /// <summary>
    /// Size scales radii and speeds but not counts, times or heights: the flash is 1.52 for size
    /// 0.8 and 2.375 for 1.25. The smoke waits 0.15 s, so the fire shows first.
    /// </summary>
    private static Emitter[] Explosion(float size) =>
    [
        Flash(Blaze, 1.9f * size).Raised(0.3f),
        Puffs(Blaze, 7, 0.55f * size, 4.5f * size, 0.4f).Raised(0.3f) with { EndColor = "#F0381A" },
        Puffs(Smoke, 4, 0.42f * size, 2.5f * size, 0.6f).Raised(0.7f) with { Delay = 0.15f, Gravity = -6 },
        Sparks(Blaze, 8, 12 * size).Raised(0.3f),
    ];
}
