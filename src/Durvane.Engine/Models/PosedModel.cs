namespace Durvane.Engine.Models;

/// <summary>A model as it stands at one moment.</summary>
public readonly record struct PosedModel(Model Model, Matrix4x4 Placement, Pose Pose, Material Material);
