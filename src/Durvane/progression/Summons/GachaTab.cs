namespace Durvane;

/// <summary>The button that chooses the cards or the skills.</summary>
public sealed class GachaTab : ChunkyButton
{
    public GachaTab(string caption, Sprite icon)
        : base(Theme.Slate, caption, 46)
    {
        Name = $"{caption} tab";
        Caption.Inset(70, 0, 0, 0);
        Icon = Content.Add(Kit.Icon(icon).At(Anchor.Left, 44, 0, 68, 68));
        Lock = Content.Add(Kit.Icon(Icons.Lock).At(Anchor.Left, 44, 0, 68, 68).Named("Tab lock").Hidden());
        Notice = Add(Kit.Badge().Named($"{caption} notice"));
    }

    public Image Icon { get; }

    public Image Lock { get; }

    /// <summary>Shown while a summon can be afforded.</summary>
    public Image Notice { get; }

    public void ShowChosen(bool chosen) => Face.Sprite = chosen ? Theme.Blue : Theme.Slate;
}
