namespace Durvane.Engine.Particles;

/// <summary>An effect in the world, on game time. It plays from the start whenever it is shown.</summary>
public sealed class ParticleSystem : Node, IAnimated
{
    public ParticleSystem(params IReadOnlyList<Emitter> emitters) => Playback = new ParticlePlayback(emitters, Scene.Looks);

    public ParticlePlayback Playback { get; }

    void IAnimated.Animate() => Playback.Advance(Time.Delta);

    protected override void OnEnable() => Playback.Play();
}
