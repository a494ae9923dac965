namespace Durvane.Mission;

public sealed partial class MissionManager
{
    public void LoadAllQuestEvent() { }
    public void UnloadAllQuestEvent() { }
}
