namespace Durvane.Engine.Physics;

/// <summary>An upright round zone that blocks nothing and is told which other triggers touch it.</summary>
public class Trigger(float radius) : Node
{
    /// <summary>The contacts that it has been told of.</summary>
    private readonly List<Trigger> _touching = new(12);

    /// <summary>The contacts that the last survey found.</summary>
    private readonly List<Trigger> _found = new(12);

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
        var triggers = Scene.Physics.Triggers;
        triggers.Remove(this);
        _found.ForEach(other => other._found.Remove(this));
        _found.Clear();
        _touching.Clear();
        while (triggers.Find(other => other._touching.Remove(this)) is { } other)
        {
            other.OnContactEnd(this);
        }
    }

    internal void BeginSurvey()
    {
        Point = Position;
        _found.Clear();
    }

    internal void Touch(Trigger other) => _found.Add(other);

    // Looks afresh after each report, since whoever is told may hide any trigger, this one included.
    internal void ReportChanges()
    {
        while (FirstOnlyIn(_touching, _found) is { } gone)
        {
            _touching.Remove(gone);
            OnContactEnd(gone);
        }

        while (FirstOnlyIn(_found, _touching) is { } met)
        {
            _touching.Add(met);
            OnContactBegin(met);
        }
    }

    private static Trigger? FirstOnlyIn(List<Trigger> these, List<Trigger> those)
    {
        foreach (var trigger in these)
        {
            if (!those.Contains(trigger))
            {
                return trigger;
            }
        }

        return null;
    }
}
