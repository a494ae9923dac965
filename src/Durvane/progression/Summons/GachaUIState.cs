/*
 * Drives the life of the summon screen. EnterState resets the slot page, the tabs, the reveal lock
 * and the content from the Store, UpdateState keeps the prices current, and ExitState settles what
 * the visit left pending. Equipping, paging and card summons set _needUpdateStatModifiers, and
 * RebuildBoostsIfNeeded clears it and does the work once, however many changes came before.
 */
namespace Durvane;

/// <summary>The summon screen: a tab of cards and, from the third timeline, a tab of skills.</summary>
public sealed partial class GachaUIState : UIStateBase
{
    /// <summary>
    /// Counted from zero: at CurrentTimeline 1 the tab is locked and reads "Timeline 3", and at 2
    /// it opens.
    /// </summary>
    private const int FirstSkillTimeline = 2;

    private bool _needUpdateStatModifiers;

    private static DataManager Store => SceneReferences.DataManager;

    private static bool AreSkillsOpen => Store.Data.CurrentTimeline >= FirstSkillTimeline;

    public override void EnterState(UIManager stateMachine)
    {
        _boxConfig.Page = 0;
        base.EnterState(stateMachine);
        UpdateBoxCardEquipVisual(0);
        (_skillTabButton.Icon.Active, _skillTabButton.Lock.Active) = (AreSkillsOpen, !AreSkillsOpen);
        _skillTabButton.Caption.Text = AreSkillsOpen ? "Skills" : $"Timeline {FirstSkillTimeline + 1}";
        OpenTab(_cardTabButton, _cardPage);
        // Frees a reveal that an earlier visit left unfinished; while this is true, summons are
        // refused and the panel can't be closed.
        _rewardGacha.OpenGachaReward = false;
        UpdateTextBluePoint(Store.Data.BluePoint);
        UpdateCardContentData();
        UpdateSkillContent();
        UpdateSkillSlot();
        UpdateNotice();
        stateMachine.UpdateNoticeIcon();
    }

    public override void UpdateState()
    {
        base.UpdateState();
        // Checked on each update, so the buttons follow a balance that was changed elsewhere, such
        // as in the shop.
        _cardPage.ShowAffordability();
        _skillPage.ShowAffordability();
    }

    public override void ExitState()
    {
        base.ExitState();
        RebuildBoostsIfNeeded();
        SceneReferences.UIManager.UpdateNoticeIcon();
        // The setter also calls off the tiles' vibration and restores the heading.
        EquipByOneTouch = false;
    }

    public void UpdateTextBluePoint(float amount) =>
        _textBluePoint.Text = $"<sprite name=\"Blue\">{Constant.ConvertNumber(amount)}";

    public void UpdateNotice()
    {
        // The single offers are the cheapest, at 200 gems and 8 blue points, so whoever can pay
        // for ten can pay for one.
        _cardTabButton.Notice.Active = SummonOffer.OneCard.IsAffordable;
        _skillTabButton.Notice.Active = SummonOffer.OneSkill.IsAffordable;
    }

    /// <summary>Has the card boosts rebuilt before anything reads them again.</summary>
    public void SetNeedUpdateStatFoodAndCastle() => _needUpdateStatModifiers = true;

    public void LockAllTab()
    {
        (_cardPage.Active, _skillPage.Active) = (false, false);
        _cardTabButton.ShowChosen(false);
        _skillTabButton.ShowChosen(false);
    }

    /// <summary>
    /// The popups lie in another layer, so hiding the screen wouldn't hide them by itself.
    /// </summary>
    protected override void OnEnable() => _popups.Active = true;

    protected override void OnDisable() => _popups.Active = false;

    private void OpenTab(GachaTab tab, GachaPage page)
    {
        LockAllTab();
        page.Active = true;
        tab.ShowChosen(true);
    }

    private void OpenSkillTab()
    {
        if (AreSkillsOpen)
        {
            OpenTab(_skillTabButton, _skillPage);
        }
    }

    private void OpenTotalBoosts()
    {
        // Paging or a summon may have left a rebuild pending, and it has to come before the totals
        // are worked out.
        RebuildBoostsIfNeeded();
        _totalBoostsPlaceHolder.Open();
        _totalBoostsPlaceHolder.RecalculateTotalBoosts();
    }

    private void RebuildBoostsIfNeeded()
    {
        if (_needUpdateStatModifiers)
        {
            // Cleared before the call, so a request made during the rebuild is kept for the next
            // one.
            _needUpdateStatModifiers = false;
            SceneReferences.Instance.CardBoostSummary.UpdateStatModifiersByCard();
        }
    }
}
