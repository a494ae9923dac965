namespace Durvane.Engine.Widgets;

/// <summary>Lays its active children out in equal cells, row by row from the top, the columns centred.</summary>
public class Grid(int columns, Vector2 cell, float spacing = 0, float padding = 0) : Widget
{
    public override float PreferredHeight =>
        MathF.Max(0, MathF.Ceiling(SumBefore(null, static _ => 1) / columns) * (cell.Y + spacing) - spacing) + 2 * padding;

    public override Rect Arrange(Widget child, Vector2 size)
    {
        var (row, column) = Math.DivRem((int)SumBefore(child, static _ => 1), columns);
        var x = (column - (columns - 1) / 2f) * (cell.X + spacing);
        return new Rect(new(x, size.Y / 2 - padding - cell.Y / 2 - row * (cell.Y + spacing)), cell);
    }
}
