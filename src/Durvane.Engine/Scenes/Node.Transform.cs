/*
 * Places a node within its parent by scaling, turning, then shifting by Origin plus LocalPosition.
 * ToWorld applies these steps from the node up to the root, and ToLocal undoes them from the root
 * down; Position relies on both. Nothing is cached, so world values are worked out through the
 * parents at each read.
 */
namespace Durvane.Engine.Scenes;

public partial class Node
{
    public Vector3 LocalPosition { get; set; }

    public Quaternion LocalRotation { get; set; } = Quaternion.Identity;

    public Vector3 LocalScale { get; set; } = Vector3.One;

    /// <summary>Where the node is in the world, or for a widget on the canvas.</summary>
    public Vector3 Position
    {
        get => Parent?.ToWorld(Origin + LocalPosition) ?? LocalPosition;
        set => LocalPosition = (Parent?.ToLocal(value) ?? value) - Origin;
    }

    public Quaternion Rotation
    {
        get => Parent is null ? LocalRotation : Parent.Rotation * LocalRotation;
        // The conjugate undoes the parent's turn only if its rotation has unit length.
        set => LocalRotation = Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    public Matrix4x4 LocalMatrix => Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation)
        * Matrix4x4.CreateTranslation(Origin + LocalPosition);

    /// <summary>
    /// Vectors are rows here, so the node's own matrix must come first.
    /// </summary>
    public Matrix4x4 WorldMatrix => Parent is null ? LocalMatrix : LocalMatrix * Parent.WorldMatrix;

    /// <summary>The point of the parent from which <see cref="LocalPosition"/> is measured.</summary>
    protected virtual Vector3 Origin => Vector3.Zero;

    public Vector3 ToWorld(Vector3 local)
    {
        var inParent = Turn(local * LocalScale, LocalRotation) + Origin + LocalPosition;
        return Parent?.ToWorld(inParent) ?? inParent;
    }

    public Vector3 ToLocal(Vector3 world)
    {
        // Undoes ToWorld in reverse: shift, turn, then scale.
        var offset = (Parent?.ToLocal(world) ?? world) - Origin - LocalPosition;
        var local = Turn(offset, Quaternion.Conjugate(LocalRotation));
        return new(Unscale(local.X, LocalScale.X), Unscale(local.Y, LocalScale.Y), Unscale(local.Z, LocalScale.Z));
    }

    private static Vector3 Turn(Vector3 point, Quaternion rotation) =>
        rotation.W == 1 ? point : Vector3.Transform(point, rotation);

    /// <summary>
    /// A flattened axis cannot be undone; 0 keeps infinity and NaN out of the result.
    /// </summary>
    private static float Unscale(float value, float scale) => scale == 0 ? 0 : value / scale;
}
