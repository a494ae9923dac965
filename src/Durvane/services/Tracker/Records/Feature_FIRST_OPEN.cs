/*
 * Yields a first_open event without parameters when passed to Tracker.LogEvent.
 */
namespace Durvane.Analytics;

public sealed record Feature_FIRST_OPEN
{
    public enum EVENT_NAME { first_open }

    public EVENT_NAME event_name { get; }
}
