namespace Durvane;

/// <summary>
/// The tutorial's hand. It stays on the top layer, where no list clips it and no bar covers it, and follows its target from there.
/// </summary>
public sealed class PointingHand : Widget, ILateUpdate
{
    private const float TapSeconds = 0.9f;
    private const float Lift = 56;

    /// <summary>Beneath this height there is no room for the hand under its target, so it reaches down from above.</summary>
    private const float LowTarget = -560;

    private readonly Widget _wrist;
    private readonly Image _glove;
    private readonly Image _ripple;
    private Widget? _cacheTargetHand;
    private bool _hidesWithTarget;
    private float _phase;

    public PointingHand()
    {
        this.At(0, 0, 0, 0);
        _ripple = Add(Kit.Icon(Icons.Ripple).At(0, 0, 220, 220));
        _wrist = Add(new Widget());

        // The fingertip is on the wrist's origin.
        _glove = _wrist.Add(Kit.Icon(Icons.Hand).At(22, -100, 220, 220));
    }

    public Widget? Target => _cacheTargetHand;

    /// <summary>Null puts the hand away.</summary>
    public void PointAt(Widget? target, bool hidesWithTarget)
    {
        _phase = target == Target ? _phase : 0;
        (_cacheTargetHand, _hidesWithTarget, Active) = (target, hidesWithTarget, target is not null);
        BringToFront();
        Follow();
    }

    void ILateUpdate.LateUpdate()
    {
        _phase = (_phase + Time.RealDelta / TapSeconds) % 1;
        Follow();
        var sinceTouch = (_phase + 0.5f) % 1;
        _glove.LocalPosition = new Vector3(0, -Lift * Ease.OutSine.At(MathF.Abs(2 * _phase - 1)), 0);
        _glove.LocalScale = new Vector3(0.92f + 0.1f * MathF.Abs(2 * _phase - 1));
        (_ripple.LocalScale, _ripple.Alpha) = (new Vector3(0.2f + Ease.OutCubic.At(sinceTouch)), 1 - Ease.OutQuad.At(sinceTouch));
    }

    private void Follow()
    {
        if (Target is not { } target)
        {
            return;
        }

        var point = target.Position;
        Position = point;
        Alpha = (target.ActiveInHierarchy ? IsReachable(target) : !_hidesWithTarget) ? 1 : 0;
        var isLow = point.Y < LowTarget;
        _wrist.LocalScale = new Vector3(isLow ? -1 : 1, 1, 1);
        _wrist.Tilted(isLow ? 155 : 25);
    }

    // A target under a popup, or scrolled out of its list, can't be tapped, and a hand on it would mislead.
    private bool IsReachable(Widget target) =>
        Scene.Input.WidgetAt(target.Position.XY()) is not { } hit || hit.IsWithin(target) || target.IsWithin(hit);
}
