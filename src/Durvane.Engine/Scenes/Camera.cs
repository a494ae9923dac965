namespace Durvane.Engine.Scenes;

/// <summary>An orthographic camera. Its parent is its rig: moving the camera within the rig only shifts the picture.</summary>
public sealed class Camera : Node
{
    /// <summary>Half the visible height, in world units.</summary>
    public float OrthographicSize { get; set; } = 5;

    /// <summary>Width over height.</summary>
    public float Aspect { get; set; } = Canvas.Width / Canvas.Height;

    public Node Rig => Parent ?? this;

    private float CanvasUnitsPerWorldUnit => Canvas.Height / 2 / OrthographicSize;

    public Vector2 WorldToCanvas(Vector3 point) => ToLocal(point).XY() * CanvasUnitsPerWorldUnit;

    /// <summary>The world point under a canvas point, <paramref name="depth"/> in front of the camera.</summary>
    public Vector3 CanvasToWorld(Vector2 point, float depth = 0) => ToWorld(new Vector3(point / CanvasUnitsPerWorldUnit, depth));
}
