namespace Durvane.Engine.Models;

/// <summary>The triangles of a model. The cross product of a triangle's first two edges points outward.</summary>
public sealed class Mesh
{
    public const string RootPart = "root";

    public List<MeshPart> Parts { get; } = [new(RootPart, -1, Vector3.Zero)];

    public List<Paint> Paints { get; } = [];

    public List<MeshVertex> Vertices { get; } = [];

    public List<int> Indices { get; } = [];

    /// <summary>Triangles painted flat on the ground, later ones over earlier ones, with no shading or outline.</summary>
    public List<int> GroundIndices { get; } = [];

    public int TriangleCount => (Indices.Count + GroundIndices.Count) / 3;

    /// <summary>Works out, for each part, the matrix that takes its vertices from rest to where the pose puts them.</summary>
    public void PlaceParts(Pose pose, Matrix4x4 placement, Span<Matrix4x4> matrices)
    {
        for (var i = 0; i < Parts.Count; i++)
        {
            var (name, parent, pivot) = Parts[i];
            var above = parent < 0 ? placement : matrices[parent];
            var moved = pose.Of(name);
            matrices[i] = moved == PartPose.Rest ? above : Matrix4x4.CreateTranslation(-pivot)
                * Matrix4x4.CreateScale(moved.Scale)
                * Matrix4x4.CreateFromQuaternion(Geometry.Euler(moved.Angles))
                * Matrix4x4.CreateTranslation(pivot + moved.Offset) * above;
        }
    }
}
