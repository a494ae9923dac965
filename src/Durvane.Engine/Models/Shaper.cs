namespace Durvane.Engine.Models;

/// <summary>
/// The modelling kit: adds shapes to one part of a mesh. Models stand on y = 0 and face +z. <see cref="At(Vector3)"/>,
/// <see cref="Turned"/> and <see cref="Scaled(float)"/> give a shaper that works in a frame within this one.
/// </summary>
public sealed partial class Shaper
{
    private readonly Mesh _mesh;
    private readonly int _part;
    private readonly Matrix4x4 _frame;
    private readonly Matrix4x4 _normalFrame;
    private readonly Func<Paint, Paint>? _recolor;

    internal Shaper(Mesh mesh)
        : this(mesh, 0, Matrix4x4.Identity, null)
    {
    }

    private Shaper(Mesh mesh, int part, Matrix4x4 frame, Func<Paint, Paint>? recolor)
    {
        (_mesh, _part, _frame, _recolor) = (mesh, part, frame, recolor);
        Matrix4x4.Invert(frame, out var inverse);
        _normalFrame = Matrix4x4.Transpose(inverse);
    }

    /// <summary>Starts a part that follows this one and that clips move by name. The frame stays as it is.</summary>
    public Shaper Part(string name, Vector3 pivot)
    {
        _mesh.Parts.Add(new MeshPart(name, _part, Vector3.Transform(pivot, _frame)));
        return new Shaper(_mesh, _mesh.Parts.Count - 1, _frame, _recolor);
    }

    public Shaper At(Vector3 origin) => Within(Matrix4x4.CreateTranslation(origin));

    public Shaper At(float x, float y, float z) => At(new Vector3(x, y, z));

    /// <summary>Degrees: +x tips the top forward, +y turns the front to the right, +z tips the top to the left.</summary>
    public Shaper Turned(float x, float y, float z) => Within(Matrix4x4.CreateFromQuaternion(Geometry.Euler(x, y, z)));

    public Shaper Scaled(float scale) => Scaled(scale, scale, scale);

    public Shaper Scaled(float x, float y, float z) => Within(Matrix4x4.CreateScale(x, y, z));

    /// <summary>A shaper whose every paint first goes through <paramref name="recolor"/>: evening light, a marble statue.</summary>
    public Shaper Recolored(Func<Paint, Paint> recolor) =>
        new(_mesh, _part, _frame, _recolor is { } outer ? paint => outer(recolor(paint)) : recolor);

    /// <summary>Builds the same shapes twice, the second time mirrored across x = 0.</summary>
    public Shaper BothSides(Action<Shaper> build)
    {
        build(this);
        build(Scaled(-1, 1, 1));
        return this;
    }

    /// <summary>Builds the same shapes <paramref name="count"/> times, evenly turned about the y axis.</summary>
    public Shaper Around(int count, Action<Shaper> build)
    {
        for (var i = 0; i < count; i++)
        {
            build(Turned(0, 360f * i / count, 0));
        }

        return this;
    }

    private Shaper Within(Matrix4x4 frame) => new(_mesh, _part, frame * _frame, _recolor);

    private ushort IndexOf(Paint paint)
    {
        paint = _recolor?.Invoke(paint) ?? paint;
        var index = _mesh.Paints.LastIndexOf(paint);
        if (index < 0)
        {
            index = _mesh.Paints.Count;
            _mesh.Paints.Add(paint);
        }

        return (ushort)index;
    }

    private int AddVertex(Vector3 position, Vector3 normal, ushort paint)
    {
        _mesh.Vertices.Add(new MeshVertex(
            Vector3.Transform(position, _frame), Vector3.TransformNormal(normal, _normalFrame).Normalized(), (ushort)_part, paint));
        return _mesh.Vertices.Count - 1;
    }

    // Winding follows the normals, so mirrored frames and outlines given in either direction need no care.
    private void AddTriangle(List<int> indices, int a, int b, int c)
    {
        var (first, second, third) = (_mesh.Vertices[a], _mesh.Vertices[b], _mesh.Vertices[c]);
        var facing = Vector3.Cross(second.Position - first.Position, third.Position - first.Position);
        if (facing.LengthSquared() > 1e-14f)
        {
            var outward = Vector3.Dot(facing, first.Normal + second.Normal + third.Normal) > 0;
            indices.AddRange([a, outward ? b : c, outward ? c : b]);
        }
    }

    private void AddFace(ushort paint, Vector3 outward, params ReadOnlySpan<Vector3> corners)
    {
        var normal = Vector3.Cross(corners[2] - corners[0], corners[^1] - corners[1]);
        normal = normal.LengthSquared() > 0 ? Vector3.Normalize(normal) * MathF.CopySign(1, Vector3.Dot(normal, outward)) : outward;
        var first = _mesh.Vertices.Count;
        foreach (var corner in corners)
        {
            AddVertex(corner, normal, paint);
        }

        for (var i = 2; i < corners.Length; i++)
        {
            AddTriangle(_mesh.Indices, first, first + i - 1, first + i);
        }
    }
}
