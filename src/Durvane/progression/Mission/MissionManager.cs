namespace Durvane.Mission;

public sealed partial class MissionManager : Node
{
    public void LoadState() { }
    public void AbleGetMission() { }
    public void InitMission() { }
    public void LoadAllQuestEvent() { }
    public void UnloadAllQuestEvent() { }
    public Mission? CurrentMission { get; }
    public bool MaxMissionAbleExcute() => false;
}
