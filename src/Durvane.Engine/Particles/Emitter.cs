namespace Durvane.Engine.Particles;

/// <summary>
/// One kind of particle in an effect. A particle is a pure function of its number and the effect's age, so effects
/// cost nothing until they are drawn. Lengths are in world units, or canvas units in a <see cref="ParticleWidget"/>.
/// </summary>
public sealed record Emitter
{
    public ParticleShape Shape { get; init; }

    /// <summary>The picture of each particle in a <see cref="ParticleWidget"/>, which ignores <see cref="Shape"/>.</summary>
    public Sprite? Sprite { get; init; }

    public int Count { get; init; } = 1;

    public float Delay { get; init; }

    /// <summary>Seconds over which the particles are born; 0 is one burst.</summary>
    public float Duration { get; init; }

    /// <summary>Keeps <see cref="Count"/> particles alive, evenly staggered, until the system is stopped.</summary>
    public bool Loops { get; init; }

    public float Life { get; init; } = 0.5f;

    public Vector3 Offset { get; init; }

    /// <summary>Half the size of the box in which particles are born.</summary>
    public Vector3 Area { get; init; }

    /// <summary>The velocity that all particles share.</summary>
    public Vector3 Velocity { get; init; }

    /// <summary>The speed, along each axis, with which they fly apart.</summary>
    public Vector3 Scatter { get; init; }

    public float Gravity { get; init; }

    /// <summary>How quickly they lose their starting speed, per second.</summary>
    public float Drag { get; init; }

    /// <summary>The radius at birth, a quarter of the way through life, and at death.</summary>
    public (float Birth, float Peak, float Death) Radius { get; init; } = (0.1f, 0.2f, 0);

    /// <summary>The share by which a particle's size, speed and life may fall short.</summary>
    public float Variety { get; init; } = 0.35f;

    /// <summary>The fastest turn, in degrees per second.</summary>
    public float Spin { get; init; }

    public Color Color { get; init; } = Color.White;

    public Color? EndColor { get; init; }

    public float TotalSeconds => Loops ? float.PositiveInfinity : Delay + Duration + Life;

    /// <summary>Particle <paramref name="index"/> when the effect is <paramref name="seconds"/> old, if it is alive then.</summary>
    public bool TryGet(int index, float seconds, int seed, out Particle particle)
    {
        var age = seconds - Delay - (Loops ? Life : Duration) * index / Count;
        var generation = Loops && age > 0 ? (int)(age / Life) : 0;
        var key = (((long)seed << 24) + (long)generation * Count + index) * 16;
        age -= generation * Life;
        var t = age / (Life * Varied(key));
        particle = t is >= 0 and < 1 ? At(age, t, key) : default;
        return particle.Radius > 0;
    }

    private static Vector3 InCube(long key) =>
        new Vector3(Chance.Hash(key), Chance.Hash(key + 1), Chance.Hash(key + 2)) * 2 - Vector3.One;

    private float Varied(long key) => 1 - Variety * Chance.Hash(key);

    private Particle At(float age, float t, long key)
    {
        var heading = (InCube(key + 1) * Vector3.Min(Scatter * 1000, Vector3.One)).Normalized();
        var launch = (Velocity + heading * Scatter) * Varied(key + 4);
        var kept = MathF.Exp(-Drag * age);
        var fall = new Vector3(0, -Gravity * age, 0);
        var position = Offset + InCube(key + 5) * Area + launch * (Drag > 0 ? (1 - kept) / Drag : age) + fall * (age / 2);
        var radius = t < 0.25f
            ? float.Lerp(Radius.Birth, Radius.Peak, t * 4)
            : float.Lerp(Radius.Peak, Radius.Death, (t - 0.25f) / 0.75f);
        var angle = Spin == 0 ? 0 : Chance.Hash(key + 8) * MathF.Tau + float.DegreesToRadians(Spin * InCube(key + 9).X * age);
        return new Particle(position, launch * kept + fall, radius * Varied(key + 12), angle, Color.Mix(EndColor ?? Color, t));
    }
}
