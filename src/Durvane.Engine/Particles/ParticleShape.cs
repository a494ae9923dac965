namespace Durvane.Engine.Particles;

public enum ParticleShape
{
    /// <summary>A solid, outlined ball: smoke and dust. It cannot fade, so let it shrink.</summary>
    Puff,

    /// <summary>A solid, outlined, tumbling cube: rubble and splinters.</summary>
    Chunk,

    /// <summary>A streak along its motion.</summary>
    Spark,
    Star,

    /// <summary>A round light that fades toward its rim.</summary>
    Glow,

    /// <summary>A hoop lying on the ground, beneath the models.</summary>
    GroundRing,

    /// <summary>A soft spot on the ground, beneath the models.</summary>
    GroundGlow,
}
