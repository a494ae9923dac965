namespace Durvane.Engine.Physics;

/// <summary>A fixed box along the world's axes, centred on the node: a wall, a building or the ground.</summary>
public sealed class BoxCollider(Vector3 size, int layer) : Node
{
    public Vector3 Size { get; } = size;

    public int Layer { get; } = layer;

    internal Vector3 Min { get; private set; }

    internal Vector3 Max { get; private set; }

    internal void Locate()
    {
        var center = Position;
        (Min, Max) = (center - Size / 2, center + Size / 2);
    }

    protected override void OnEnable()
    {
        Locate();
        Scene.Physics.Boxes.Add(this);
    }

    protected override void OnDisable() => Scene.Physics.Boxes.Remove(this);
}
