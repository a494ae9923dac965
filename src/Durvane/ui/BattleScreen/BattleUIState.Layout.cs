/*
 * Builds the battle screen's widgets and connects its buttons. The constructor stores the shared
 * widgets, creates the result popups, then lays out the battle choice, the offers and the HUD
 * before wiring the taps. Three animation sectors divide the motion: one for entering the screen,
 * one for the home view around a battle, and one for the HUD. What is visible later is decided by
 * the state's other methods, so much of it starts hidden.
 */
using Durvane.Mission;
using Durvane.VictoryAndDefeat;

namespace Durvane;

public sealed partial class BattleUIState
{
    private readonly ToolBarInGame _toolBar;
    private readonly BoostButton _buttonBoostSpeedGame;
    private readonly PopupPurchasePack _popupNoAdsPack;
    private readonly PopupPurchasePack _popupStartPack;
    private readonly EventPopup _popupEvent;
    private readonly PopupVictoryDefeat _popupVictory;
    private readonly PopupVictoryDefeat _popupDefeat;
    private readonly CurrencyCollectAnimation _coinCollectAnimation;
    private readonly Widget _transformCoinInHeader;
    /// <summary>
    /// The label inside _coinCollectPlaceHolder, so writing to it changes the pill on the HUD.
    /// </summary>
    private readonly Label _textCoinCollected;
    private readonly SpineAnimationControl _spineAnimationBeginBattle;

    private readonly UIAnimationSector _uiAnimEnterState = new();
    /// <summary>
    /// The fade-out takes 0.2 seconds, and the battle starts only when it has ended.
    /// </summary>
    private readonly UIAnimationSector _uiAnimOutBattle = new(fadeIn: 0.3f, fadeOut: 0.2f);
    private readonly UIAnimationSector _uiAnimInBattle = new();

    /// <summary>
    /// Wraps the mission banner so that the result can set the holder's alpha to 0 and the HUD
    /// sector can move it, while MissionUI.Active remains a separate decision.
    /// </summary>
    private readonly Widget _missionHolder = new();
    private readonly Widget _homeView = new();
    private readonly ChunkyButton _buttonBattle = new ChunkyButton(Theme.Green).Shining(560).Named("Battle");
    private readonly StepButton _buttonPreviousBattle = new StepButton(pointsLeft: true).Named("Previous battle");
    private readonly StepButton _buttonNextBattle = new StepButton(pointsLeft: false).Named("Next battle");
    private readonly Label _textBattleIndex = Kit.Text("", 64).Named("Battle label");
    private readonly StageTrail _campaignTrail = new(GameLimits.Battles, spacing: 102, size: 64);
    private readonly BossHealthBar _bossHealth = new();
    private readonly ButtonAnimation _buttonOpenPopupNoAds = OfferButton(Theme.Blue, Icons.OfferNoAds, "No ads");
    private readonly ButtonAnimation _buttonOpenPopupStartPack = OfferButton(Theme.Purple, Icons.OfferGift, "Start pack");
    private readonly ButtonAnimation _buttonOpenEventPopup = OfferButton(Theme.Orange, Icons.VictoryCup, "Event");

    private readonly Pill _coinCollectPlaceHolder = new Pill(Icons.Coin, 72, "0").Named("Coins collected").Hidden();
    private readonly Label _textBattleIndexInBattle = Kit.Text("", 64).Hidden();
    private readonly ChunkyButton _buttonOpenSetting = new ChunkyButton(Theme.Slate, Icons.Pause).Named("Pause").Hidden();

    public BattleUIState(
        InterfaceLayers layers, HeaderUI header, ToolBarInGame toolBar, BoostButton boostButton, MissionUI missionUI,
        PopupPurchasePack popupNoAdsPack, PopupPurchasePack popupStartPack, EventPopup popupEvent)
    {
        (_toolBar, _buttonBoostSpeedGame, MissionUI) = (toolBar, boostButton, missionUI);
        (_popupNoAdsPack, _popupStartPack, _popupEvent) = (popupNoAdsPack, popupStartPack, popupEvent);
        // Each outcome has its own popup, and ShowResult picks between them by index.
        _popupVictory = layers.Popups.Add(new PopupVictoryDefeat(UIOverlayType.Victory).Named("Victory"));
        _popupDefeat = layers.Popups.Add(new PopupVictoryDefeat(UIOverlayType.Defeat).Named("Defeat"));
        _coinCollectAnimation = layers.Rewards.Add(new CurrencyCollectAnimation(header));

        (_transformCoinInHeader, _textCoinCollected) = (header.CoinIcon, _coinCollectPlaceHolder.Label);
        // The sectors are added to this screen first; registering a widget with Animated doesn't
        // give it a parent.
        this.With(_uiAnimEnterState, _uiAnimOutBattle, _uiAnimInBattle);
        // Animated returns its element, so the home view is added to _uiAnimOutBattle. That sector
        // is itself an element of the entering one, which therefore fades the whole home view as a
        // single piece.
        _uiAnimEnterState.Animated(_uiAnimOutBattle, AnimationUIType.FadeOnly).Add(_homeView);
        LayOutBattleChoice();
        LayOutOffers();
        LayOutHud();
        _spineAnimationBeginBattle = Add(CrossedSwords.Create());
        WireButtons();
    }

    /// <summary>Where dropped coins fly to.</summary>
    public Widget CoinCounter => _coinCollectPlaceHolder.Icon;

    public MissionUI MissionUI { get; }

    private static ButtonAnimation OfferButton(BoxSprite face, Sprite icon, string caption)
    {
        // Offers start hidden; the CheckStatusButton methods decide which of them appear.
        var button = new ChunkyButton(face).At(0, 0, 150, 156).Named($"{caption} offer").Hidden();
        button.Add(Kit.Icon(icon).At(0, 16, 116, 116));
        button.Add(Kit.Text(caption, 34).At(Anchor.Bottom, 0, 12, 190, 46));
        return button;
    }

    private void LayOutBattleChoice()
    {
        // The bottom inset keeps the choice above the tab bar, and the positions below are
        // measured from there.
        var choice = _homeView.Add(new Widget().Inset(0, 0, 0, Theme.TabBarHeight));
        _uiAnimOutBattle.Animated(choice, AnimationUIType.FadeAndDown, offset: new Vector2(0, -420));
        // The trail and the boss's health share the foot of the panel, as CheckUpdateText shows
        // the trail in the campaign and the health bar in the event.
        choice.Add(Kit.Panel().At(Anchor.Bottom, 0, 330, 680, 156)).With(
            _textBattleIndex.Across(Anchor.Top, 0, 84, 40),
            _campaignTrail.Across(Anchor.Bottom, 66, 0),
            _bossHealth.Across(Anchor.Bottom, 68, 64, 48));
        // The pulse belongs to a wrapper around the Battle button, which leaves the button free
        // for its own press animation.
        choice.With(
            _buttonPreviousBattle.At(Anchor.Bottom, -424, 330, 128, 140),
            _buttonNextBattle.At(Anchor.Bottom, 424, 330, 128, 140),
            new Widget().At(Anchor.Bottom, 0, 146, 560, 176).With(_buttonBattle).Pulsing(1.03f));
        _buttonBattle.Content.With(
            Kit.Icon(Icons.Swords).At(Anchor.Left, 96, 0, 120, 120),
            Kit.Text("Battle", 92).Inset(160, 0, 24, 0));
    }

    private void LayOutOffers()
    {
        // The top offset starts from the header's height, so the offers move down with a taller
        // header.
        var offers = _homeView.Add(new Column(28).At(Anchor.TopLeft, 112, -Theme.HeaderHeight - 450, 150, 540));
        _uiAnimOutBattle.Animated(offers, AnimationUIType.FadeAndLeft, offset: new Vector2(-240, 0))
            .With(_buttonOpenPopupNoAds, _buttonOpenPopupStartPack, _buttonOpenEventPopup);
    }

    private void LayOutHud()
    {
        // The banner stays through a battle, and moves aside for the boost button.
        Add(_missionHolder.At(Anchor.Top, 0, -Theme.HeaderHeight - 78, 760, 130)).With(MissionUI);
        // Moves the holder rather than MissionUI, with an offset of 130 to the left.
        _uiAnimInBattle.Animated(_missionHolder, AnimationUIType.MoveTo, offset: new Vector2(-130, 0));
        // One plain widget carries the fade for the coin pill, the battle label and the pause
        // button. ShowHud still switches each of them on and off.
        _uiAnimInBattle.Animated(_uiAnimInBattle.Add(new Widget()), AnimationUIType.FadeOnly).With(
            _coinCollectPlaceHolder.At(Anchor.TopLeft, 180, -84, 280, 72),
            _textBattleIndexInBattle,
            _buttonOpenSetting.At(Anchor.TopRight, -92, -88, 124, 128));
    }

    private void WireButtons()
    {
        // Uses Clicked directly, because PressBattle must hold the tabs at once and plays the
        // press animation itself.
        _buttonBattle.Clicked += PressBattle;
        // The current battle is read at the tap, not at wiring, and ChooseBattle ignores a number
        // outside 1 to BattleUnlocked.
        _buttonPreviousBattle.OnTap(() => ChooseBattle(Data.CurrentBattle - 1));
        _buttonNextBattle.OnTap(() => ChooseBattle(Data.CurrentBattle + 1));
        _buttonOpenSetting.OnTap(Pause);
        // The offers go through IfAtLeisure, so a tap does nothing once the Battle button holds
        // the tabs.
        _buttonOpenEventPopup.OnTap(() => IfAtLeisure(() => _popupEvent.Active = true));
        _buttonOpenPopupStartPack.OnTap(() => IfAtLeisure(() => _popupStartPack.OpenPopup(true)));
        _buttonOpenPopupNoAds.OnTap(() => IfAtLeisure(() =>
        {
            _popupNoAdsPack.OpenPopup(true);
            Cheating.PauseGame(true);
        }));
        // LeaveWithPlainCoins acts only in the Result phase, so a second tap, or one after a
        // multiplier was taken, has no effect.
        _popupVictory.ButtonBack.OnTap(() => LeaveWithPlainCoins(PopupVictoryDefeat.VictoryIndex, "Victory"));
        _popupDefeat.ButtonBack.OnTap(() => LeaveWithPlainCoins(PopupVictoryDefeat.DefeatIndex, "Defeat"));
    }
}
