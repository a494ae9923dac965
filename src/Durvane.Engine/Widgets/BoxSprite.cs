namespace Durvane.Engine.Widgets;

/// <summary>A rounded box that is sliced to any size, its corners and outline keeping their shape.</summary>
public sealed class BoxSprite(BoxStyle style) : Sprite
{
    /// <summary>Plain white with square corners, to be tinted.</summary>
    public static readonly BoxSprite Solid = new(new BoxStyle(Color.White, Color.White, 0));

    public BoxStyle Style { get; } = style;
}
