namespace Durvane.Engine.Widgets;

/// <summary>Shows a share from 0 to 1 by filling an image along a track.</summary>
public class Slider : Image
{
    public Slider(Sprite track, Sprite fill, float padding)
        : base(track) => Fill = Add(new Image(fill).Inset(padding));

    public Image Fill { get; }

    public float Value
    {
        get => Fill.FillAmount;
        set => Fill.FillAmount = value;
    }
}
