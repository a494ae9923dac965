namespace Durvane.Engine.Physics;

/// <summary>Moves round bodies over flat ground at height 0, among boxes and each other.</summary>
public sealed class PhysicsWorld
{
    private readonly uint[] _layerMatrix = new uint[32];
    private readonly CrowdSolver _crowd;

    /// <summary>A copy to report from, as a report may show or hide triggers.</summary>
    private readonly List<Trigger> _surveyed = new(256);

    public PhysicsWorld() => _crowd = new CrowdSolver(this);

    internal List<Body> Bodies { get; } = [];

    internal List<BoxCollider> Boxes { get; } = [];

    internal List<Trigger> Triggers { get; } = [];

    /// <summary>Makes <paramref name="layer"/> meet each of <paramref name="others"/>. No layers meet until told to.</summary>
    public void LetMeet(int layer, params ReadOnlySpan<int> others)
    {
        foreach (var other in others)
        {
            _layerMatrix[layer] |= 1u << other;
            _layerMatrix[other] |= 1u << layer;
        }
    }

    /// <summary>Whether a ray meets a box of <paramref name="layer"/>, and how far along its unit direction.</summary>
    public bool Raycast(Vector3 origin, Vector3 direction, float length, int layer, out float distance)
    {
        distance = float.PositiveInfinity;
        foreach (var box in Boxes)
        {
            if (box.Layer == layer)
            {
                distance = MathF.Min(distance, DistanceTo(box, origin, direction));
            }
        }

        return distance <= length;
    }

    internal bool Meet(int a, int b) => (_layerMatrix[a] >> b & 1) != 0;

    internal void Step(float delta)
    {
        Boxes.ForEach(static box => box.Locate());
        _crowd.Step(delta);
        SurveyTriggers();
    }

    /// <summary>Sorts along z by insertion, which is stable and all but free on a list that was sorted a step ago.</summary>
    internal static void SortAlongZ<T>(List<T> items, Func<T, float> z)
    {
        for (var i = 1; i < items.Count; i++)
        {
            for (var j = i; j > 0 && z(items[j - 1]) > z(items[j]); j--)
            {
                (items[j - 1], items[j]) = (items[j], items[j - 1]);
            }
        }
    }

    private static float DistanceTo(BoxCollider box, Vector3 origin, Vector3 direction)
    {
        var (enter, leave) = (0f, float.PositiveInfinity);
        for (var axis = 0; axis < 3; axis++)
        {
            var (toMin, toMax) = (box.Min[axis] - origin[axis], box.Max[axis] - origin[axis]);
            if (direction[axis] != 0)
            {
                enter = MathF.Max(enter, MathF.Min(toMin / direction[axis], toMax / direction[axis]));
                leave = MathF.Min(leave, MathF.Max(toMin / direction[axis], toMax / direction[axis]));
            }
            else if (toMin > 0 || toMax < 0)
            {
                return float.PositiveInfinity;
            }
        }

        return enter <= leave ? enter : float.PositiveInfinity;
    }

    private void SurveyTriggers()
    {
        var largest = 0f;
        _surveyed.Clear();
        foreach (var trigger in Triggers)
        {
            trigger.BeginSurvey();
            largest = MathF.Max(largest, trigger.Radius);
        }

        SortAlongZ(Triggers, static trigger => trigger.Point.Z);
        for (var i = 0; i < Triggers.Count; i++)
        {
            var a = Triggers[i];
            for (var j = i + 1; j < Triggers.Count && Triggers[j].Point.Z - a.Point.Z < a.Radius + largest; j++)
            {
                var b = Triggers[j];
                var reach = a.Radius + b.Radius;
                if ((b.Point - a.Point).Flat().LengthSquared() < reach * reach && Meet(a.Layer, b.Layer))
                {
                    a.Touch(b);
                    b.Touch(a);
                }
            }
        }

        _surveyed.AddRange(Triggers);
        _surveyed.ForEach(static trigger => trigger.ReportChanges());
    }
}
