/*
 * Builds the whole widget tree of the ad in the constructor, listed from the backdrop forward to
 * the buttons, and leaves the changing parts in fields for the countdown to drive. The progress
 * bar starts empty and both buttons start hidden; the countdown decides when they appear. Each
 * button only raises Closed, so whoever listens has to take the screen away.
 */
namespace Durvane.Desktop.Services;

internal sealed partial class AdScreen
{
    private static readonly BoxSprite Card = new(Theme.Outlined("#444A7E", Theme.PanelColor, 46));
    /// <summary>
    /// White, so that each hill can take its colour from its own tint.
    /// </summary>
    private static readonly BoxSprite Hill = new(new BoxStyle(Color.White, Color.White, 90));

    public AdScreen(Poster poster, bool isRewarded)
    {
        (_isRewarded, Name, BlocksPointer) = (isRewarded, isRewarded ? "Rewarded ad" : "Interstitial ad", true);
        _status = Kit.Text("", 42).Inset(24, 0, 24, 0);
        _progress = Kit.Bar(Theme.Gold).At(Anchor.Bottom, 0, 130, 760, 52);
        _progress.Value = 0;
        _close = new ChunkyButton(Theme.Slate, Icons.Close).At(Anchor.TopRight, -94, -94, 116, 120).Named("Close ad").Hidden();
        // Sits at the same place as the progress bar, whose spot it takes when the countdown ends.
        _proceed = new ChunkyButton(isRewarded ? Theme.Orange : Theme.Green, isRewarded ? "Claim reward" : "Continue", 60)
            .At(Anchor.Bottom, 0, 130, 600, 150).Named("Leave ad").Pulsing().Hidden();
        _close.OnTap(() => Closed?.Invoke());
        _proceed.OnTap(() => Closed?.Invoke());

        this.With(
            new Image(poster.Backdrop),
            Kit.Sunburst(Color.White.WithAlpha(0.4f)).At(0, 180, 1700, 1700),
            Scenery(poster),
            new Image(Theme.Orange).At(Anchor.TopLeft, 100, -94, 128, 88).With(Kit.Text("Ad", 44).Inset(0, 0, 0, 10)),
            new Image(Theme.Pill).At(Anchor.Top, 0, -94, 520, 84).With(_status),
            Kit.Text("DURVANE", 150).Colored(Theme.Gold).Across(Anchor.Top, -270, 180, 60),
            Kit.Text(poster.Headline, 72).Across(Anchor.Top, -410, 96, 60),
            new Image(Card).Across(Anchor.Bottom, 360, 220, 50).With(
                Kit.Icon(poster.Icon).At(Anchor.Left, 120, 0, 150, 150),
                Kit.Paragraph(poster.Tip, 45, TextAlign.Left).Colored(Color.White).Inset(225, 20, 36, 20)),
            _progress,
            _proceed,
            _close);
    }

    /// <summary>
    /// Expects at least three units in the poster. The third is the largest, at 450 against 330,
    /// and stands in the middle, listed after the other two.
    /// </summary>
    private static Widget Scenery(Poster poster) => new Widget().With(
        new Image(Hill).Tinted(poster.Ground.Mix(poster.Sky, 0.45f)).At(-430, -290, 820, 820).Tilted(38),
        new Image(Hill).Tinted(poster.Ground.Mix(poster.Sky, 0.3f)).At(460, -330, 820, 820).Tilted(52),
        new Image(new BoxSprite(new BoxStyle(poster.Ground, poster.Ground.Darker(0.35f), 0))).Across(Anchor.Bottom, 470, 940),
        Shadow(0, -110, 900),
        Kit.Icon(poster.Castle).At(0, 150, 700, 700),
        Trooper(poster.Units[0], -350, -250, 330, hop: 0.36f),
        Trooper(poster.Units[1], 350, -250, 330, hop: 0.42f),
        Trooper(poster.Units[2], 0, -235, 450, hop: 0.6f));

    /// <summary>
    /// The picture hops 26 units up and back without end, while its shadow is a sibling and stays
    /// on the ground. The hop argument is the time one way takes; the three callers pass different
    /// ones, so the troopers fall out of step. Real time keeps them moving while the scene stands
    /// still.
    /// </summary>
    private static Widget Trooper(Sprite picture, float x, float y, float size, float hop)
    {
        var body = Kit.Icon(picture);
        body.MoveLocalTo(new Vector3(0, 26, 0), hop).Looped(backAndForth: true).RealTime();
        return new Widget().At(x, y, size, size).With(Shadow(0, -size * 0.42f, size), body);
    }

    /// <summary>
    /// Three tenths as high as it is wide, so that the round glow looks like it lies on the ground:
    /// a width of 900 gives a height of 270.
    /// </summary>
    private static Image Shadow(float x, float y, float width) =>
        Kit.Icon(Icons.Glow).Tinted(Theme.Ink.WithAlpha(0.55f)).At(x, y, width, width * 0.3f);
}
