namespace Durvane.Engine.Widgets;

/// <summary>The root of the interface, with its origin in the middle of the screen.</summary>
public sealed class Canvas : Widget
{
    public const float Width = 1080;
    public const float Height = 1920;

    internal Canvas() => SizeDelta = new Vector2(Width, Height);

    /// <summary>The part that no notch or rounded corner covers.</summary>
    public Rect SafeArea { get; set; } = new(Vector2.Zero, new Vector2(Width, Height));

    /// <summary>The pictures that labels can show inline, by name.</summary>
    public Dictionary<string, Sprite> InlineSprites { get; } = [];
}
