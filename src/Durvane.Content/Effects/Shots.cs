/*
 * Builds one flight template for each Shot, in the numeric order of the enum, so that the place in
 * All equals the enum value. Of picks a way of moving through Arc, Spinning or Straight and hands
 * it a model from ShotModels; with expressions then add trails and emitters. The emitters take +z
 * as forward: the rocket's flame streams toward −z and the gun's tracer runs toward +z.
 */
using static Durvane.Content.Bursts;

namespace Durvane.Content;

/// <summary>How each <see cref="Shot"/> flies, and what it trails behind it.</summary>
internal static class Shots
{
    /// <summary>
    /// Of reads this colour and Arcane while All is being filled, and static fields initialise from
    /// top to bottom, so both must stay above All.
    /// </summary>
    private static readonly Color Plasma = "#7CFF5E";
    private static readonly Color Arcane = "#C77DFF";

    public static IReadOnlyList<ArtifactTemplate> All { get; } = [.. Enum.GetValues<Shot>().Select(Of)];

    /// <summary>
    /// Bullet alone has no model, so what shows is Gunfire, whose tracer covers 22 × 0.14, about 3
    /// units. A member without an arm throws while All is being filled, and the class then fails at
    /// its first use.
    /// </summary>
    private static ArtifactTemplate Of(Shot shot) => shot switch
    {
        Shot.Stone => Arc(ShotModels.Stone, height: 5),
        Shot.Axe => Spinning(ShotModels.Axe, secondsPerTurn: 0.3f),
        Shot.Arrow => Arc(ShotModels.Arrow, height: 3.5f),
        Shot.Javelin => Arc(ShotModels.Javelin, height: 4),
        Shot.Shuriken => Spinning(ShotModels.Shuriken, secondsPerTurn: 0.18f),
        Shot.Bullet => new(MoveType.Cut, 7, null) { Effects = Gunfire() },
        Shot.Cannonball => Arc(ShotModels.Cannonball, height: 3) with
        {
            Trail = ("#D8D4E6", 0.42f, 0.25f),
            Effects = [Flash(Blaze, 1.3f, 0.1f)],
        },
        Shot.Grenade => Arc(ShotModels.Grenade, height: 7) with
        {
            Effects = [Stars(Blaze, 3, 1.5f).Raised(0.3f) with { Loops = true, Life = 0.2f }],
        },
        Shot.Rocket => Straight(ShotModels.Rocket, 7.5f, Color.White, 0.36f) with
        {
            Effects = [Plume(Blaze, Ember, 0.2f, new(0, 0, -4)) with { Offset = new(0, 0, -0.4f) }],
        },
        Shot.Laser => Straight(ShotModels.Laser, 15, "#FF4FA3", 0.3f) with { Effects = [Halo("#FF4FA3A0", 0.5f)] },
        Shot.Plasma => Straight(ShotModels.Orb(Plasma), 7.5f, Plasma, 0.45f) with { Effects = [Halo(Plasma.WithAlpha(0.7f), 0.65f)] },
        Shot.Acorn => Arc(ShotModels.Acorn, height: 5),
        Shot.Leaf => Spinning(ShotModels.Leaf, secondsPerTurn: 0.25f) with { Speed = 9, Trail = ("#B6F56B", 0.3f, 0.25f) },
        Shot.Bolt => Straight(ShotModels.Bolt, 11, Color.White, 0.16f),
        Shot.Spell => Straight(ShotModels.Orb(Arcane), 8, Arcane, 0.4f) with
        {
            Effects = [Halo(Arcane.WithAlpha(0.6f), 0.6f), Stars(Color.White, 4, 1.5f)
                with { Loops = true, Life = 0.3f, Velocity = new(0, 0, -6) }],
        },
        Shot.Fireball => Arc(ShotModels.Orb(Blaze), height: 2.5f) with
        {
            Trail = (Ember, 0.6f, 0.25f),
            Effects = [Halo(Ember.WithAlpha(0.6f), 0.85f), Plume(Blaze, "#F0381A", 0.3f, new(0, 0, -4.5f))],
        },
        _ => throw new ArgumentOutOfRangeException(nameof(shot)),
    };

    /// <summary>
    /// Sets no trail; Cannonball and Fireball add their own.
    /// </summary>
    private static ArtifactTemplate Arc(Model model, float height) => new(MoveType.Curve, 2, model) { Offset = height };

    /// <summary>
    /// The speed is 7 unless the caller replaces it, as Leaf does with 9. A smaller secondsPerTurn
    /// spins faster: 0.18 is about 5.6 turns a second.
    /// </summary>
    private static ArtifactTemplate Spinning(Model model, float secondsPerTurn) =>
        new(MoveType.LinearRotate, 7, model) { RotateTime = secondsPerTurn };

    /// <summary>
    /// The trail is built in, so callers add only Effects.
    /// </summary>
    private static ArtifactTemplate Straight(Model model, float speed, Color trail, float width) =>
        new(MoveType.Linear, speed, model) { Trail = (trail, width, 0.2f) };

    // The bullet itself waits at the muzzle; the tracer is a spark that crosses the usual range in that time.
    private static Emitter[] Gunfire() =>
    [
        Flash(Ember, 0.8f, 0.12f),
        Glint(Blaze, 0.6f) with { Life = 0.12f },
        Puffs(Color.White, 3, 0.22f, 2, 0.14f) with { Velocity = new(0, 0, 2) },
        Sparks("#FFF6C2", 1, 0) with { Velocity = new(0, 0, 22), Drag = 0, Variety = 0, Life = 0.14f, Radius = (0.2f, 0.22f, 0.2f) },
    ];
}
