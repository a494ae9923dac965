/*
 * Draws the running mission and turns a tap into a claim. InitMission takes over a mission, and
 * GameUpdate then compares the saved record with what was last drawn and redraws only what
 * differs. Claim lets go of the mission and calls its OnCompleteMission, through which the manager
 * moves the chain on and calls InitMission here again if the day has a mission left.
 */
namespace Durvane.Mission;

/// <summary>The banner that shows the running daily mission; a tap claims its gems once it is done.</summary>
public sealed partial class MissionUI : Widget
{
    private const float EntrySeconds = 0.3f;

    private Mission? _mission;
    private string _nameMission = "";
    private float _targetOfMission;
    /// <summary>
    /// NaN is unequal to every number, so the next GameUpdate is sure to redraw the progress.
    /// </summary>
    private float _shownProgress = float.NaN;
    /// <summary>
    /// Starts below 0, the count on a new day, so that the first GameUpdate draws the dots.
    /// </summary>
    private int _cacheMissionIndexComplete = -1;
    private Tween? _tween;

    private static DataManager Store => SceneReferences.DataManager;

    public void InitMission(Mission mission, string nameMission)
    {
        (_mission, _nameMission, _targetOfMission) = (mission, nameMission, mission.TargetOfMission);
        _icon.Sprite = mission.Icon;
        _textReward.Text = $"<sprite name=\"Gem\"> {mission.GemReward}";
        ShowProgress();
        // Starts as not claimable even if the saved progress already meets the target; Appear then
        // shows the claim together with its sound.
        ShowClaimable(false);

        // Ends an entry that is still running, so that two tweens do not both drive the scale.
        _tween?.Kill();
        _tween = this.TweenValue(0, 1, EntrySeconds, scale => LocalScale = new Vector3(scale))
            .Eased(Ease.OutBack).RealTime().OnStart(Appear);
    }

    public void GameUpdate()
    {
        if (Store.GetCurrentMission() != _cacheMissionIndexComplete)
        {
            ShowDots();
        }

        if (Store.GetProgressMission() != _shownProgress)
        {
            ShowProgress();
        }

        // The plate's own state is the guard: once it shows, the claim is not raised again at
        // every update.
        if (!_doneTaskUI.Active && _mission?.AbleGetReward() == true)
        {
            ShowClaimable(true);
        }
    }

    public void MissionWaitCollectReward()
    {
        SceneReferences.Instance.PlayOneShotTargetAudio(Sounds.MissionComplete);
        ShowClaimable(true);
    }

    public void UpdateState(string achieved) =>
        _textNameMission.Text = $"{_nameMission} ({achieved}/{Constant.ConvertNumber(_targetOfMission)})";

    public void UpdateState(float achieved) => UpdateState(Constant.ConvertNumber(achieved));

    /// <summary>
    /// Changes no text itself: the NaN makes the next GameUpdate rebuild the label with the new
    /// name.
    /// </summary>
    public void UpdateNameMission(string nameMission) => (_nameMission, _shownProgress) = (nameMission, float.NaN);

    public string GetMissionName() => _textNameMission.Text;

    /// <summary>
    /// Catches up at once with progress saved while the banner was hidden.
    /// </summary>
    protected override void OnEnable()
    {
        if (_mission is not null)
        {
            GameUpdate();
        }
    }

    // The battle screen has the last word on whether the banner shows: a day may begin in the middle of the event.
    private void Appear()
    {
        SceneReferences.UIManager.StateReferences.Battle.CheckObjectVisible(BattleUIState.ObjectVisibleType.MissionUI);
        if (_mission?.AbleGetReward() == true)
        {
            MissionWaitCollectReward();
        }
    }

    private void Claim()
    {
        if (_mission is not { } mission || !mission.AbleGetReward())
        {
            return;
        }

        // Cleared first, so a second tap finds nothing to claim. It must also precede
        // OnCompleteMission, which may already set the next mission here.
        _mission = null;
        ShowClaimable(false);
        // The next mission reads the same saved progress, so it is zeroed before OnCompleteMission
        // starts that one.
        Store.UpdateProgressMission(0);
        Cheating.Vibration();
        Active = false;

        TrackingEvent.CollectGem(mission.GemReward.ToString(), $"Done Mission {GetMissionName()}");
        _gemCollectionAnimation.PlayAnimation(mission.GemReward, gem: true);
        mission.OnCompleteMission();
    }

    private void ShowProgress()
    {
        _shownProgress = Store.GetProgressMission();
        _bar.Value = _shownProgress / _targetOfMission;
        UpdateState(_shownProgress);
    }

    private void ShowClaimable(bool claimable)
    {
        _doneTaskUI.Active = claimable;
        _bar.Active = !claimable;
        _animator.SetBool(TaskClaim, !claimable);
        _animator.SetBool(TaskComplete, claimable);
    }

    private void ShowDots()
    {
        _cacheMissionIndexComplete = Store.GetCurrentMission();
        for (var dot = 0; dot < _missionDoneCountVisual.Length; dot++)
        {
            // With 2 missions claimed, dots 0 and 1 are filled and later ones are empty.
            _missionDoneCountVisual[dot].Active = dot < _cacheMissionIndexComplete;
        }
    }
}
