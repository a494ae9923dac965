namespace Durvane.Engine.Widgets;

/// <summary>
/// Takes pointer and keyboard events from the host, in canvas units, and routes them in order at the start of the next
/// frame, so that a press and its release within one frame still make a tap.
/// </summary>
public sealed class Input
{
    private const float DragThreshold = 24;

    private readonly Scene _scene;
    private readonly Queue<Action> _events = [];
    private readonly HashSet<Key> _pressedKeys = [];
    private Button? _pressedButton;
    private ScrollView? _heldList;
    private Vector2 _pressPoint;
    private bool _isDragging;

    internal Input(Scene scene) => _scene = scene;

    public Vector2 Pointer { get; private set; }

    /// <summary>The text input that has the keyboard. While there is one, keys only type.</summary>
    public TextInput? Focus { get => field is { ActiveInHierarchy: true } ? field : field = null; set; }

    public bool IsOverButton => WidgetAt(Pointer)?.Closest<Button>() is { ShowsHand: true };

    public bool WasPressed(Key key) => _pressedKeys.Contains(key);

    /// <summary>Null in the bars beside the canvas, where a widget that is sliding in or out can't be seen.</summary>
    public Widget? WidgetAt(Vector2 point) =>
        new Rect(Vector2.Zero, _scene.Canvas.Size).Contains(point) && _scene.Canvas.HitTest(point) is { } hit && _scene.IsAwake(hit)
            ? hit
            : null;

    public void MovePointer(Vector2 point) => _events.Enqueue(() => OnMove(point));

    public void PressPointer(Vector2 point) => _events.Enqueue(() => OnPress(point));

    public void ReleasePointer(Vector2 point) => _events.Enqueue(() => OnRelease(point));

    public void TurnWheel(float notchesUp) => _events.Enqueue(() => WidgetAt(Pointer)?.Closest<ScrollView>()?.Wheel(notchesUp));

    public void PressKey(Key key) => _events.Enqueue(() => OnKey(key));

    public void TypeText(string text) => _events.Enqueue(() => Focus?.Text += text);

    internal void Dispatch()
    {
        _pressedKeys.Clear();
        while (_events.TryDequeue(out var handle))
        {
            _scene.Guard(static action => action(), handle);
        }
    }

    private void OnKey(Key key)
    {
        if (Focus is { } input)
        {
            input.Press(key);
        }
        else
        {
            _pressedKeys.Add(key);
        }
    }

    private void OnPress(Vector2 point)
    {
        var hit = WidgetAt(point);
        (Pointer, _pressPoint, _isDragging) = (point, point, false);
        Focus = hit?.Closest<TextInput>();
        _pressedButton = hit?.Closest<Button>();
        _heldList?.Hold(false);
        _heldList = hit?.Closest<ScrollView>();
        _heldList?.Hold(true);
    }

    private void OnMove(Vector2 point)
    {
        _isDragging |= _heldList is not null && MathF.Abs(point.Y - _pressPoint.Y) > DragThreshold;
        if (_isDragging)
        {
            _heldList?.Drag(point.Y - Pointer.Y);
        }

        Pointer = point;
    }

    private void OnRelease(Vector2 point)
    {
        OnMove(point);
        var tapped = _isDragging ? null : _pressedButton;
        _heldList?.Hold(false);
        (_pressedButton, _heldList, _isDragging) = (null, null, false);
        if (tapped is not null && tapped == WidgetAt(point)?.Closest<Button>())
        {
            tapped.Click();
        }
    }
}
