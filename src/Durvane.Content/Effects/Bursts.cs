/*
 * Makes the emitters that the castle, blow, shot and skill effects combine. Single, Sparks, Puffs
 * and Debris fill in an emitter from scratch; the other methods start from one of these and change
 * some properties with a with expression. Callers adapt the results in the same way, and as each
 * with makes a copy, no other effect is altered.
 */
namespace Durvane.Content;

/// <summary>The kinds of particle from which the effects are mixed.</summary>
internal static class Bursts
{
    public static readonly Color Dust = "#EFE2C4";
    public static readonly Color Smoke = "#6F6A80";
    public static readonly Color Ember = "#FF6A1F";
    public static readonly Color Blaze = "#FFE45C";

    public static Emitter Flash(Color color, float radius, float seconds = 0.18f) =>
        Single(ParticleShape.Glow, color, radius, seconds);

    public static Emitter Glint(Color color, float radius) => Single(ParticleShape.Star, color, radius, 0.2f) with { Spin = 200 };

    /// <summary>A shock wave along the ground.</summary>
    public static Emitter Ring(Color color, float radius, float seconds = 0.35f) =>
        Single(ParticleShape.GroundRing, color, radius, seconds) with
        {
            Radius = (0, radius * 0.65f, radius),
            EndColor = color.WithAlpha(0),
        };

    /// <summary>A mark on the ground that fades.</summary>
    public static Emitter Stain(Color color, float radius, float seconds) =>
        Ring(color, radius, seconds) with { Shape = ParticleShape.GroundGlow, Radius = (radius * 0.8f, radius, radius) };

    public static Emitter Sparks(Color color, int count, float speed) => new()
    {
        Shape = ParticleShape.Spark,
        Color = color,
        Count = count,
        Scatter = new(speed),
        Drag = 5,
        Life = 0.3f,
        Radius = (0.1f, 0.13f, 0),
    };

    /// <summary>
    /// Keeps the count, scatter and drag of Sparks, so a change to those there shows here too.
    /// </summary>
    public static Emitter Stars(Color color, int count, float speed) =>
        Sparks(color, count, speed) with { Shape = ParticleShape.Star, Life = 0.5f, Radius = (0.12f, 0.3f, 0), Spin = 300 };

    /// <summary>
    /// The puffs scatter half as fast upward as sideways, and Gravity is negative, the reverse of
    /// Debris, so they drift up instead of falling.
    /// </summary>
    public static Emitter Puffs(Color color, int count, float radius, float speed, float seconds = 0.5f) => new()
    {
        Shape = ParticleShape.Puff,
        Color = color,
        Count = count,
        Scatter = new(speed, speed / 2, speed),
        Gravity = -2,
        Drag = 5,
        Life = seconds,
        Radius = (radius * 0.5f, radius, 0),
    };

    /// <summary>
    /// Scatter has no vertical part, so the lift comes from Velocity alone: speed 4 gives 2.8
    /// sideways and 5.2 upward, before Gravity pulls the chunks down.
    /// </summary>
    public static Emitter Debris(Color color, int count, float radius, float speed) => new()
    {
        Shape = ParticleShape.Chunk,
        Color = color,
        Count = count,
        Scatter = new(speed * 0.7f, 0, speed * 0.7f),
        Velocity = new(0, speed * 1.3f, 0),
        Gravity = 20,
        Life = 0.6f,
        Spin = 500,
        Radius = (radius, radius, radius * 0.4f),
    };

    /// <summary>A light that stays.</summary>
    public static Emitter Halo(Color color, float radius) =>
        Flash(color, radius, 0.4f) with { Loops = true, Radius = (radius * 0.9f, radius, radius * 0.9f) };

    /// <summary>Flames that stream along <paramref name="velocity"/> for as long as their owner lives.</summary>
    public static Emitter Plume(Color from, Color to, float radius, Vector3 velocity, int count = 6) =>
        Puffs(from, count, radius, 0.5f, 0.25f) with { Loops = true, EndColor = to, Velocity = velocity, Drag = 0 };

    /// <summary>
    /// Replaces the whole Offset, so x and z become 0 and an earlier height is lost; set a sideways
    /// offset after this call.
    /// </summary>
    public static Emitter Raised(this Emitter emitter, float height) => emitter with { Offset = new(0, height, 0) };

    /// <summary>
    /// The three radii are half, full and zero: a Glint of 0.75 gets 0.375, 0.75 and 0. Ring, Stain
    /// and Halo put their own in place of these.
    /// </summary>
    private static Emitter Single(ParticleShape shape, Color color, float radius, float seconds) =>
        new() { Shape = shape, Color = color, Life = seconds, Variety = 0, Radius = (radius * 0.5f, radius, 0) };
}
