namespace Durvane.Analytics;

public sealed record Feature_COIN
{
    public enum PLACEMENT { NONE, _battle }
    public enum _FROM { NONE, _enemy, _base }
}
