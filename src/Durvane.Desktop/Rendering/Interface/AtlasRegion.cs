namespace Durvane.Desktop.Rendering;

/// <summary>A place in a texture. <paramref name="Source"/> runs from the picture's lower left to its upper right.</summary>
internal readonly record struct AtlasRegion(uint Texture, Rect Source);
