namespace Durvane.Mission;

public sealed partial class MissionUI : Widget
{
    public void GameUpdate() { }
}
