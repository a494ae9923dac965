/*
 * Animates one widget in or out by the kind chosen at construction, or by a fixed kind through the
 * specially named methods. Each call reaches Play, which stops running tweens, sets the starting
 * values at once and starts new tweens through Timed. Only alpha, position and scale change; the
 * widget is neither activated nor deactivated here.
 */
namespace Durvane;

/// <summary>How one element appears and disappears, on real time.</summary>
public sealed class UIAnimation(Widget target, AnimationUIType animationUIType)
{
    private const float DimmedAlpha = 0.3f;
    private const float ShrunkScale = 0.3f;

    private readonly Widget _targetTransform = target;
    private readonly AnimationUIType _animationUIType = animationUIType;
    private readonly Ease _ease = Ease.OutQuad;
    /// <summary>
    /// Used by FadeOnly alone: with 0.5, a given time of 0.4 fades in 0.2.
    /// </summary>
    private readonly float _percentTimeFadeOnly = 1;

    public Ease Ease { get => _ease; init => _ease = value; }

    /// <summary>
    /// Has no effect on an element constructed as FadeAndRight or MoveTo.
    /// </summary>
    public float Delay { get; init; }

    /// <summary>Where a sliding element is when hidden, or where a <see cref="AnimationUIType.MoveTo"/> one is when shown.</summary>
    public Vector2 Offset { get; init; }

    /// <summary>The share of the given time that a plain fade takes.</summary>
    public float PercentTimeFadeOnly { get => _percentTimeFadeOnly; init => _percentTimeFadeOnly = value; }

    public void PlayAnimationFadeIn(float time) => Play(_animationUIType, time, show: true);

    public void PlayAnimationFadeOut(float time) => Play(_animationUIType, time, show: false);

    public void FadeOnlyFadeIn(float time) => Play(AnimationUIType.FadeOnly, time, show: true);

    public void FadeOnlyFadeOut(float time) => Play(AnimationUIType.FadeOnly, time, show: false);

    public void FadeAndDownFadeIn(float time) => Play(AnimationUIType.FadeAndDown, time, show: true);

    public void FadeAndDownFadeOut(float time) => Play(AnimationUIType.FadeAndDown, time, show: false);

    public void FadeAndUpFadeIn(float time) => Play(AnimationUIType.FadeAndUp, time, show: true);

    public void FadeAndUpFadeOut(float time) => Play(AnimationUIType.FadeAndUp, time, show: false);

    public void FadeAndLeftFadeIn(float time) => Play(AnimationUIType.FadeAndLeft, time, show: true);

    public void FadeAndLeftFadeOut(float time) => Play(AnimationUIType.FadeAndLeft, time, show: false);

    public void FadeAndRightFadeIn(float time) => Play(AnimationUIType.FadeAndRight, time, show: true);

    public void FadeAndRightFadeOut(float time) => Play(AnimationUIType.FadeAndRight, time, show: false);

    public void MoveToFadeIn(float time) => Play(AnimationUIType.MoveTo, time, show: true);

    public void MoveToFadeOut(float time) => Play(AnimationUIType.MoveTo, time, show: false);

    public void PunchScaleFadeIn(float time) => Play(AnimationUIType.PunchScale, time, show: true);

    public void PunchScaleFadeOut(float time) => Play(AnimationUIType.PunchScale, time, show: false);

    private void Play(AnimationUIType kind, float time, bool show)
    {
        // Stops the opposite animation if it is still running, as both would otherwise drive the
        // same values.
        _targetTransform.KillTweens();
        switch (kind)
        {
            case AnimationUIType.FadeOnly:
                Fade(hidden: 0, _percentTimeFadeOnly * time, show);
                break;
            case AnimationUIType.MoveTo:
                // Runs against the other slides: showing moves from zero to Offset, and hiding
                // moves back to zero.
                Slide(time, toOffset: show);
                break;
            case AnimationUIType.PunchScale:
                // Showing grows from 0.3 to 1 and hiding shrinks from 1 to 0.3; alpha is left as
                // it is.
                _targetTransform.LocalScale = new Vector3(show ? ShrunkScale : 1);
                Timed(_targetTransform.ScaleTo(show ? 1 : ShrunkScale, time).Eased(_ease));
                break;
            // The four directional fades differ only in the Offset they are given. Showing slides
            // from Offset to zero while alpha rises from 0.3 to 1.
            default:
                Slide(time, toOffset: !show);
                Fade(DimmedAlpha, time, show);
                break;
        }
    }

    private void Fade(float hidden, float time, bool show)
    {
        // Jumps to the full starting value, so hiding an element that is half faded in begins
        // again from 1. It happens before any delay, so a delayed element waits in its starting
        // state.
        _targetTransform.Alpha = show ? hidden : 1;
        Timed(_targetTransform.FadeTo(show ? 1 : hidden, time));
    }

    private void Slide(float time, bool toOffset)
    {
        // Positions are local and the resting place is zero, so an element laid out elsewhere in
        // its parent would be moved. The scale returns to 1 in case a shrink had left it smaller.
        var offset = new Vector3(Offset, 0);
        (_targetTransform.LocalPosition, _targetTransform.LocalScale) = (toOffset ? Vector3.Zero : offset, Vector3.One);
        Timed(_targetTransform.MoveLocalTo(toOffset ? offset : Vector3.Zero, time).Eased(_ease));
    }

    /// <summary>
    /// Tests the constructed kind and not the one being played: a MoveTo element ignores Delay even
    /// when FadeOnlyFadeIn is called on it.
    /// </summary>
    private void Timed(Tween tween) =>
        tween.RealTime().Delayed(_animationUIType is AnimationUIType.FadeAndRight or AnimationUIType.MoveTo ? 0 : Delay);
}
