namespace Durvane.Data.Event;

/// <summary>A goal of the timed event. It counts one kind of game event, and keeps its progress in the event record.</summary>
public abstract class EventQuestConfig : Mission.Mission
{
    private QuestEventUI? _questUI;

    /// <summary>Its place in the event record's list of progress.</summary>
    public int IndexQuest { get; set; }

    /// <summary>Where the goal is to be reached, for the quest's row.</summary>
    public abstract string Hint { get; }

    protected abstract GameEvent<int> CountedEvent { get; }

    public virtual void InitQuestEvent(QuestEventUI questUI, float progress, int indexQuest)
    {
        (_questUI, IndexQuest) = (questUI, indexQuest);
        questUI.Init(this, GetNameMission());
        LoadMission();
    }

    public virtual void UpdateQuestEventProgress(float progress)
    {
        SceneReferences.MissionManager.UpdateProgressQuestEvent(progress, IndexQuest);
        UpdateUIEventState(progress);
    }

    public virtual void UpdateUIEventState(float progress) => _questUI?.UpdateState(progress);

    /// <summary>Sees to it that the gems are paid.</summary>
    public abstract void OnCompleteQuestEvent();

    public virtual string GetNameMission() => NameMission;

    public float GetProgressMission(int indexQuest) => SceneReferences.DataManager.GetProgressMissionEvent(indexQuest);

    public override float GetProgressMission() => GetProgressMission(IndexQuest);

    public override void LoadMission()
    {
        if (SceneReferences.Game.PlayEvent && !AbleGetReward())
        {
            UnloadMission();
            CountedEvent.AddListener(Count);
        }
    }

    public override void UnloadMission() => CountedEvent.RemoveListener(Count);

    protected abstract bool Counts(int payload);

    private void Count(int payload)
    {
        if (!Counts(payload))
        {
            return;
        }

        UpdateQuestEventProgress(GetProgressMission() + 1);
        if (AbleGetReward())
        {
            UnloadMission();
            OnCompleteQuestEvent();
        }
    }
}
