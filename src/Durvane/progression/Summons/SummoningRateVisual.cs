/*
 * Builds a popup with a level stepper above four fixed rows of rates. The rates are read once, in
 * the constructor, and the arrows go through Step to UpdateVisual, which rewrites the level label.
 */
namespace Durvane;

/// <summary>The popup of the usual card summon rates. Stepping its level changes only the label.</summary>
public sealed class SummoningRateVisual : SummonPopup
{
    private const int Levels = 10;

    /// <summary>
    /// Uncommon is left out, as the line of text under the rows accounts for it.
    /// </summary>
    private static readonly Rarity[] Rows = [Rarity.Common, Rarity.Rare, Rarity.Epic, Rarity.Legendary];

    private readonly Label _currentLevel;
    private int _level;

    public SummoningRateVisual(SummonCardRate rates)
        : base("Summon Rates", "Close rates", 940, Theme.Purple)
    {
        var stepper = Frame.Body.Add(new Widget().Across(Anchor.Top, -50, 100, 150));
        _currentLevel = stepper.Add(Kit.Text("", 52).Inset(110, 0, 110, 0).Named("Rate level"));
        stepper.Add(new ArrowButton(pointsLeft: true).At(Anchor.Left, 50, 0, 100, 100).Named("Previous rates"))
            .OnTap(() => Step(-1));
        stepper.Add(new ArrowButton(pointsLeft: false).At(Anchor.Right, -50, 0, 100, 100).Named("Next rates"))
            .OnTap(() => Step(1));
        Frame.Body.With(
            new Column(spacing: 16).Inset(0, 120, 0, 70).With([.. Rows.Select(rarity => Entry(rarity, rates.Of(rarity)))]),
            Kit.Paragraph("The rest are Uncommon.", 36).Across(Anchor.Bottom, 34, 60));
        Exit.OnPress(Close);
        UpdateVisual();
    }

    public void UpdateVisual() => UpdateVisual(_level);

    /// <summary>
    /// Shows a level without storing it, so the next step still counts from _level.
    /// </summary>
    public void UpdateVisual(int level) => _currentLevel.Text = CardFace.LevelCaption(level);

    /// <summary>
    /// The format rounds to a whole number and the sign is just appended, so a rate must already be
    /// in percent: 30 shows as "30%", but 0.3 as "0%".
    /// </summary>
    private static Widget Entry(Rarity rarity, float rate) => Kit.Well().Across(Anchor.Top, 0, 132).Named($"{rarity} rate").With(
        new Image(Constant.FrameOf(rarity)).At(Anchor.Left, 84, 0, 92, 116).Tilted(8)
            .With(Kit.Icon(Icons.Sparkle).Inset(16, 12, 16, 22)),
        Kit.Text(rarity.ToString(), 54, TextAlign.Left).Colored(Constant.ColorOf(rarity)).Inset(170, 0, 240, 0),
        Kit.Text($"{rate:n0}%", 60, TextAlign.Right).At(Anchor.Right, -140, 0, 200, 90));

    private void Step(int by)
    {
        // Adding Levels keeps the sum from going negative: from 0, a step of -1 gives 9 % 10 = 9,
        // and from 9, a step of 1 gives 20 % 10 = 0.
        _level = (_level + by + Levels) % Levels;
        UpdateVisual();
    }
}
