namespace Durvane;

public sealed partial class RateGame : Widget
{
    public static RateGame Instance => new();
    public void OpenPopUp(int type) { }
}
