namespace Durvane;

/// <summary>
/// A dimmed backdrop and a titled panel that pops in. Play it with <see cref="UIAnimationSector.PlayAnimationFadeIn"/>.
/// </summary>
public sealed class PopupFrame : UIAnimationSector
{
    public PopupFrame(string title, float width, float height, BoxSprite? ribbon = null)
        : base(fadeIn: 0.25f, fadeOut: 0.15f)
    {
        Animated(Add(Kit.Backdrop()), AnimationUIType.FadeOnly);
        Panel = Animated(Add(Kit.Panel().At(0, 0, width, height)), AnimationUIType.PunchScale, Ease.OutBack);
        Body = Panel.Add(new Widget().Inset(36, 96, 36, 46));
        Title = Panel.Add(new Image(ribbon ?? Theme.Blue).At(Anchor.Top, 0, -6, MathF.Min(640, width - 240), 128))
            .Add(Kit.Text(title, 62).Inset(30, 8, 30, 20));
    }

    public Image Panel { get; }

    public Label Title { get; }

    /// <summary>The room beneath the title.</summary>
    public Widget Body { get; }

    /// <summary>Adds the red cross on the upper right corner; the caller says what it does.</summary>
    public ChunkyButton AddCloseButton(string name) =>
        Panel.Add(new ChunkyButton(Theme.Red, Icons.Close).At(Anchor.TopRight, -36, -30, 108, 112).Named(name));
}
