namespace Durvane.Mission;

// The timed event's quests, which count only while event mode is on.
public sealed partial class MissionManager
{
    public required IReadOnlyList<EventQuestConfig> EventQuests { get; init; }

    /// <summary>Gives each quest its row, and its place in the event record.</summary>
    public void InitAllQuestEvent(IReadOnlyList<QuestEventUI> rows)
    {
        Store.FitQuestStatusEvent(EventQuests.Count);
        for (var index = 0; index < EventQuests.Count; index++)
        {
            EventQuests[index].InitQuestEvent(rows[index], Store.GetProgressMissionEvent(index), index);
        }
    }

    public void LoadAllQuestEvent()
    {
        Store.FitQuestStatusEvent(EventQuests.Count);
        foreach (var quest in EventQuests)
        {
            quest.LoadMission();
        }
    }

    public void UnloadAllQuestEvent()
    {
        foreach (var quest in EventQuests)
        {
            quest.UnloadMission();
        }
    }

    public void UpdateProgressQuestEvent(float progress, int index) => Store.UpdateProgressQuestEvent(progress, index);
}
