namespace Durvane;

public sealed partial class EventPopup : Widget
{
    public void RecalculateLeaderBoard() { }
}
