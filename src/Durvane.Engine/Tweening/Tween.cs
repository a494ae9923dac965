namespace Durvane.Engine.Tweening;

/// <summary>
/// A change over time that belongs to a node. It starts by itself in the next tween step, on game time, easing out-quad.
/// It goes on while its node is hidden and ends with its node; a killed tween never completes.
/// </summary>
public sealed class Tween
{
    public const int Forever = -1;

    private readonly Func<Action<float>> _begin;
    private Action<float>? _apply;
    private Action? _onStart;
    private Action? _onComplete;
    private Ease _ease = Ease.OutQuad;
    private float _duration;
    private float _elapsed;
    private int _rounds = 1;
    private bool _backAndForth;
    private bool _realTime;

    /// <param name="target">The node that it belongs to.</param>
    /// <param name="duration">Seconds that one round takes.</param>
    /// <param name="begin">Runs after the delay: reads the starting state and returns what applies a progress of 0 to 1.</param>
    public Tween(Node target, float duration, Func<Action<float>> begin)
    {
        Target = target;
        _duration = duration;
        _begin = begin;
        target.Scene.Tweens.Add(this);
    }

    public Node Target { get; }

    public bool IsPlaying { get; private set; } = true;

    /// <summary>How far it travels, for <see cref="AtSpeed"/>.</summary>
    internal float Distance { get; init; }

    public Tween Eased(Ease ease) => Set(_ease = ease);

    public Tween Delayed(float seconds) => Set(_elapsed = -seconds);

    public Tween RealTime() => Set(_realTime = true);

    /// <summary>Reads the duration that was given as units per second instead.</summary>
    public Tween AtSpeed() => Set(_duration = Distance / _duration);

    public Tween Looped(int rounds = Forever, bool backAndForth = false) => Set((_rounds, _backAndForth) = (rounds, backAndForth));

    public Tween OnStart(Action action) => Set(_onStart += action);

    public Tween OnComplete(Action action) => Set(_onComplete += action);

    public void Kill() => IsPlaying = false;

    internal void Advance()
    {
        var time = Target.Scene.Time;
        var delta = _realTime ? time.RealDelta : time.Delta;
        _elapsed += delta;
        if (_elapsed < 0 || delta == 0)
        {
            return;
        }

        if (_apply is null)
        {
            _onStart?.Invoke();
            _apply = _begin();
        }

        if (!IsPlaying)
        {
            return;
        }

        var finished = _duration <= 0 || (_rounds != Forever && _elapsed >= _duration * _rounds);
        _apply(_ease.At(Progress(finished)));
        if (finished)
        {
            IsPlaying = false;
            _onComplete?.Invoke();
        }
        else if (_rounds == Forever)
        {
            _elapsed %= 2 * _duration;
        }
    }

    private float Progress(bool finished)
    {
        var round = finished ? _rounds - 1 : (int)(_elapsed / _duration);
        var progress = finished ? 1 : _elapsed / _duration - round;
        return _backAndForth && round % 2 == 1 ? 1 - progress : progress;
    }

    private Tween Set<T>(T _) => this;
}
