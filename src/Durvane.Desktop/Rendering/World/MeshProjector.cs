using System.Runtime.InteropServices;

namespace Durvane.Desktop.Rendering;

/// <summary>
/// Poses and lights meshes on the processor and keeps only the triangles that face the viewer. All models of a frame
/// then go out in one call, with half the triangles, which is what a software renderer needs.
/// </summary>
internal static class MeshProjector
{
    /// <summary>Toward the sun, in the viewer's space: up, left and behind the viewer.</summary>
    public static readonly Vector3 Sun = Vector3.Normalize(new Vector3(-0.58f, 0.58f, -0.56f));

    /// <summary>Adds a model that is placed in the viewer's space, and returns the area that it covers.</summary>
    public static Rect Add(TriangleStream stream, in PosedModel posed)
    {
        var mesh = posed.Model.Mesh;
        var first = stream.Vertices.Count;
        var bounds = AddVertices(stream, posed);
        var vertices = CollectionsMarshal.AsSpan(stream.Vertices)[first..];
        var indices = CollectionsMarshal.AsSpan(mesh.Indices);
        for (var i = 0; i < indices.Length; i += 3)
        {
            var corner = vertices[indices[i]].Position;
            if (Vector2.Cross(vertices[indices[i + 1]].Position - corner, vertices[indices[i + 2]].Position - corner) < 0)
            {
                stream.AddTriangle(first + indices[i], first + indices[i + 1], first + indices[i + 2]);
            }
        }

        return bounds;
    }

    public static Rect AddVertices(TriangleStream stream, in PosedModel posed)
    {
        var mesh = posed.Model.Mesh;
        Span<Matrix4x4> parts = stackalloc Matrix4x4[mesh.Parts.Count];
        Span<Vector3> suns = stackalloc Vector3[parts.Length];
        Span<(uint Color, float Glow)> paints = stackalloc (uint, float)[mesh.Paints.Count];
        mesh.PlaceParts(posed.Pose, posed.Placement, parts);
        for (var i = 0; i < parts.Length; i++)
        {
            suns[i] = Vector3.TransformNormal(Sun, Matrix4x4.Transpose(parts[i])).Normalized();
        }

        for (var i = 0; i < paints.Length; i++)
        {
            paints[i] = (Vertex.Pack(posed.Material.ColorOf(mesh.Paints[i])), mesh.Paints[i].Kind == PaintKind.Glow ? 2 : 0);
        }

        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var vertex in CollectionsMarshal.AsSpan(mesh.Vertices))
        {
            var position = Vector3.Transform(vertex.Position, parts[vertex.Part]);
            var (color, glow) = paints[vertex.Paint];
            var flat = new Vector2(position.X, position.Y);
            stream.Vertices.Add(new Vertex(flat, new Vector2(position.Z, Vector3.Dot(vertex.Normal, suns[vertex.Part]) + glow), color));
            (min, max) = (Vector2.MinNative(min, flat), Vector2.MaxNative(max, flat));
        }

        return mesh.Vertices.Count == 0 ? default : Rect.Between(min, max);
    }
}
