namespace Durvane.Engine.Models;

/// <summary>A recipe for a tree of rigid parts. The mesh is built when first drawn, so a run without a window builds none.</summary>
public sealed class Model(string name, Action<Shaper> build)
{
    private readonly Lazy<Mesh> _mesh = new(() =>
    {
        var mesh = new Mesh();
        build(new Shaper(mesh));
        return mesh;
    });

    public string Name { get; } = name;

    public Mesh Mesh => _mesh.Value;
}
