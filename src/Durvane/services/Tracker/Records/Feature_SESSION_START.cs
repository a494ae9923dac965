/*
 * Yields a session_start event without parameters when passed to Tracker.LogEvent.
 */
namespace Durvane.Analytics;

public sealed record Feature_SESSION_START
{
    public enum EVENT_NAME { session_start }

    public EVENT_NAME event_name { get; }
}
