namespace Durvane;

/// <summary>What a unit looks and sounds like, and the build of its body. Its model stands on the origin and faces +z.</summary>
public sealed record UnitTemplate(Model Model, UnitClips Clips, AudioClip AttackSound, NonEntity NonEntity)
{
    public UnitCategory Category { get; init; }

    public float BodyRadius { get; init; } = 0.35f;

    /// <summary>The height of the model's top, above which the health bar floats.</summary>
    public float Height { get; init; } = 2;

    /// <summary>Where on the model its shots start.</summary>
    public Vector3 AttackPoint { get; init; } = new(0, 1.1f, 0.5f);

    public Splash? Splash { get; init; }

    /// <summary>Its shots belong to the developer sandbox instead of the battle.</summary>
    public bool UseArtifactDebug { get; init; }
}
