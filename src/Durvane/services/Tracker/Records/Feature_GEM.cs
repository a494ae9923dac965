/*
 * Describes gems gained or spent as a gem event; unlike for coins, the placement is free text.
 */
namespace Durvane.Analytics;

public sealed record Feature_GEM
{
    public enum EVENT_NAME { gem }
    public enum ACTION_TYPE { NONE, _in, _out }

    public EVENT_NAME event_name { get; }
    public ACTION_TYPE action_type { get; init; }
    public string? value { get; init; }
    public string? placement { get; init; }
}
