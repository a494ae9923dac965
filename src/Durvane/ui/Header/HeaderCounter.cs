namespace Durvane;

/// <summary>A balance in the header, which is also a shortcut to its part of the shop.</summary>
public sealed class HeaderCounter : ButtonAnimation
{
    public const float Height = 76;

    private readonly Pill _pill;

    public HeaderCounter(Sprite icon)
    {
        _pill = Add(new Pill(icon, Height));
        _pill.Label.Inset(Height * 1.08f, 0, Height * 0.26f, 0).FontSize = 44;
        Plus = _pill.Icon.Add(Kit.Icon(Icons.MorePlus).At(Anchor.BottomRight, -14, 14, 46, 46));
    }

    public Label Label => _pill.Label;

    /// <summary>Where flying currency lands.</summary>
    public Image Icon => _pill.Icon;

    /// <summary>Says that a tap leads to more.</summary>
    public Image Plus { get; }
}
