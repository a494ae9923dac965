namespace Durvane.Engine.Widgets;

/// <summary>Stacks its active children from the top, each as wide as itself and of its own preferred height.</summary>
public class Column(float spacing = 0, float padding = 0) : Widget
{
    public override float PreferredHeight => MathF.Max(0, HeightBefore(null) - spacing) + 2 * padding;

    public override Rect Arrange(Widget child, Vector2 size) => new(
        new(0, size.Y / 2 - padding - HeightBefore(child) - child.PreferredHeight / 2),
        new(size.X - 2 * padding, child.PreferredHeight));

    private float HeightBefore(Widget? child) =>
        SumBefore(child, static each => each.PreferredHeight) + spacing * SumBefore(child, static _ => 1);
}
