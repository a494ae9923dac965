/*
 * Runs the Upgrade tab while it is open. EnterState starts the preview film and draws everything,
 * UpdateState redraws the offers and, if the age has changed, the age card, and ExitState stops
 * the film and closes the popup. The static properties read the store afresh for the mode being
 * played, so the drawing and purchase code needs few checks of its own. UpdateUIVisual is the
 * common way to redraw a section.
 */
namespace Durvane;

/// <summary>The Upgrade tab, where coins buy levels, units and ages. In event mode it works on the event's record.</summary>
public sealed partial class UpgradeUIState : UIStateBase
{
    public const int AgeSection = 0;
    public const int UnitSection = 1;
    public const int LevelSection = 2;

    private static DataManager Store => SceneReferences.DataManager;

    private static bool InEvent => SceneReferences.Game.PlayEvent;

    private static int Record => InEvent ? DataManager.EventRecord : DataManager.MainRecord;

    private static float Coins => Store.GetCoin(Record);

    private static int Age => Store.GetCurrentAge(Record);

    /// <summary>
    /// Follows both the mode and the timeline, so an index into it holds only until either changes.
    /// </summary>
    private static IReadOnlyList<AgeConfig> Ages => InEvent
        ? SceneReferences.ScriptTableObjectReference.EventAges
        : SceneReferences.ScriptTableObjectReference.AgesOf(Store.Data.CurrentTimeline);

    private static float FoodPrice =>
        InEvent ? Store.GetCurrentCoinUpgradeFoodProductionEvent() : Store.CurrentCoinUpgradeFoodProduction;

    private static float CastlePrice =>
        InEvent ? Store.GetCurrentCoinUpgradeHealthCastleEvent() : Store.CurrentCoinUpgradeCastleHealth;

    private static bool IsTeachingLevels => SceneReferences.InitClickUpgradeLevel == StatusTutorial.NotDone;

    /// <summary>The coins that the second unit (index 1) or the third (index 2) costs.</summary>
    public static int GetPriceUnlockCharacter(int characterIndex) => InEvent
        ? (int)(characterIndex switch { 1 => 400, 2 => 1200, _ => 0 } * Balancing.PowerOfEight(Age))
        : Balancing.UnitUnlockCost(Store.Campaign, (UnitOrder)characterIndex);

    public override void EnterState(UIManager stateMachine)
    {
        base.EnterState(stateMachine);
        _previews.SetActiveCameraPreviewUI(true);
        _uiAnimEnterState.PlayAnimationFadeIn(PointAtFirstUpgrade);
        // The level rows read their values from these statistics, so they are brought up to date
        // before RefreshOffers.
        SceneReferences.Game.UpdateStatFoodProductionAndCastleHealth();
        UpdateAgeSummaryPopup();
        UpdateUIVisual(AgeSection);
        RefreshOffers();
    }

    public override void UpdateState()
    {
        base.UpdateState();
        // ShowAge stores the new state, so this runs once per change and not on each update.
        if (_shownAge != ShownAge)
        {
            // The developer tools can change the age or the timeline under the open screen.
            UpdateAgeSummaryPopup();
            UpdateUIVisual(AgeSection);
        }

        // Coins can change while the screen is open, so prices and their colours are checked on
        // each update.
        RefreshOffers();
    }

    public override void ExitState()
    {
        base.ExitState();
        _previews.SetActiveCameraPreviewUI(false);
        _popupAgeSummary.Active = false;
        SceneReferences.UIManager.UpdateNoticeIcon();
        if (IsTeachingLevels)
        {
            HideHand();
        }
    }

    public void UpdateUIVisual(int type)
    {
        switch (type)
        {
            case AgeSection:
                ShowAge();
                break;
            case UnitSection:
                ShowUnits();
                break;
            case LevelSection:
                var stats = SceneReferences.Game.GetStatFoodProductionAndCastleHealth();
                _foodProduction.Show(stats.CurrentFoodProduction, FoodPrice, Coins);
                _castleHealth.Show(stats.CurrentCastleHealth, CastlePrice, Coins);
                break;
            default:
                Log.Warning("Wrong type UI update");
                break;
        }

        // Runs whichever section was asked for, because the evolve button depends on the coins as
        // well as the age.
        if (InEvent)
        {
            CheckEvolveButtonStatusInEvent();
        }
        else
        {
            CheckEvolveButtonStatus();
        }
    }

    private static void HideHand() =>
        SceneReferences.UIManager.SetActiveClickHereAnimation(null, active: false, setChildren: false);

    /// <summary>
    /// Slot 0 is never looked up in the record; its unit counts as owned in both modes.
    /// </summary>
    private static bool IsUnlocked(int slot) => slot == 0 || Store.GetCharacterUnlock(Record, slot);

    private void RefreshOffers()
    {
        UpdateUIVisual(UnitSection);
        UpdateUIVisual(LevelSection);
        SceneReferences.UIManager.DisableNoticeIconNavigationUpgrade();
    }

    private void ShowUnits()
    {
        for (var slot = 0; slot < _characterUnlocks.Length; slot++)
        {
            var card = _characterUnlocks[slot];
            // Relies on the age having a unit for each of the three cards; a shorter list would
            // fail here.
            card.Show(Ages[Age].Units[slot]);
            if (IsUnlocked(slot))
            {
                card.Unlock();
            }
            else
            {
                card.Lock();
                // Lock does not touch the caption, so the price is written here, replacing any
                // "Unlocked" left from the age before.
                card.UnlockBtn.ShowPrice(GetPriceUnlockCharacter(slot), Coins);
            }
        }
    }

    private void PointAtFirstUpgrade()
    {
        // Food comes first when both are affordable: with 50 coins, a food price of 40 and a
        // castle price of 30, the hand points at food. With 20 coins the result is null and no
        // hand appears.
        var affordable = Coins >= FoodPrice ? _foodProduction : Coins >= CastlePrice ? _castleHealth : null;
        if (IsTeachingLevels && affordable is not null)
        {
            SceneReferences.UIManager.SetActiveClickHereAnimation(affordable.Button, active: true, setChildren: false);
        }
    }
}
