namespace Durvane.Engine.Widgets;

public enum TextAlign
{
    Center,
    Left,
    Right,

    /// <summary>Left, and at the top of the box instead of its middle.</summary>
    TopLeft,
}
