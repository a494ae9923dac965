namespace Durvane.Mission;

/// <summary>A mission that counts one kind of game event from its start until its target is reached.</summary>
public abstract class DailyMission : Mission
{
    protected static Constant Events => SceneReferences.Constant;

    protected static DataGame Data => SceneReferences.DataManager.Data;

    public override void Init(MissionUI missionUI, float progress)
    {
        UnloadMission();
        TargetOfMission = ComputeTarget();
        base.Init(missionUI, progress);
        if (!AbleGetReward())
        {
            LoadMission();
        }
    }

    public abstract override void LoadMission();

    public abstract override void UnloadMission();

    /// <summary>The target at the moment of starting; some grow with the player.</summary>
    protected virtual float ComputeTarget() => TargetOfMission;

    protected void CountOne() => Count(1);

    protected void Count(float amount)
    {
        UpdateMissionProgress(GetProgressMission() + amount);
        if (AbleGetReward())
        {
            UnloadMission();
            Banner?.MissionWaitCollectReward();
        }
    }
}
