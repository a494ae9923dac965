/*
 * Keeps the clock and the seed of an effect: Play restarts the one and draws the other, Advance
 * moves the clock, and TryGet computes a particle from both, so none is stored.
 */
namespace Durvane.Engine.Particles;

/// <summary>The running state of an effect made of several emitters.</summary>
public sealed class ParticlePlayback(IReadOnlyList<Emitter> emitters, Chance looks)
{
    /// <summary>
    /// One looping emitter makes this infinite, so only Stop ends the effect. An empty list throws.
    /// </summary>
    private readonly float _totalSeconds = emitters.Max(emitter => emitter.TotalSeconds);
    private float _seconds;
    private int _seed;

    /// <summary>Raised when the last particle has died by itself.</summary>
    public event Action? Stopped;

    public IReadOnlyList<Emitter> Emitters { get; } = emitters;

    public bool IsPlaying { get; private set; }

    public void Play() => (IsPlaying, _seconds, _seed) = (true, 0, looks.Below(1 << 20));

    public void Stop() => IsPlaying = false;

    /// <summary>
    /// The emitter's number shifts the seed, so that two equal emitters do not look alike.
    /// </summary>
    public bool TryGet(int emitter, int index, out Particle particle) =>
        Emitters[emitter].TryGet(index, _seconds, _seed + emitter, out particle);

    internal void Advance(float delta)
    {
        if (IsPlaying && (_seconds += delta) >= _totalSeconds)
        {
            // Cleared before the event, so that a handler may call Play again.
            IsPlaying = false;
            Stopped?.Invoke();
        }
    }
}
