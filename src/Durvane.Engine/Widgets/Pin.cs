namespace Durvane.Engine.Widgets;

/// <summary>A widget that a <see cref="WorldCanvas"/> keeps over a node or a fixed point of the world.</summary>
public class Pin : Widget
{
    public Node? Target { get; set; }

    /// <summary>From the target, or from the world's origin without one.</summary>
    public Vector3 WorldOffset { get; set; }

    public Vector3 WorldPoint => (Target?.Position ?? Vector3.Zero) + WorldOffset;
}
