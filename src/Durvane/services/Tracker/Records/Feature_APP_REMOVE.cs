/*
 * Yields an app_remove event without parameters when passed to Tracker.LogEvent.
 */
namespace Durvane.Analytics;

public sealed record Feature_APP_REMOVE
{
    public enum EVENT_NAME { app_remove }

    public EVENT_NAME event_name { get; }
}
