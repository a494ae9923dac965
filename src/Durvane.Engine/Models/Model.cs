namespace Durvane.Engine.Models;

/// <summary>A recipe for a tree of rigid parts. The mesh is built when first drawn, so a run without a window builds none.</summary>
public sealed class Model(string name, Action<Shaper> build)
{
    // Larger meshes are scenery and close-ups, which are drawn into a picture once; their memory may be reclaimed.
    private const int MostTrianglesKept = 2500;

    private readonly WeakReference<Mesh?> _large = new(null);
    private Mesh? _kept;

    public string Name { get; } = name;

    public Mesh Mesh => _kept ?? (_large.TryGetTarget(out var mesh) ? mesh : Build());

    private Mesh Build()
    {
        var mesh = new Mesh();
        build(new Shaper(mesh));
        _large.SetTarget(mesh);
        _kept = mesh.TriangleCount <= MostTrianglesKept ? mesh : null;
        return mesh;
    }
}
