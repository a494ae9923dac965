/*
 * Builds the zombie rush screen once: the invitation with its poster and panel, the display shown
 * during a run, and the popups, which go on the shared layers. Button presses are tied here to the
 * methods that carry a run from start to reward. Three animation sectors divide the work: one for
 * entering the screen, one for what leaves when a battle starts, and one for what appears in
 * battle. The toolbar and boost button are handed in and are not added as children here.
 */
namespace Durvane;

public sealed partial class DungeonUIState
{
    private readonly ZombieRushConfig _config;
    private readonly ToolBarInGame _toolBar;
    private readonly BoostButton _boostSpeedGame;
    private readonly RushPoster _poster;
    private readonly RushStagePopup _beginZombieRushPopup;
    private readonly ResultFrame _victoryPopup;
    private readonly Label _gemRewardZombieRushInVictoryPopup;
    private readonly ChunkyButton _battleDungeonZombieRush;
    private readonly CurrencyCollectAnimation _gemCollectAnimation;
    private readonly SpineAnimationControl _spineAnimationBeginBattle;

    private readonly UIAnimationSector _uiAnimOpenState = new();
    private readonly UIAnimationSector _uiAnimOutBattle = new(fadeIn: 0.3f, fadeOut: 0.1f);
    private readonly UIAnimationSector _uiAnimInBattle = new();

    private readonly Widget _dungeonUIStateObject = new();
    private readonly Widget _enableZombieRushTab = new();
    private readonly Widget _disableZombieRushTab = new Widget().Named("Zombie rush lock");
    private readonly Label _amountKeyZombieRush = Kit.Text("", 58).Named("Runs left");
    private readonly StageTrail _trail = new(GameLimits.ZombieRushStages, spacing: 92, size: 64);

    /// <summary>
    /// Starts at zero alpha as well as hidden, because PlayGame activates it before its fade-in
    /// begins; otherwise it would show at full strength first.
    /// </summary>
    private readonly Widget _runHud = new Widget { Alpha = 0 }.Hidden();
    private readonly ChunkyButton _openBeginZombieRushPopup = new ChunkyButton(Theme.Green, "Enter", 78).Named("Zombie rush");
    private readonly ChunkyButton _openSurrenderBtn = new ChunkyButton(Theme.Red, Icons.WhiteFlag).Named("Surrender");
    private readonly ChunkyButton _collectVictoryButton = new ChunkyButton(Theme.Green, "Collect", 66).Named("Collect");
    private readonly Slider _progressDungeonHolder = Kit.Bar("#7BE33E");
    private readonly Label _textProgressKillUnit = Kit.Text("", 42).Named("Kills");

    public DungeonUIState(
        InterfaceLayers layers, HeaderUI header, ToolBarInGame toolBar, BoostButton boostButton, ZombieRushConfig config)
    {
        (_config, _toolBar, _boostSpeedGame) = (config, toolBar, boostButton);
        this.With(_uiAnimOpenState, _uiAnimOutBattle, _uiAnimInBattle, _dungeonUIStateObject, _runHud);
        _dungeonUIStateObject.Add(Kit.ScreenBackground());
        // Made from the first bracket whatever level is chosen later, so the config needs at least
        // one.
        _poster = _dungeonUIStateObject.Add(new RushPoster(config.ZombieRushBrackets[0]).At(0, 90, 0, 0));
        LayOutInvitation();
        LayOutHud();
        _spineAnimationBeginBattle = Add(CrossedSwords.Create());

        // Reuses the poster's portraits, so the poster has to be built first.
        _beginZombieRushPopup = layers.Popups.Add(new RushStagePopup(_poster.Portraits));
        // The two fields are the one record of the choice. Stage and Music are worked out from
        // them at each use, so nothing else needs updating.
        _beginZombieRushPopup.StageChosen +=
            stage => (currentLevelLevelZombieRush, currentSubSubLevelZombieRush) = (stage.Level, stage.SubLevel);
        // The button belongs to the popup, but whether a run may start is decided here, in
        // AskForRun.
        _battleDungeonZombieRush = _beginZombieRushPopup.StartButton;
        _battleDungeonZombieRush.OnPress(AskForRun);
        _victoryPopup = layers.Popups.Add(new ResultFrame(UIOverlayType.Victory, height: 570).Named("Zombie rush victory"));
        // Add hands back the widget it was given, so the press is attached to the Collect button
        // and not to the card.
        _victoryPopup.Card.Add(_collectVictoryButton.Shining(560).At(Anchor.Bottom, 0, 134, 560, 164)).OnPress(CollectGems);
        _gemRewardZombieRushInVictoryPopup = _victoryPopup.Prize;
        _gemCollectAnimation = layers.Rewards.Add(new CurrencyCollectAnimation(header));
    }

    private void LayOutInvitation()
    {
        // The position is the centre: 110 beneath the header, less half of the height of 200,
        // leaves a gap of 10 above the title.
        var title = _dungeonUIStateObject.Add(new Widget().Across(Anchor.Top, -Theme.HeaderHeight - 110, 200)).With(
            Kit.Text("Zombie Rush", 116).Colored("#A6F56A").Across(Anchor.Top, -66, 140, 40),
            Kit.Text("Outlast the horde and win <sprite name=\"Gem\"> gems", 42).Across(Anchor.Bottom, 30, 60, 40));
        _uiAnimOpenState.Animated(title, AnimationUIType.PunchScale, Ease.OutBack);

        // With its centre 220 above the tab bar and a height of 350, the panel spans from 45 to
        // 395 above it.
        var panel = _dungeonUIStateObject.Add(Kit.Panel().Across(Anchor.Bottom, Theme.TabBarHeight + 220, 350, 40));
        // Both versions of the panel's content lie in the same place, and EnterState shows one of
        // them.
        _uiAnimOpenState.Animated(panel, AnimationUIType.FadeAndDown, offset: new Vector2(0, -160))
            .With(_enableZombieRushTab, _disableZombieRushTab);
        // Just the open version fades for a battle, as the locked one offers no way to start a
        // run.
        _uiAnimOutBattle.Animated(_enableZombieRushTab, AnimationUIType.FadeOnly).With(
            _trail.Across(Anchor.Top, -78, 0),
            Kit.Well().At(Anchor.BottomLeft, 206, 124, 330, 156).With(
                Kit.Text("Runs left today", 32).Colored(Theme.Muted).Across(Anchor.Top, -32, 44, 12),
                _amountKeyZombieRush.Across(Anchor.Bottom, 56, 92, 12)));
        _enableZombieRushTab.Add(_openBeginZombieRushPopup.Shining(560).At(Anchor.BottomRight, -320, 124, 560, 164))
            .OnPress(OpenBeginDungeonPopup);

        // The caption counts timelines from 1 and the data from 0: "timeline 2" is CurrentTimeline
        // 1, the first value for which EnterState unlocks the tab.
        _disableZombieRushTab.With(
            Kit.Icon(Icons.Lock).At(Anchor.Left, 150, 6, 190, 190),
            Kit.Text("Opens in timeline 2", 62, TextAlign.Left).Colored(Theme.Gold).Inset(280, 44, 40, 220),
            Kit.Paragraph("Evolve to the sixth age, win its last battle and travel on from the Upgrade tab.", 40, TextAlign.Left)
                .Inset(280, 136, 40, 50));
    }

    private void LayOutHud()
    {
        _uiAnimInBattle.Animated(_runHud, AnimationUIType.FadeOnly);
        // The kill count and the icon are the bar's children, so they move and hide with it.
        _runHud.Add(_progressDungeonHolder.At(Anchor.TopLeft, 470, -88, 700, 78)).With(
            _textProgressKillUnit.Inset(24, 0, 24, 0),
            Kit.Icon(Icons.ZombieHead).At(Anchor.Left, -34, 0, 116, 116));
        _runHud.Add(_openSurrenderBtn.At(Anchor.TopRight, -92, -88, 124, 128)).OnPress(Surrender);
    }
}
