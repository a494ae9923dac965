namespace Durvane.Engine.Tweening;

/// <summary>Tweens and pauses that play one after another. Killing the tweens of the step under way ends it too.</summary>
public sealed class Sequence(Node target, bool realTime = false)
{
    private readonly List<Func<Tween>> _steps = [];
    private Tween? _playing;

    public bool Loops { get; init; }

    public Sequence Then(Func<Tween> step)
    {
        _steps.Add(step);
        return this;
    }

    public Sequence Pause(float seconds) => Then(() => target.TweenValue(0, 1, seconds, _ => { }));

    /// <summary>Plays from the first step, also after <see cref="Kill"/>.</summary>
    public Sequence Restart()
    {
        Kill();
        Play(0);
        return this;
    }

    public void Kill() => _playing?.Kill();

    private void Play(int index)
    {
        if (index == _steps.Count && !Loops)
        {
            return;
        }

        index %= _steps.Count;
        _playing = _steps[index]().OnComplete(() => Play(index + 1));
        if (realTime)
        {
            _playing.RealTime();
        }
    }
}
