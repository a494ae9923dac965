namespace Durvane.Mission;

/// <summary>A goal that pays gems: the base of the daily missions and the event quests. Each scene makes its own.</summary>
public abstract class Mission
{
    private MissionUI? _missionUI;

    public string NameMission { get; init; } = "";

    public int ID { get; init; }

    public int GemReward { get; init; }

    public float TargetOfMission { get; set; }

    /// <summary>Its picture on the banner.</summary>
    public virtual Sprite Icon => Icons.Star;

    /// <summary>The banner that it reports to, once it has started.</summary>
    protected MissionUI? Banner => _missionUI;

    protected virtual string DisplayName => NameMission;

    /// <summary>Shows the mission on the banner. Its progress is always read from the saved record.</summary>
    public virtual void Init(MissionUI missionUI, float progress)
    {
        _missionUI = missionUI;
        missionUI.InitMission(this, DisplayName);
    }

    public virtual void OnUpdate()
    {
    }

    public virtual void UpdateUIState(string progress) => _missionUI?.UpdateState(progress);

    public virtual void UpdateMissionProgress(float progress) => SceneReferences.MissionManager.UpdateProgressMission(progress);

    public virtual void OnCompleteMission()
    {
        TrackingEvent.TaskComplete(_missionUI?.GetMissionName() ?? NameMission, GemReward.ToString());
        SceneReferences.MissionManager.OnCompleteMission();
    }

    public virtual bool AbleGetReward() => GetProgressMission() >= TargetOfMission;

    /// <summary>Stops listening to the game.</summary>
    public virtual void UnloadMission()
    {
    }

    /// <summary>Starts listening to the game.</summary>
    public virtual void LoadMission()
    {
    }

    public virtual float GetProgressMission() => SceneReferences.DataManager.GetProgressMission();
}
