namespace Durvane.Engine.Widgets;

/// <summary>A skeletal animation on the canvas, on real time: its bones are widgets that clips pose by name.</summary>
public class SkeletonGraphic : Widget, IAnimated
{
    private readonly List<(string Name, Widget Widget)> _bones = [];
    private Animator? _animator;
    private Action? _onComplete;

    public event Action<string>? EventFired;

    /// <summary>Ways to dress the bones, by name.</summary>
    public Dictionary<string, Action> Skins { get; } = [];

    /// <summary>Lets clips move, turn, scale and fade <paramref name="widget"/>, which the caller places as usual.</summary>
    public T Bone<T>(string name, T widget)
        where T : Widget
    {
        _bones.Add((name, widget));
        return widget;
    }

    public void SetSkin(string name) => Skins[name]();

    public void Play(AnimationClip clip, Action? onComplete = null) => Play(Animator.Playing(clip), onComplete);

    public void Play(Animator animator, Action? onComplete = null)
    {
        (_animator, _onComplete) = (animator, onComplete);
        animator.EventFired += name => EventFired?.Invoke(name);
        PoseBones(animator.Pose);
    }

    public void ClearTracks() => (_animator, _onComplete) = (null, null);

    void IAnimated.Animate()
    {
        if (_animator is not { } animator)
        {
            return;
        }

        animator.Advance(Time.RealDelta);
        PoseBones(animator.Pose);
        if (animator.HasFinished && _onComplete is { } complete)
        {
            _onComplete = null;
            complete();
        }
    }

    private void PoseBones(Pose pose)
    {
        foreach (var (name, widget) in _bones)
        {
            var part = pose.Of(name);
            (widget.LocalPosition, widget.LocalScale, widget.Alpha) = (part.Offset, part.Scale, part.Alpha);
            widget.LocalRotation = Geometry.Euler(0, 0, part.Angles.Z);
        }
    }
}
