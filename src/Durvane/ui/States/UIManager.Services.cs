namespace Durvane;

// The overlays and indicators that all screens share.
public sealed partial class UIManager
{
    private const int FreeGemClaims = 2;

    private static readonly CurrentUI[] BadgedTabs = [CurrentUI.Upgrade, CurrentUI.Shop, CurrentUI.Gacha];

    private readonly float _timeFadeTransitionScreen = 0.3f;
    private List<ButtonAnimation>? _buttonRewardAds;

    public PointingHand ClickHereAnimation { get; }

    /// <summary>Where the coins that drop in a battle fly to.</summary>
    public Widget TransformTargetCoinCollect => StateReferences.Battle.CoinCounter;

    /// <summary>The badges of <see cref="BadgedTabs"/>.</summary>
    private Widget[] NoticeIcons { get; }

    private QuestPopup QuestEventPlaceHolder { get; }

    /// <summary>
    /// Runs <paramref name="callback"/> behind a black screen. A fade that is still darkening is dropped for the new one.
    /// </summary>
    public void FadeScreenAnimation(Action callback) => FadeScreenAnimationCustomTime(callback, 0, _timeFadeTransitionScreen);

    /// <param name="callback">Runs at full black.</param>
    /// <param name="time">Seconds that the screen then stays black.</param>
    /// <param name="fadeTime">Seconds that each half of the fade takes.</param>
    public void FadeScreenAnimationCustomTime(Action callback, float time, float fadeTime) =>
        _fadeTransitionScreen.Play(callback, time, fadeTime);

    /// <summary>Marks the tabs on which there is something to do.</summary>
    public void UpdateNoticeIcon()
    {
        var (data, inEvent) = (SceneReferences.DataManager.Data, SceneReferences.Game.PlayEvent);
        ShowBadge(CurrentUI.Upgrade, inEvent ? CanEvolveInEvent() : CanEvolve(data));
        ShowBadge(CurrentUI.Shop, data.CurrentGemGetByRewardAds < FreeGemClaims);
        ShowBadge(CurrentUI.Gacha, (!inEvent && SummonOffer.OneCard.IsAffordable) || SummonOffer.OneSkill.IsAffordable);
    }

    public void DisableNoticeIconNavigationUpgrade() => ShowBadge(CurrentUI.Upgrade, false);

    public void DisableNoticeIconNavigationShop() => ShowBadge(CurrentUI.Shop, false);

    /// <summary>
    /// Shows the pointing hand on a target or hides it. With <paramref name="setChildren"/> it hides with its target.
    /// </summary>
    public void SetActiveClickHereAnimation(Widget? target, bool active, bool setChildren) =>
        ClickHereAnimation.PointAt(active ? target : null, hidesWithTarget: setChildren);

    public void ActiveFlashHealthAlarm(bool active) => _flashHealthAlarm.Flash(active);

    /// <summary>Celebrates a finished quest and then flies its gems into the header.</summary>
    public void PlayClaimQuestEventAnimation(EventQuestConfig eventQuestConfig) =>
        QuestEventPlaceHolder.Celebrate(eventQuestConfig.GetNameMission(), eventQuestConfig.GemReward);

    /// <summary>Shows on every free-reward button whether it takes a ticket or an ad.</summary>
    public void ReloadButtonGetRewardAds()
    {
        _buttonRewardAds ??= [.. Scene.Canvas.Subtree().OfType<ButtonAnimation>().Where(button => button.AdsIcon is not null)];
        foreach (var button in _buttonRewardAds)
        {
            button.UseTicket(SceneReferences.DataManager.Data.TicketRewardAds > 0);
        }

        StateReferences.Shop.ReloadAdOffers();
    }

    /// <summary>Clears the screen for a battle: the header's counters go with the tab bar.</summary>
    public void HideNavigationBar() => ShowBars(false);

    public void ShowNavigationBar() => ShowBars(true);

    protected override void Start() => ReloadButtonGetRewardAds();

    private static bool CanEvolve(DataGame data) =>
        data.CurrentAge < GameLimits.Ages - 1 && Balancing.CoinEvolve(data.CurrentTimeline, data.CurrentAge) <= data.Coin;

    private static bool CanEvolveInEvent() =>
        SceneReferences.DataManager.AbleEvolveAgeEvent() && SceneReferences.DataManager.GetCurrentAgeEvent() < GameLimits.EventAges - 1;

    // The highlighted tab never shows its badge.
    private void ShowBadge(CurrentUI tab, bool shown) =>
        NoticeIcons[Array.IndexOf(BadgedTabs, tab)].Active = shown && tab != _navigationBar.CurrentUI;

    private void ShowBars(bool shown) => (_navigationBar.Active, _header.Bar.Active) = (shown, shown);
}
