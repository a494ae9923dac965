namespace Durvane.Engine.Widgets;

/// <summary>An SVG drawing, shown as large as fits without distortion.</summary>
public sealed class VectorSprite(string name, string svg) : Sprite
{
    public string Name { get; } = name;

    public string Svg { get; } = svg;

    /// <summary>For soft, large pictures such as glows: drawn once at low resolution and stretched over the whole image.</summary>
    public bool IsSoft { get; init; }
}
