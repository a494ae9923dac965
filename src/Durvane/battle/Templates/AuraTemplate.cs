namespace Durvane;

/// <summary>How a skill shows on each unit that it holds, made for a unit 2 tall, and how it sounds when cast.</summary>
public sealed record AuraTemplate(AudioClip Sound, IReadOnlyList<Emitter> Emitters)
{
    /// <summary>A model that goes with the unit, such as a block of ice.</summary>
    public Model? Model { get; init; }

    public AnimationClip? Clip { get; init; }

    /// <summary>Below 1 the unit shows through the model.</summary>
    public float Opacity { get; init; } = 1;
}
