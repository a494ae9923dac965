/*
 * Refreshes the whole popup each time it is enabled, then offers the one action that fits the
 * event's state. Entering runs inside the screen fade and switches the game to event mode; leaving
 * goes through the navigation bar; claiming marks the record, plays the gem animation and saves.
 * Each of the three ends by hiding the popup.
 */
namespace Durvane;

/// <summary>The timed event's front door: it enters event mode, lists ranks and quests, and pays the final rank.</summary>
public sealed partial class EventPopup : Widget
{
    /// <summary>All ranks from this one down are paid alike.</summary>
    private const int LastPaidRank = 24;

    private readonly EventLeaderBoardConfig _config;

    private static DataManager Store => SceneReferences.DataManager;

    private static DataGameEvent Record => Store.DataEvent;

    private static BattleUIState BattleScreen => SceneReferences.UIManager.StateReferences.Battle;

    private float RankReward => _config.GemRewards[Math.Min(Record.PlayerRank, LastPaidRank)];

    protected override void OnEnable()
    {
        // Comes first, because it may recalculate the player's rank and the boss's health, which
        // the reward caption and the banner then read.
        UpdateLeaderBoard();
        SceneReferences.MissionManager.InitAllQuestEvent(_questRows);
        _banner.Reload();

        var inEvent = SceneReferences.Game.PlayEvent;
        // Exactly one button results: exit during event mode, otherwise claim while a reward is
        // owed, otherwise enter.
        var owesReward = CheckEventEnd() && !Record.ClaimReward;
        _exitEventButton.Active = inEvent;
        _enterEventButton.Active = !inEvent && !owesReward;
        _claimEventRewardButton.Active = !inEvent && owesReward;
        _claimEventRewardButton.Caption.Text = $"Claim <sprite name=\"Gem\"> {Constant.ConvertNumber(RankReward)}";

        ShowPage(_pages[0].Page);
        SceneReferences.Instance.PlayOneShotTargetAudio(Sounds.PopupOpen);
        _frame.PlayAnimationFadeIn();
    }

    private static bool CheckEventEnd() => Store.IsEventOver;

    private void Hide() => Active = false;

    private void EnterEvent() => SceneReferences.UIManager.FadeScreenAnimation(() =>
    {
        // A quest's LoadMission does nothing unless PlayEvent is true, so the mode is switched
        // before the quests are loaded.
        SceneReferences.Game.BattleType = BattleType.Event;
        BattleScreen.Reload();
        SceneReferences.NavigationBar.ReloadEnterEvent();
        SceneReferences.Game.LoadEvent();
        SceneReferences.MissionManager.LoadAllQuestEvent();
        SceneReferences.UIManager.UpdateNoticeIcon();
        Hide();
    });

    private void ExitEvent()
    {
        SceneReferences.NavigationBar.ExitEvent();
        Hide();
    }

    private void ClaimRewardEvent()
    {
        // Once this is set and saved, OnEnable no longer counts a reward as owed.
        Record.ClaimReward = true;
        _gemCollectAnimation.PlayAnimation(RankReward, gem: true);
        Store.SaveData();
        BattleScreen.CheckObjectVisible(BattleUIState.ObjectVisibleType.Event);
        Hide();
    }
}
