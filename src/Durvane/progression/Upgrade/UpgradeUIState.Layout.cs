/*
 * Builds the Upgrade screen once, in the constructor, from four sections stacked above the tab
 * bar: the age card, two level rows and a row of unit cards. Presses are wired here to the
 * purchase and evolve methods, while the texts stay empty until UpdateUIVisual fills them. The
 * order of construction matters, because AgeCard uses the preview, the popup and the labels made
 * before it.
 */
namespace Durvane;

public sealed partial class UpgradeUIState
{
    private const float Margin = 28;
    private const float UnitsHeight = 420;
    private const float LevelHeight = 168;
    private const float Gap = 16;

    private static readonly BoxSprite Sky = new(Theme.Outlined("#58B4F5", "#B9E6FF", 46) with { Lip = "#5E9BCF", LipHeight = 12 });

    private readonly UIAnimationSector _uiAnimEnterState;
    private readonly Label _textCurrentTimeline;
    private readonly Label _textCurrentNameAge;
    private readonly Label _textEvolveHint;
    private readonly Widget _hideInMaxEvolve;
    private readonly PriceButton _buttonEvolve;
    private readonly LevelRow _foodProduction;
    private readonly LevelRow _castleHealth;
    private readonly CharacterUnlock[] _characterUnlocks;
    private readonly AgeSummaryPopup _popupAgeSummary;
    private readonly UIRenderTextureHandle _previews;

    public UpgradeUIState(InterfaceLayers layers, UIRenderTextureHandle previews)
    {
        _previews = previews;
        // Lives in the popup layer and not under this screen, so leaving the screen does not hide
        // it; ExitState does that itself.
        _popupAgeSummary = layers.Popups.Add(new AgeSummaryPopup().Hidden());
        Add(Kit.ScreenBackground());
        _uiAnimEnterState = Add(new UIAnimationSector(0.25f)
            .Inset(Margin, Theme.HeaderHeight + 6, Margin, Theme.TabBarHeight + 50));

        // This label and the next four widgets are not added here. AgeCard places them in its
        // right-hand panel.
        _textCurrentTimeline = Kit.Text("", 38).Colored(Theme.Gold).Across(Anchor.Top, -28, 46);
        _textCurrentNameAge = Kit.Text("", 66).Across(Anchor.Top, -92, 78);
        _hideInMaxEvolve = Kit.Text("Evolve", 46).Across(Anchor.Bottom, 186, 56);
        _textEvolveHint = Kit.Paragraph("", 32).Colored(Color.White).Inset(0, 146, 0, 216);
        _buttonEvolve = new PriceButton(Theme.Purple, 56).Across(Anchor.Bottom, 80, 140, 16).Named("Evolve");
        _buttonEvolve.Shining(440).OnPress(OnEvolvePressed);
        // The bottom inset is the height of everything below plus three gaps: 420 + 2 × 168 + 3 ×
        // 16 = 804.
        SlideIn(AgeCard().Inset(0, 0, 0, UnitsHeight + 2 * LevelHeight + 3 * Gap), order: 0);

        _foodProduction = new LevelRow("Food production", Icons.Food, "#FFAE3C", rate => $"{rate:N2}/s");
        _foodProduction.Button.Named("Food upgrade").OnPress(UpgradeRateFood);
        // The position is the row's centre: 420 + 252 + 32 = 704, so the row spans 620 to 788 and
        // leaves a gap of 16 under the age card.
        SlideIn(_foodProduction.Across(Anchor.Bottom, UnitsHeight + 1.5f * LevelHeight + 2 * Gap, LevelHeight), order: 1);

        _castleHealth = new LevelRow(
            "Castle health", Icons.Heart, "#4DB6F5", health => Constant.ConvertNumber(MathF.Truncate(health)));
        _castleHealth.Button.Named("Castle upgrade").OnPress(UpgradeHealthCastle);
        // The centre is 420 + 84 + 16 = 520, so the row spans 436 to 604, one gap above the units
        // and one below the food row.
        SlideIn(_castleHealth.Across(Anchor.Bottom, UnitsHeight + 0.5f * LevelHeight + Gap, LevelHeight), order: 2);

        // The array index is the slot used by IsUnlocked and UnlockCharacter, one less than the
        // number in the button's name. The first unit is owned from the start, so its press does
        // nothing.
        _characterUnlocks = [UnitCard(1, unlock: () => { }), UnitCard(2, UnlockCharacterTwo), UnitCard(3, UnlockCharacterThree)];
        SlideIn(new Row(Gap).With(_characterUnlocks).Across(Anchor.Bottom, UnitsHeight / 2, UnitsHeight), order: 3);
    }

    /// <summary>
    /// The offset grows with the order, from -50 for the age card to -140 for the units, which
    /// staggers the sections as they enter.
    /// </summary>
    private void SlideIn(Widget section, int order) => _uiAnimEnterState.Animated(
        _uiAnimEnterState.Add(section), AnimationUIType.FadeAndUp, Ease.OutCubic, new Vector2(0, -50 - 30 * order));

    private Image AgeCard()
    {
        var buttonOpenPopupAgeSummary = new ChunkyButton(Theme.Blue, "Ages", 40)
            .At(Anchor.TopLeft, 104, -68, 164, 92).Named("Ages");
        buttonOpenPopupAgeSummary.OnTap(_popupAgeSummary.Open);
        return new Image(Sky).With(
            new Widget { ClipsChildren = true }.Inset(Theme.Line, Theme.Line, 0, 20)
                .With(Kit.Sunburst(Color.White.WithAlpha(0.8f)).At(Anchor.Left, 270, 0, 760, 760)),
            Kit.Icon(_previews.TargetTexture).Inset(14, 24, 490, 24),
            new Widget().Inset(520, 32, 30, 26).With(
                _textCurrentTimeline, _textCurrentNameAge, _textEvolveHint, _hideInMaxEvolve, _buttonEvolve),
            buttonOpenPopupAgeSummary);
    }

    private static CharacterUnlock UnitCard(int number, Action unlock)
    {
        var card = new CharacterUnlock();
        card.UnlockBtn.Named($"Unlock unit {number}").OnPress(unlock);
        return card;
    }
}
