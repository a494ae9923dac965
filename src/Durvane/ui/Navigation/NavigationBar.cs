/*
 * Switches between the main screens. A press goes through OnTap to the method for its tab, and
 * from there to Open, which tests CanOpen, highlights the tab and changes the screen behind a
 * transition panel. The upgrade and shop methods first finish their tutorial step if it is still
 * due. During the event the Dungeon tab leads to ExitEvent instead, whose fade runs
 * ReturnToCampaign.
 */
using Durvane.Analytics;

namespace Durvane;

/// <summary>The five tabs. During the timed event the Dungeon slot is the way out of it.</summary>
public sealed partial class NavigationBar : Widget
{
    public CurrentUI CurrentUI { get; private set; }

    /// <summary>False while the tutorial holds the player elsewhere.</summary>
    public bool AbleClickBattle => _battle.IsOpen;

    /// <summary>
    /// Set from the press that starts a battle until the return; nothing may take the player off its screen meanwhile.
    /// </summary>
    public bool IsHeldByBattle { get; set; }

    private static UIManager UIManager => SceneReferences.UIManager;

    private static StateUIReferences Screens => UIManager.StateReferences;

    private static TutorialManager Tutorial => SceneReferences.TutorialManager;

    public void OpenBattleUI() => Open(_battle, Screens.Battle);

    public void OpenGachaUI() => Open(_gacha, Screens.Gacha);

    public void OpenUpgradeUI()
    {
        // CanOpen is tested here as well, so that a press that opens nothing does not use up the
        // tutorial step.
        if (CanOpen(_upgrade) && Tutorial.ClickUpgrade == StatusTutorial.NotDone)
        {
            TrackingEvent.Tutorial("Click Upgrade", 4);
            Tutorial.ClickUpgradeDone();
            PointAt(null);
            _battle.IsOpen = true;
        }

        Open(_upgrade, Screens.Upgrade);
    }

    public void OpenShopUI()
    {
        if (CanOpen(_shop) && Tutorial.ClickShop == StatusTutorial.NotDone)
        {
            TrackingEvent.Tutorial("Click Shop", 6);
            Tutorial.ClickShopDone();
            PointAt(null);
            Screens.Shop.GetFreeTicket();
            // ForceClickShopTab closed the other tabs; this opens those that progress allows.
            Reload();
        }

        Open(_shop, Screens.Shop);
    }

    public void OpenDungeonUI()
    {
        if (SceneReferences.Game.PlayEvent)
        {
            ExitEvent();
        }
        else
        {
            Open(_dungeon, Screens.Dungeon);
        }
    }

    /// <summary>Goes back to the campaign's home screen behind a black fade.</summary>
    public void ExitEvent()
    {
        if (!IsHeldByBattle)
        {
            UIManager.FadeScreenAnimation(ReturnToCampaign);
        }
    }

    /// <summary>
    /// Throws for None and Transition, which no tab carries.
    /// </summary>
    public Widget BadgeOf(CurrentUI id) => _tabs.Single(tab => tab.Id == id).Badge;

    protected override void Start()
    {
        // Comes before Reload, which closes the Battle tab while the upgrade step is due; CanOpen
        // would then refuse this call.
        OpenBattleUI();
        Reload();
    }

    private static void PointAt(Tab? tab) => UIManager.SetActiveClickHereAnimation(tab, active: tab is not null, setChildren: false);

    private void OnTap(Tab tab)
    {
        if (IsHeldByBattle)
        {
            return;
        }

        SceneReferences.Instance.PlayButtonClickSoundTapDown();
        if (tab.ShowsLock)
        {
            ExplainLock(tab);
        }

        // A tab with a lock gets this far too; CanOpen turns it away while IsOpen is false.
        Action open = tab.Id switch
        {
            CurrentUI.Upgrade => OpenUpgradeUI,
            CurrentUI.Gacha => OpenGachaUI,
            CurrentUI.Shop => OpenShopAtTop,
            CurrentUI.Dungeon => OpenDungeonUI,
            _ => OpenBattleUI,
        };
        open();
    }

    private void OpenShopAtTop()
    {
        Screens.Shop.ScrollToCoin(-1);
        TrackingEvent.ToggleShop(Feature_SHOP.FROM._shop_tab);
        OpenShopUI();
    }

    /// <summary>
    /// Pressing the tab already shown does nothing. CurrentUI starts as None, so the first call
    /// passes that test.
    /// </summary>
    private bool CanOpen(Tab tab) => tab.IsOpen && !IsHeldByBattle && CurrentUI != tab.Id && CurrentUI != CurrentUI.Transition;

    private void Open(Tab tab, UIStateBase screen)
    {
        if (CanOpen(tab))
        {
            // Done before the transition, so a second press on the same tab meanwhile fails
            // CanOpen.
            Highlight(tab);
            UIManager.EnableTransitionPanel(() => UIManager.ChangeState(screen), static () => { });
        }
    }

    private void Highlight(Tab chosen)
    {
        CurrentUI = chosen.Id;
        foreach (var tab in _tabs)
        {
            tab.SetChosen(tab == chosen);
        }
    }

    private void ReturnToCampaign()
    {
        var game = SceneReferences.Game;
        game.BattleType = BattleType.Default;
        // Goes round Open, since CanOpen could refuse and the fade already covers the change.
        UIManager.ChangeState(Screens.Battle);
        Highlight(_battle);
        _iconBackEvent.Active = false;
        Screens.Battle.Reload();
        // Brings back the dungeon's own icon or lock. It reads PlayEvent, and would show the exit
        // icon again if that were still true.
        Reload();
        game.UnloadEvent();
        SceneReferences.MissionManager.UnloadAllQuestEvent();
        UIManager.UpdateNoticeIcon();
    }
}
