namespace Durvane;

/// <summary>A number on a dark lozenge, with its icon over the left end.</summary>
public sealed class Pill : Image
{
    public Pill(Sprite icon, float height, string text = "")
        : base(Theme.Pill)
    {
        Label = Add(Kit.Text(text, height * 0.64f).Inset(height * 1.05f, 0, height * 0.3f, 0));
        Icon = Add(Kit.Icon(icon).At(Anchor.Left, height * 0.4f, 0, height * 1.2f, height * 1.2f));
    }

    public Label Label { get; }

    public Image Icon { get; }
}
