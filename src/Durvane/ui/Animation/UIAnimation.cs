namespace Durvane;

/// <summary>How one element appears and disappears, on real time.</summary>
public sealed class UIAnimation(Widget target, AnimationUIType animationUIType)
{
    private const float DimmedAlpha = 0.3f;
    private const float ShrunkScale = 0.3f;

    private readonly Widget _targetTransform = target;
    private readonly AnimationUIType _animationUIType = animationUIType;

    public Ease Ease { get; init; } = Ease.OutQuad;

    public float Delay { get; init; }

    /// <summary>Where a sliding element is when hidden, or where a <see cref="AnimationUIType.MoveTo"/> one is when shown.</summary>
    public Vector2 Offset { get; init; }

    /// <summary>The share of the given time that a plain fade takes.</summary>
    public float PercentTimeFadeOnly { get; init; } = 1;

    public void PlayAnimationFadeIn(float time) => Play(time, show: true);

    public void PlayAnimationFadeOut(float time) => Play(time, show: false);

    private void Play(float time, bool show)
    {
        _targetTransform.KillTweens();
        switch (_animationUIType)
        {
            case AnimationUIType.FadeOnly:
                Fade(hidden: 0, PercentTimeFadeOnly * time, show);
                break;
            case AnimationUIType.MoveTo:
                Slide(time, toOffset: show);
                break;
            case AnimationUIType.PunchScale:
                _targetTransform.LocalScale = new Vector3(show ? ShrunkScale : 1);
                Timed(_targetTransform.ScaleTo(show ? 1 : ShrunkScale, time).Eased(Ease));
                break;
            default:
                Slide(time, toOffset: !show);
                Fade(DimmedAlpha, time, show);
                break;
        }
    }

    private void Fade(float hidden, float time, bool show)
    {
        _targetTransform.Alpha = show ? hidden : 1;
        Timed(_targetTransform.FadeTo(show ? 1 : hidden, time));
    }

    private void Slide(float time, bool toOffset)
    {
        var offset = new Vector3(Offset, 0);
        (_targetTransform.LocalPosition, _targetTransform.LocalScale) = (toOffset ? Vector3.Zero : offset, Vector3.One);
        Timed(_targetTransform.MoveLocalTo(toOffset ? offset : Vector3.Zero, time).Eased(Ease));
    }

    private void Timed(Tween tween) =>
        tween.RealTime().Delayed(_animationUIType is AnimationUIType.FadeAndRight or AnimationUIType.MoveTo ? 0 : Delay);
}
