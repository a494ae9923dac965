namespace Durvane;

/// <summary>A one-off effect. Its emitters must stop by themselves.</summary>
public sealed record EffectTemplate(IReadOnlyList<Emitter> Emitters, AudioClip? Sound = null);
