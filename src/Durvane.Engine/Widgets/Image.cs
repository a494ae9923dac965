namespace Durvane.Engine.Widgets;

public class Image(Sprite? sprite = null) : Widget
{
    public Sprite? Sprite { get; set; } = sprite;

    /// <summary>Multiplies the picture's colours; the children keep theirs.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>The share that is shown, from the left.</summary>
    public float FillAmount { get; set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1); } = 1;
}
