namespace Durvane.Engine.Widgets;

/// <summary>Shares its width among its active children by their <see cref="Widget.FlexibleWidth"/>.</summary>
public class Row(float spacing = 0) : Widget
{
    /// <summary>When set, children of <see cref="Widget.FlexibleWidth"/> 1 are at most this wide and stand in the middle.</summary>
    public float MaxChildWidth { get; init; } = float.PositiveInfinity;

    public override Rect Arrange(Widget child, Vector2 size)
    {
        var gaps = spacing * MathF.Max(0, SumBefore(null, static _ => 1) - 1);
        var shares = MathF.Max(child.FlexibleWidth, SumBefore(null, static each => each.FlexibleWidth));
        var unit = MathF.Min(MaxChildWidth, (size.X - gaps) / shares);
        var left = unit * SumBefore(child, static each => each.FlexibleWidth) + spacing * SumBefore(child, static _ => 1);
        var width = unit * child.FlexibleWidth;
        return new Rect(new(left + (width - unit * shares - gaps) / 2, 0), new(width, size.Y));
    }
}
