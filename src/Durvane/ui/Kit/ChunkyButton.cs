namespace Durvane;

/// <summary>The standard button: a glossy face that turns grey when it can't be afforded, with a caption or an icon.</summary>
public class ChunkyButton : ButtonAnimation
{
    public ChunkyButton(BoxSprite face, string caption = "", float fontSize = 52)
    {
        Face = Add(new Image(face));
        DisableButton = Add(new Image(Theme.Grey).Hidden());
        Content = Add(new Widget().Inset(20, 10, 20, 22));
        Caption = Content.Add(Kit.Text(caption, fontSize));
    }

    public ChunkyButton(BoxSprite face, Sprite icon)
        : this(face) => Content.Add(Kit.Icon(icon).Inset(2));

    public Image Face { get; }

    /// <summary>The face without its rim and lip; further labels and icons go here.</summary>
    public Widget Content { get; }

    public Label Caption { get; }

    /// <summary>Adds a gleam that sweeps across now and then, for a button of the given width.</summary>
    public ChunkyButton Shining(float width)
    {
        var window = Add(new Widget { ClipsChildren = true }.Inset(16, Theme.Line, 16, 20));
        var gleam = window.Add(new Image(BoxSprite.Solid).Tinted(Color.White.WithAlpha(0.3f)).At(0, 0, 54, 420).Tilted(-20));
        Content.BringToFront();
        Shine(gleam, new Vector2(-1, 1) * (width / 2 + 90), seconds: 0.8f);
        return this;
    }
}
