namespace Durvane;

/// <summary>The small parts from which every screen is composed.</summary>
public static class Kit
{
    /// <summary>Far enough to cover the strip that the banner layout leaves, and any sliding entrance.</summary>
    private const float Bleed = -300;

    /// <summary>White text with an ink outline. Keep the size at 30 or more.</summary>
    public static Label Text(string text, float size, TextAlign align = TextAlign.Center) =>
        new(text, size) { Outline = Theme.Ink, Align = align };

    public static Label Paragraph(string text, float size, TextAlign align = TextAlign.Center) =>
        new(text, size) { Outline = Theme.Ink, Color = Theme.Muted, Align = align, Wraps = true };

    public static Image Icon(Sprite? sprite) => new(sprite);

    public static Image Panel() => new(Theme.Panel) { BlocksPointer = true };

    public static Image Tile() => new(Theme.Tile);

    public static Image Well() => new(Theme.Well);

    /// <summary>Dims all that is behind a popup and swallows its taps.</summary>
    public static Image Backdrop() =>
        new Image(BoxSprite.Solid) { Color = new Color(0.05f, 0.04f, 0.13f, 0.74f), BlocksPointer = true }.Inset(Bleed);

    /// <summary>Hides the battlefield behind a tab's screen, which also spares drawing it.</summary>
    public static Image ScreenBackground() => new Image(Theme.Screen) { BlocksPointer = true }.Inset(Bleed);

    /// <summary>The red mark that says there is something to do, on its parent's upper right corner.</summary>
    public static Image Badge() => Icon(Icons.Alert).At(Anchor.TopRight, -16, -14, 56, 56).Pulsing(1.18f);

    public static Slider Bar(Color color)
    {
        var bar = new Slider(Theme.BarTrack, Theme.BarFill, Theme.Line);
        bar.Fill.Color = color;
        return bar;
    }

    /// <summary>Slowly turning sunbeams, for behind a reward.</summary>
    public static Image Sunburst(Color color)
    {
        var rays = Icon(Icons.Rays).Tinted(color);
        rays.RotateBy(new Vector3(0, 0, -360), 24).Eased(Ease.Linear).Looped().RealTime();
        return rays;
    }

    /// <summary>One burst of golden sparkles, played whenever it is shown.</summary>
    public static ParticleWidget Sparkles(float reach) => new(new Emitter
    {
        Sprite = Icons.Sparkle,
        Color = "#FFF2A8",
        Count = 16,
        Life = 0.8f,
        Scatter = new Vector3(5 * reach, 5 * reach, 0),
        Drag = 4,
        Radius = (10, 36, 0),
        Spin = 200,
    });

    /// <summary>Swells once by <paramref name="amount"/> and settles, to show that something has changed.</summary>
    public static void Pop(this Widget widget, float amount)
    {
        widget.KillTweens();
        widget.LocalScale = Vector3.One;
        widget.PunchScale(new Vector3(amount), 0.3f, vibrato: 1).RealTime();
    }

    public static T Tinted<T>(this T image, Color color)
        where T : Image
    {
        image.Color = color;
        return image;
    }

    public static Label Colored(this Label label, Color color)
    {
        label.Color = color;
        return label;
    }

    /// <summary>Swells and shrinks for ever, to draw the eye.</summary>
    public static T Pulsing<T>(this T widget, float scale = 1.06f)
        where T : Widget
    {
        widget.ScaleTo(scale, 0.55f).Eased(Ease.InOutSine).Looped(backAndForth: true).RealTime();
        return widget;
    }
}
