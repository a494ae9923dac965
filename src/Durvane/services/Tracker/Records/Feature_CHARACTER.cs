/*
 * Yields a character event without parameters when passed to Tracker.LogEvent.
 */
namespace Durvane.Analytics;

public sealed record Feature_CHARACTER
{
    public enum EVENT_NAME { character }

    public EVENT_NAME event_name { get; }
}
