namespace Durvane.Mission;

public abstract class Mission
{
    public string NameMission { get; init; } = "";
    public int GemReward { get; init; }
    public float TargetOfMission { get; set; }
}
