/*
 * Turns the canvas's safe area into anchors for this widget. Refresh, run on construction and on
 * each update, calls Apply only when the area has changed, while OnEnable applies it regardless.
 */
namespace Durvane.Utilities;

/// <summary>Keeps the interface clear of notches at the top and the sides. It always reaches down to the bottom.</summary>
public sealed class SafeArea : Widget, IUpdate
{
    private readonly bool _conformX;
    private readonly bool _conformY;
    private readonly bool _logging;
    private Rect _lastSafeArea;

    public SafeArea(bool conformX = true, bool conformY = true, bool logging = false)
    {
        (_conformX, _conformY, _logging) = (conformX, conformY, logging);
        Refresh();
    }

    void IUpdate.Update() => Refresh();

    protected override void OnEnable() => Apply(Scene.Canvas.SafeArea);

    private void Refresh()
    {
        if (Scene.Canvas.SafeArea != _lastSafeArea)
        {
            Apply(Scene.Canvas.SafeArea);
        }
    }

    private void Apply(Rect area)
    {
        _lastSafeArea = area;
        var screen = new Vector2(Canvas.Width, Canvas.Height);
        // The area is measured from the canvas's centre, so half the screen is added to count from
        // its corner. On a canvas 1080 wide, a left edge at -500 becomes 40, an anchor of about
        // 0.037.
        var (corner, farCorner) = (area.Min + screen / 2, area.Max + screen / 2);
        var min = new Vector2(_conformX ? corner.X / screen.X : 0, 0);
        var max = new Vector2(_conformX ? farCorner.X / screen.X : 1, _conformY ? farCorner.Y / screen.Y : 1);
        // A negative or NaN fraction, such as 0/0, leaves the previous anchors in place.
        if (min.X >= 0 && max.X >= 0 && max.Y >= 0)
        {
            (AnchorMin, AnchorMax) = (min, max);
        }

        if (_logging)
        {
            Log.Info($"New safe area applied to {Name}: x={corner.X}, y={corner.Y}, w={area.Size.X}, h={area.Size.Y} "
                + $"on full extents w={screen.X}, h={screen.Y}");
        }
    }
}
