/*
 * Lays out one row for a levelled stat and redraws it from the numbers passed to Show. It decides
 * nothing about buying: the owner attaches the press to Button and calls Celebrate after a
 * purchase.
 */
namespace Durvane;

/// <summary>A stat that coins raise one level at a time: its icon, name, present value and price.</summary>
public sealed class LevelRow : Image
{
    private readonly Image _icon;
    private readonly Label _textCurrent;
    private readonly Func<float, string> _format;
    /// <summary>
    /// Null until the first Show, so that even a value of 0 differs from it and gets written.
    /// </summary>
    private float? _shownValue;

    public LevelRow(string title, Sprite icon, Color color, Func<float, string> format)
        : base(Theme.Tile)
    {
        _format = format;
        // The second Add is called on the coloured plate, so the field holds the picture inside
        // it.
        _icon = Add(new Image(Theme.Chunky(color)).At(Anchor.Left, 92, 4, 136, 128)).Add(Kit.Icon(icon).Inset(20, 12, 20, 22));
        Add(Kit.Text(title, 38, TextAlign.Left).Colored(Theme.Muted).At(Anchor.Left, 410, 40, 450, 46));
        _textCurrent = Add(Kit.Text("", 62, TextAlign.Left).At(Anchor.Left, 410, -20, 450, 70));
        Button = Add(new PriceButton(Theme.Green).At(Anchor.Right, -186, 4, 324, 124));
    }

    public PriceButton Button { get; }

    public void Show(float value, float price, float coins)
    {
        if (_shownValue != value)
        {
            (_shownValue, _textCurrent.Text) = (value, _format(value));
        }

        // Runs even when the value is unchanged, because the coins may have changed what is
        // affordable.
        Button.ShowPrice(price, coins);
    }

    public void Celebrate()
    {
        _icon.Pop(0.45f);
        _textCurrent.Pop(0.12f);
    }
}
