namespace Durvane;

/// <summary>How a skill shows on each unit that it holds, made for a unit 2 tall, and how it sounds when cast.</summary>
public sealed record AuraTemplate(AudioClip Sound, IReadOnlyList<Emitter> Emitters)
{
    /// <summary>Models that go with the unit, such as a block of ice.</summary>
    public IReadOnlyList<Ornament> Ornaments { get; init; } = [];

    /// <summary>With an opacity below 1 the unit shows through it.</summary>
    public sealed record Ornament(Model Model, float Opacity = 1, AnimationClip? Clip = null);
}
