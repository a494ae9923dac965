namespace Durvane;

public sealed class UIRectAdjust
{
    public void UpdateUIRect() { }
}
