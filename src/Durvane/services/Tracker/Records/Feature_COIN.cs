/*
 * Describes coins gained or spent as a coin event; TrackingEvent fills it.
 */
namespace Durvane.Analytics;

public sealed record Feature_COIN
{
    public enum EVENT_NAME { coin }
    /// <summary>
    /// NONE comes first so that an unset property defaults to it and is dropped by the tracker.
    /// </summary>
    public enum ACTION_TYPE { NONE, _out, _in }
    public enum PLACEMENT { NONE, _battle }
    public enum _FROM { NONE, _enemy, _base }

    public EVENT_NAME event_name { get; }
    public ACTION_TYPE action_type { get; init; }
    public string? level_upgrade { get; init; }
    public PLACEMENT placement { get; init; }
    public string? value { get; init; }
    public _FROM _from { get; init; }
    public string? level { get; init; }
}
