namespace Durvane.Engine.Widgets;

/// <summary>Rich text in a fixed box. It shrinks to fit when drawn, so layouts never depend on a font.</summary>
public class Label(string text, float fontSize) : Widget
{
    public string Text { get; set; } = text;

    public float FontSize { get; set; } = fontSize;

    public Color Color { get; set; } = Color.White;

    /// <summary>Clear for no outline.</summary>
    public Color Outline { get; set; } = Color.Clear;

    public TextAlign Align { get; set; }

    /// <summary>Breaks lines between words before it resorts to shrinking.</summary>
    public bool Wraps { get; set; }

    /// <summary>False shows tags as they are typed.</summary>
    public bool IsRich { get; set; } = true;
}
