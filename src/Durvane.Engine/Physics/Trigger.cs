namespace Durvane.Engine.Physics;

/// <summary>An upright round zone that blocks nothing and is told which other triggers touch it.</summary>
public class Trigger(float radius) : Node
{
    private List<Trigger> _touching = new(8);
    private List<Trigger> _touchingBefore = new(8);

    public float Radius { get; } = radius;

    public int Layer { get; set; }

    internal Vector3 Point { get; set; }

    protected virtual void OnContactBegin(Trigger other)
    {
    }

    /// <summary>Also runs when the other trigger is hidden or destroyed.</summary>
    protected virtual void OnContactEnd(Trigger other)
    {
    }

    protected override void OnEnable() => Scene.Physics.Triggers.Add(this);

    protected override void OnDisable()
    {
        Scene.Physics.Triggers.Remove(this);
        foreach (var other in _touching)
        {
            other._touching.Remove(this);
            other.OnContactEnd(this);
        }

        _touching.Clear();
    }

    internal void BeginSurvey()
    {
        Point = Position;
        (_touchingBefore, _touching) = (_touching, _touchingBefore);
        _touching.Clear();
    }

    internal void Touch(Trigger other) => _touching.Add(other);

    internal void ReportChanges()
    {
        foreach (var other in _touchingBefore)
        {
            if (!_touching.Contains(other))
            {
                OnContactEnd(other);
            }
        }

        foreach (var other in _touching)
        {
            if (!_touchingBefore.Contains(other))
            {
                OnContactBegin(other);
            }
        }
    }
}
