namespace Durvane.Engine.Models;

/// <summary>A point of a mesh at rest, with indexes into the mesh's parts and paints.</summary>
public readonly record struct MeshVertex(Vector3 Position, Vector3 Normal, ushort Part, ushort Paint);
