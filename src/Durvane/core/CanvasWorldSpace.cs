namespace Durvane;

/// <summary>Marks the canvas on which health bars and damage numbers float over the battlefield.</summary>
public sealed class CanvasWorldSpace : Singleton<CanvasWorldSpace>;
