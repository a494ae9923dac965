namespace Durvane.Engine.Widgets;

/// <summary>An area that can be tapped. It has no look of its own; its children give it one.</summary>
public class Button : Widget
{
    public Button() => BlocksPointer = true;

    public event Action? Clicked;

    /// <summary>False for a secret button, which the pointer must not give away.</summary>
    public bool ShowsHand { get; init; } = true;

    internal void Click() => Clicked?.Invoke();
}
