namespace Durvane.Engine.Widgets;

/// <summary>Chainable ways to place a widget in its parent. Positions are always those of the widget's centre.</summary>
public static class Placement
{
    /// <summary>A fixed size, measured from the parent's centre.</summary>
    public static T At<T>(this T widget, float x, float y, float width, float height)
        where T : Widget => widget.At(Anchor.Center, x, y, width, height);

    /// <summary>A fixed size, measured from a point of the parent.</summary>
    public static T At<T>(this T widget, Vector2 anchor, float x, float y, float width, float height)
        where T : Widget => widget.Anchored(anchor, anchor, new(x, y), new(width, height));

    /// <summary>Fills the parent but for a margin all round; a negative margin reaches beyond it.</summary>
    public static T Inset<T>(this T widget, float margin)
        where T : Widget => widget.Inset(margin, margin, margin, margin);

    public static T Inset<T>(this T widget, float left, float top, float right, float bottom)
        where T : Widget => widget.Anchored(
            Vector2.Zero, Vector2.One, new Vector2(left - right, bottom - top) / 2, -new Vector2(left + right, top + bottom));

    /// <summary>A strip across the parent, <paramref name="y"/> from its top, centre or bottom.</summary>
    public static T Across<T>(this T widget, Vector2 anchor, float y, float height, float margin = 0)
        where T : Widget => widget.Anchored(new(0, anchor.Y), new(1, anchor.Y), new(0, y), new(-2 * margin, height));

    /// <summary>Turned anticlockwise.</summary>
    public static T Tilted<T>(this T widget, float degrees)
        where T : Widget
    {
        widget.LocalRotation = Geometry.Euler(0, 0, degrees);
        return widget;
    }

    private static T Anchored<T>(this T widget, Vector2 min, Vector2 max, Vector2 offset, Vector2 sizeDelta)
        where T : Widget
    {
        (widget.AnchorMin, widget.AnchorMax, widget.Offset, widget.SizeDelta) = (min, max, offset, sizeDelta);
        return widget;
    }
}
