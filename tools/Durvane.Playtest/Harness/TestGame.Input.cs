namespace Durvane.Playtest;

// Widgets are found by name and reached through the real hit-testing, so a hidden or covered one can't be tapped.
public sealed partial class TestGame
{
    /// <summary>Long enough for a button's press feedback to end and its action to run.</summary>
    private const float PressSeconds = 0.2f;

    /// <summary>The text of every label that is shown.</summary>
    public IEnumerable<string> Texts => Shown<Label>().Select(label => label.Text);

    /// <summary>The widgets of a kind that are switched on, covered or not.</summary>
    public List<T> Shown<T>()
        where T : Widget
    {
        var found = new List<T>();
        Collect(Scene.Canvas, found);
        return found;
    }

    public bool Shows(string name) => Shown<Widget>().Exists(widget => widget.Name == name);

    public bool ShowsText(string part) => Texts.Any(text => text.Contains(part, StringComparison.Ordinal));

    public Widget Find(string name) =>
        Shown<Widget>().FindLast(widget => widget.Name == name) ?? throw new PlaytestException($"'{name}' is not shown.");

    /// <summary>The texts within the named widget, joined by blanks.</summary>
    public string TextOf(string name) =>
        string.Join(' ', Find(name).Subtree().OfType<Label>().Where(label => label.ActiveInHierarchy).Select(label => label.Text)).Trim();

    public bool CanTap(string name) => Tappable(name) is not null;

    public bool CanTap(Widget widget) => Scene.Input.WidgetAt(widget.Position.XY())?.IsWithin(widget) ?? false;

    /// <summary>Taps and waits for the button's action.</summary>
    public TestGame Tap(string name) => TapQuickly(name).Wait(PressSeconds);

    /// <summary>Taps and plays a single frame.</summary>
    public TestGame TapQuickly(string name) => TapAt((Tappable(name) ?? throw Covered(name)).Position.XY());

    public TestGame TapAt(Vector2 point)
    {
        Scene.Input.PressPointer(point);
        Scene.Input.ReleasePointer(point);
        return Step();
    }

    /// <summary>Drags in a few frames and holds still before letting go, so that a list doesn't glide on.</summary>
    public TestGame Drag(Vector2 from, Vector2 to)
    {
        const int Moves = 8;
        Scene.Input.PressPointer(from);
        for (var move = 1; move <= Moves; move++)
        {
            Scene.Input.MovePointer(Vector2.Lerp(from, to, (float)move / Moves));
            Step();
        }

        Wait(0.3f).Scene.Input.ReleasePointer(to);
        return Step();
    }

    /// <summary>Drags the list that holds the named widget until the widget is as near its middle as it gets.</summary>
    public TestGame ScrollTo(string name)
    {
        var widget = Find(name);
        var middle = (widget.Closest<ScrollView>() ?? throw new PlaytestException($"'{name}' is not in a list.")).Position.XY();
        var distance = middle.Y - widget.Position.Y;
        return MathF.Abs(distance) < 50 ? this : Drag(middle, middle + new Vector2(0, distance));
    }

    public TestGame Press(Key key)
    {
        Scene.Input.PressKey(key);
        return Step();
    }

    public TestGame Type(string text)
    {
        Scene.Input.TypeText(text);
        return Step();
    }

    private static void Collect<T>(Node node, List<T> found)
    {
        if (!node.ActiveInHierarchy)
        {
            return;
        }

        if (node is T match)
        {
            found.Add(match);
        }

        for (var i = 0; i < node.Children.Count; i++)
        {
            Collect(node.Children[i], found);
        }
    }

    private Widget? Tappable(string name) => Shown<Widget>().FindLast(widget => widget.Name == name && CanTap(widget));

    private PlaytestException Covered(string name) =>
        new($"'{name}' is covered by {Scene.Input.WidgetAt(Find(name).Position.XY())?.Name ?? "nothing that takes a tap"}.");
}
