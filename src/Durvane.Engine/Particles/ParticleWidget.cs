namespace Durvane.Engine.Particles;

/// <summary>An effect on the canvas, on real time. It plays from the start whenever it is shown.</summary>
public sealed class ParticleWidget : Widget, IAnimated
{
    public ParticleWidget(params IReadOnlyList<Emitter> emitters) => Playback = new ParticlePlayback(emitters, Scene.Looks);

    public ParticlePlayback Playback { get; }

    void IAnimated.Animate() => Playback.Advance(Time.RealDelta);

    protected override void OnEnable() => Playback.Play();
}
