/*
 * Yields a food event without parameters when passed to Tracker.LogEvent.
 */
namespace Durvane.Analytics;

public sealed record Feature_FOOD
{
    public enum EVENT_NAME { food }

    public EVENT_NAME event_name { get; }
}
