namespace Durvane.Desktop.Rendering;

/// <summary>How the world is seen: the matrix into the viewer's space and the part of its x-y plane that shows.</summary>
internal readonly record struct Viewpoint(Matrix4x4 View, Rect Frame)
{
    // A little below the ground, so that feet are never clipped.
    private const float Underground = -0.2f;

    public Vector4 GroundPlane => new(Up, -Vector3.Dot(Up, View.Translation) - Underground);

    /// <summary>How much a circle on the ground is flattened.</summary>
    public Vector2 GroundSquash => new(1, MathF.Abs(Up.Z));

    private Vector3 Up => Vector3.TransformNormal(Vector3.UnitY, View);

    public static Viewpoint From(Node eye, Camera camera)
    {
        Matrix4x4.Invert(eye.WorldMatrix, out var view);
        return new Viewpoint(view, new Rect(Vector2.Zero, new Vector2(camera.Aspect, 1) * 2 * camera.OrthographicSize));
    }

    public Vector2 Project(Vector3 world) => Vector3.Transform(world, View).XY();
}
