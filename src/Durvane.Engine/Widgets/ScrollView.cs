/*
 * Moves its content by an offset that runs from 0 at the top to Range at the bottom. Input
 * brackets a press with Hold and sends Drag in between, which moves the content at once, while
 * Wheel only adds speed. The update measures the speed while held and spends it as a glide
 * afterwards, and Arrange turns the offset into a position.
 */
namespace Durvane.Engine.Widgets;

/// <summary>A window onto taller content that scrolls by drag and wheel and glides to a stop.</summary>
public class ScrollView : Widget, IUpdate
{
    private const float GlideDecay = 5;
    private const float WheelStep = 170;

    private float _scrolled;
    private float _speed;
    private float _draggedThisFrame;
    private bool _isHeld;

    public ScrollView(Widget content)
    {
        (BlocksPointer, ClipsChildren) = (true, true);
        Content = Add(content);
    }

    public Widget Content { get; }

    /// <summary>1 at the top, 0 at the bottom.</summary>
    public float VerticalNormalizedPosition
    {
        get => Range > 0 ? 1 - Math.Clamp(_scrolled / Range, 0, 1) : 0;
        set => (_scrolled, _speed) = ((1 - Math.Clamp(value, 0, 1)) * Range, 0);
    }

    /// <summary>How much taller the content is than the view.</summary>
    public float Range => MathF.Max(0, Content.PreferredHeight - Size.Y);

    public override Rect Arrange(Widget child, Vector2 size)
    {
        if (child != Content)
        {
            return base.Arrange(child, size);
        }

        var height = child.PreferredHeight;
        // Clamped again because either height may have changed since the last scroll. With a view
        // of 400 and content of 1000, the content's centre goes from -300 at the top to 300 at the
        // bottom.
        var scrolled = Math.Clamp(_scrolled, 0, MathF.Max(0, height - size.Y));
        return new Rect(new(0, (size.Y - height) / 2 + scrolled), new(size.X, height));
    }

    public Tween ScrollTo(float normalizedPosition, float seconds) =>
        this.TweenValue(VerticalNormalizedPosition, normalizedPosition, seconds, value => VerticalNormalizedPosition = value);

    void IUpdate.Update()
    {
        if (_isHeld && Time.RealDelta > 0)
        {
            // Blended with earlier frames, so that one uneven frame doesn't decide the glide. Drag
            // has already moved the content.
            _speed = float.Lerp(_speed, _draggedThisFrame / Time.RealDelta, 0.4f);
            _draggedThisFrame = 0;
        }
        else if (MathF.Abs(_speed) > 5)
        {
            ScrollBy(_speed * Time.RealDelta);
            _speed *= MathF.Exp(-GlideDecay * Time.RealDelta);
        }
    }

    /// <summary>
    /// Taking hold stops a glide; letting go keeps the speed for one.
    /// </summary>
    internal void Hold(bool held) => (_isHeld, _speed, _draggedThisFrame) = (held, held ? 0 : _speed, 0);

    internal void Drag(float upward)
    {
        _draggedThisFrame += upward;
        ScrollBy(upward);
    }

    /// <summary>
    /// A glide covers about its speed divided by GlideDecay, so one notch adds 850 and travels
    /// about 170.
    /// </summary>
    internal void Wheel(float notchesUp) => _speed -= notchesUp * WheelStep * GlideDecay;

    protected override void OnDisable() => (_isHeld, _speed) = (false, 0);

    private void ScrollBy(float upward) => _scrolled = Math.Clamp(_scrolled + upward, 0, Range);
}
