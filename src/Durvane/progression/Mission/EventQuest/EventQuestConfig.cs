namespace Durvane.Data.Event;

public abstract class EventQuestConfig : Mission.Mission
{
    public virtual string GetNameMission() => NameMission;
}
