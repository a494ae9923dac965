namespace Durvane.Engine.Tweening;

public sealed class TweenRunner(Scene scene)
{
    private readonly List<Tween> _tweens = [];

    public int Count => _tweens.Count;

    internal void Add(Tween tween) => _tweens.Add(tween);

    internal void Kill(Node target)
    {
        foreach (var tween in _tweens)
        {
            if (tween.Target == target)
            {
                tween.Kill();
            }
        }
    }

    internal void Step()
    {
        for (int i = 0, count = _tweens.Count; i < count; i++)
        {
            var tween = _tweens[i];
            var due = tween.IsPlaying && scene.IsAwake(tween.Target);
            if (tween.Target.IsDestroyed || (due && !scene.Guard(static playing => playing.Advance(), tween)))
            {
                tween.Kill();
            }
        }

        _tweens.RemoveAll(static tween => !tween.IsPlaying);
    }
}
