/*
 * Holds the emitters that play when a castle falls, built once and shared as one list. The blast
 * and rubble start at once, the smoke waits 0.3 s, and four calls to Skirt raise dust along the
 * four sides.
 */
using static Durvane.Content.Bursts;

namespace Durvane.Content;

internal static class CastleEffects
{
    /// <summary>A blast and flying rubble, then dust that boils up round the walls while they sink.</summary>
    public static IReadOnlyList<Emitter> Collapse { get; } =
    [
        Flash(Blaze, 5, 0.35f).Raised(2),
        Ring(Color.White, 6.5f, 0.7f),
        Stain("#2A2030A0", 4.2f, 6),
        Debris(Palette.Rock, 22, 0.28f, 7).Raised(2.6f) with { Life = 1.3f, Duration = 1.4f, Area = new(1.6f, 0.8f, 1.3f) },
        Puffs(Blaze, 14, 0.9f, 4, 0.55f).Raised(2.8f) with { EndColor = "#F0381A", Duration = 1.1f, Area = new(1.8f, 1, 1.5f) },
        Puffs(Smoke, 14, 0.85f, 1.5f, 1.5f).Raised(3) with { Delay = 0.3f, Duration = 2.6f, Gravity = -3, Area = new(1.2f, 0.3f, 1) },
        Skirt(new(2.4f, 0.3f, 0), new(0.2f, 0.2f, 2)),
        Skirt(new(-2.4f, 0.3f, 0), new(0.2f, 0.2f, 2)),
        Skirt(new(0, 0.3f, 2), new(2.4f, 0.2f, 0.2f)),
        Skirt(new(0, 0.3f, -2), new(2.4f, 0.2f, 0.2f)),
    ];

    /// <summary>
    /// The wall's own offset sets the direction: x = 2.4 gives a velocity of 3.6 along x, away from
    /// the castle, and −2.4 gives the opposite.
    /// </summary>
    private static Emitter Skirt(Vector3 wall, Vector3 extent) =>
        Puffs(Dust, 18, 0.85f, 1.5f, 1) with { Offset = wall, Area = extent, Velocity = wall.Flat() * 1.5f, Duration = 2.4f };
}
