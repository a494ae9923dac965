/*
 * Draws piece counts as a filled bar with text and a mark at its left end. All sizes follow from
 * the height given, and Show may be called again whenever the progress changes.
 */
namespace Durvane;

/// <summary>Shows a <see cref="PieceProgress"/>, with an arrow when a level-up is ready and a star at the top level.</summary>
public sealed class PieceBar : Widget
{
    private readonly Slider _sliderProgressPiece;
    private readonly Label _textPiece;
    private readonly Image _ableUpgrade;
    private readonly Image _topLevel;

    public PieceBar(float height)
    {
        _sliderProgressPiece = Add(Kit.Bar(Constant.NotAbleUpgradeCardColor));
        _textPiece = Add(Kit.Text("", height * 0.72f).Inset(height * 0.8f, 0, height * 0.8f, 0));
        _ableUpgrade = Add(Mark(Icons.Up).Named("Ready mark"));
        _topLevel = Add(Mark(Icons.Star));

        // Both marks take the same place, which works because progress at the top level is never
        // ready. They are 1.3 times the bar's height and so stick out of it.
        Image Mark(Sprite icon) => Kit.Icon(icon).At(Anchor.Left, height * 0.36f, height * 0.08f, height * 1.3f, height * 1.3f);
    }

    public void Show(PieceProgress progress)
    {
        _textPiece.Text = $"{progress.Held}/{progress.Needed}";
        // Holding 3 of 4 fills 0.75; the top level, which needs 0, gives an empty bar.
        _sliderProgressPiece.Value = progress.Fill;
        _sliderProgressPiece.Fill.Color = progress.IsReady ? Constant.AbleUpgradeCardColor : Constant.NotAbleUpgradeCardColor;
        (_ableUpgrade.Active, _topLevel.Active) = (progress.IsReady, progress.IsTopLevel);
    }
}
