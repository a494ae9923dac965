namespace Durvane.Engine.Physics;

/// <summary>
/// An upright round body that moves its parent node over flat ground. The parent's own parents must not move. Bodies of one layer
/// are friends, and walk round each other.
/// </summary>
public sealed class Body : Node
{
    public Body(float radius) => (Radius, Steering) = (radius, new Steering(this));

    public float Radius { get; }

    public int Layer { get; set; }

    public float Mass { get; init; } = 1;

    /// <summary>How hard the ground brakes it, in units per second squared.</summary>
    public float Friction { get; init; } = 13;

    /// <summary>Lets friends squeeze past it when they find no easy way round.</summary>
    public bool GivesWay { get; init; }

    public Vector3 Velocity { get; set; }

    /// <summary>How it really moved in the last step, in units per second, detours and shoves included.</summary>
    public Vector3 Travel { get; internal set; }

    internal Vector3 Force { get; set; }

    /// <summary>The position before the step that is being solved.</summary>
    internal Vector3 Before { get; set; }

    /// <summary>The position while a step is being solved.</summary>
    internal Vector3 Point { get; set; }

    internal Steering Steering { get; }

    internal Node Carrier => Parent ?? this;

    /// <summary>Pushes the body during the next physics step.</summary>
    public void AddForce(Vector3 force) => Force += force;

    protected override void OnEnable() => Scene.Physics.Bodies.Add(this);

    protected override void OnDisable() => Scene.Physics.Bodies.Remove(this);
}
