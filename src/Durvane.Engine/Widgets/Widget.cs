namespace Durvane.Engine.Widgets;

/// <summary>
/// A rectangle on the canvas, y up, that fills its parent until it is placed. <see cref="Node.LocalPosition"/> moves it
/// away from where the layout puts it, so zero always means "at home". Every widget is also a group for its children.
/// </summary>
public class Widget : Node
{
    public Vector2 AnchorMin { get; set; } = Vector2.Zero;

    public Vector2 AnchorMax { get; set; } = Vector2.One;

    /// <summary>From the middle of the anchors to the widget's centre.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>The size beyond the span of the anchors.</summary>
    public Vector2 SizeDelta { get; set; }

    /// <summary>In a <see cref="Row"/>, this widget's share of the width.</summary>
    public float FlexibleWidth { get; set; } = 1;

    /// <summary>The opacity of the widget and all within it.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>Whether the pointer stops here instead of reaching what lies beneath.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>Cuts off what the children draw outside this widget, and the taps there.</summary>
    public bool ClipsChildren { get; set; }

    public Vector2 Size => Home.Size;

    /// <summary>The height that a <see cref="ScrollView"/> or <see cref="Column"/> gives it.</summary>
    public virtual float PreferredHeight => SizeDelta.Y;

    protected override Vector3 Origin => new(Home.Center, 0);

    private Rect Home => Parent is Widget parent ? parent.Arrange(this, parent.Size) : new Rect(Offset, SizeDelta);

    /// <summary>Where <paramref name="child"/> is at home, measured from this widget's centre.</summary>
    public virtual Rect Arrange(Widget child, Vector2 size) => new(
        size * ((child.AnchorMin + child.AnchorMax) / 2 - Anchor.Center) + child.Offset,
        size * (child.AnchorMax - child.AnchorMin) + child.SizeDelta);

    /// <summary>The topmost widget here or within that stops the pointer at a canvas point.</summary>
    public Widget? HitTest(Vector2 point) => HitTest(point, Home);

    /// <summary>Adds up a measure of the active children that come before <paramref name="end"/>, or of all if null.</summary>
    protected float SumBefore(Widget? end, Func<Widget, float> measure)
    {
        var sum = 0f;
        for (var i = 0; i < Children.Count && Children[i] != end; i++)
        {
            sum += Children[i] is Widget { Active: true, IsDestroyed: false } child ? measure(child) : 0;
        }

        return sum;
    }

    private Widget? HitTest(Vector2 pointInParent, Rect home)
    {
        var offset = new Vector3(pointInParent - home.Center - LocalPosition.XY(), 0);
        var point = Vector3.Transform(offset, Quaternion.Conjugate(LocalRotation)).XY() / LocalScale.XY();
        var inside = new Rect(Vector2.Zero, home.Size).Contains(point);
        for (var i = Children.Count - 1; i >= 0 && (inside || !ClipsChildren); i--)
        {
            if (Children[i] is Widget { ActiveInHierarchy: true } child && child.HitTest(point, Arrange(child, home.Size)) is { } hit)
            {
                return hit;
            }
        }

        return inside && BlocksPointer ? this : null;
    }
}
