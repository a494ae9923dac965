namespace Durvane.Mission;

/// <summary>Runs the day's chain of missions, one at a time, and starts it again on every new calendar day.</summary>
public sealed partial class MissionManager(MissionFactory missionFactory, MissionUI missionUI) : Node, IUpdate
{
    /// <summary>The value of <see cref="DataManager.BattleBeginner"/> at which missions open.</summary>
    private const int OpensAt = 5;

    private readonly MissionFactory _missionFactory = missionFactory;
    private DateTime? _checkedDay;

    public Mission? CurrentMission { get; private set; }

    private static DataManager Store => SceneReferences.DataManager;

    public void LoadState()
    {
        AbleGetMission();
        StartIfOpen();
    }

    public void Reload()
    {
        if (StartIfOpen())
        {
            Log.Info("Init");
        }
    }

    /// <summary>The new-day check. A clock that was set back starts nothing until it has passed the stored day.</summary>
    public void AbleGetMission()
    {
        _checkedDay = Time.Now.Date;
        var restored = Store.Dates.Read(PreferenceKeys.LastTimeMissionRestore, "MissionManager.AbleGetMission");
        if (restored is null || _checkedDay > restored.Value.Date)
        {
            StartNewDay();
        }
    }

    /// <summary>Whether all of today's missions have been claimed.</summary>
    public bool MaxMissionAbleExcute()
    {
        AbleGetMission();
        return Store.GetCurrentMission() >= GameLimits.DailyMissions;
    }

    public void InitMission()
    {
        if (MaxMissionAbleExcute())
        {
            return;
        }

        StopMission();
        CurrentMission = _missionFactory.DailyMission[Store.GetCurrentMission()];
        CurrentMission.Init(missionUI, Store.GetProgressMission());
    }

    public void OnCompleteMission()
    {
        StopMission();
        Store.UpdateCurrentMission();
        InitMission();
    }

    public void UpdateProgressMission(float progress) => Store.UpdateProgressMission(progress);

    void IUpdate.Update()
    {
        if (_checkedDay is { } day && day != Time.Now.Date)
        {
            AbleGetMission();
        }

        CurrentMission?.OnUpdate();
    }

    private void StartNewDay()
    {
        StopMission();
        Store.SetCurrentMission(0);
        Store.UpdateProgressMission(0);
        Store.SaveData();
        Store.Dates.Stamp(PreferenceKeys.LastTimeMissionRestore);
        Scene.Preferences.SetInt(PreferenceKeys.DoneMission, 0);
        StartIfOpen();
    }

    private bool StartIfOpen()
    {
        var starts = CurrentMission is null && Store.BattleBeginner >= OpensAt
            && SceneReferences.TutorialManager.CheckDoneAllTutorial() && !MaxMissionAbleExcute();
        if (starts)
        {
            InitMission();
        }

        return starts;
    }

    private void StopMission()
    {
        CurrentMission?.UnloadMission();
        CurrentMission = null;
    }
}
