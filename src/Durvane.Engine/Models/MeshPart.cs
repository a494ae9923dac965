namespace Durvane.Engine.Models;

/// <summary>A rigid part that turns about its pivot and follows its parent. The root's parent is −1.</summary>
public readonly record struct MeshPart(string Name, int Parent, Vector3 Pivot);
