namespace Durvane.Engine.Timing;

/// <summary>A series of steps spread over frames; see <see cref="Node.Run"/>.</summary>
public sealed class Routine
{
    private readonly IEnumerator<Wait> _steps;
    private float _remaining;
    private long _waitingSince;

    internal Routine(Node owner, IEnumerator<Wait> steps)
    {
        Owner = owner;
        _steps = steps;
    }

    public bool IsRunning { get; private set; } = true;

    internal Node Owner { get; }

    internal bool WaitsForEndOfFrame => _steps.Current.IsEndOfFrame;

    public void Stop() => IsRunning = false;

    internal void Tick(Clock time)
    {
        if (WaitsForEndOfFrame || _waitingSince == time.Frame)
        {
            return;
        }

        _remaining -= _steps.Current.IsRealTime ? time.RealDelta : time.Delta;
        if (_remaining <= 0)
        {
            Resume();
        }
    }

    internal void Resume()
    {
        if (!_steps.MoveNext())
        {
            Stop();
            return;
        }

        _remaining = _steps.Current.Duration;
        _waitingSince = Owner.Scene.Time.Frame;
    }
}
