/*
 * Plays a fade on a list of registered widgets as one group. Both fades pass through Play, which
 * uses _canDisable as its gate: it is false while a play runs, and a call in that time returns
 * false and drops its callback. A timer in real seconds reopens the gate, then runs the callback,
 * so the callback may itself start the next play.
 */
namespace Durvane;

/// <summary>A panel whose elements appear and disappear together. It refuses to start while it is still playing.</summary>
public class UIAnimationSector(float fadeIn = 0.3f, float fadeOut = 0.3f) : Widget
{
    private readonly List<UIAnimation> _uiAnimations = [];
    private readonly float _fadeIn = fadeIn;
    private readonly float _fadeOut = fadeOut;
    private bool _canDisable = true;

    /// <summary>Makes <paramref name="element"/>, wherever it has been added, one of this sector's elements.</summary>
    public T Animated<T>(T element, AnimationUIType type, Ease ease = Ease.OutQuad, Vector2 offset = default, float delay = 0)
        where T : Widget
    {
        _uiAnimations.Add(new UIAnimation(element, type) { Ease = ease, Offset = offset, Delay = delay });
        return element;
    }

    public bool PlayAnimationFadeIn(Action? callback = null) =>
        Play(element => element.PlayAnimationFadeIn(_fadeIn), _fadeIn, callback);

    public bool PlayAnimationFadeOut(Action? callback = null)
    {
        var started = Play(element => element.PlayAnimationFadeOut(_fadeOut), _fadeOut, callback);
        if (started && !ActiveInHierarchy)
        {
            callback?.Invoke();
        }

        return started;
    }

    /// <summary>
    /// Mid-play the mask is true and Active keeps its value; otherwise the mask is false and the
    /// panel is switched off.
    /// </summary>
    public void DisableUI() => Active &= !_canDisable;

    public void ActiveUI() => Active = true;

    /// <summary>
    /// Reopens the gate, so that a panel switched off mid-play can start again.
    /// </summary>
    protected override void OnDisable() => _canDisable = true;

    private bool Play(Action<UIAnimation> play, float seconds, Action? callback)
    {
        if (!_canDisable)
        {
            return false;
        }

        _canDisable = false;
        _uiAnimations.ForEach(play);
        After(Wait.RealSeconds(seconds), () =>
        {
            _canDisable = true;
            callback?.Invoke();
        });
        return true;
    }
}
