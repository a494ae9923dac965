namespace Durvane.Analytics;

public sealed record Feature_DUNGEON
{
    public enum RESULT { NONE, _win, _lose }
}
