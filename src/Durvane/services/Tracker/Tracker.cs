namespace Durvane.Analytics;

/// <summary>The way to the tracker from anywhere; in a scene without one, nothing is sent.</summary>
public static class Tracker
{
    public static void LogEvent(object record) => TrackerController.Instance?.LogEvent(record);

    public static void SetUserProperties(object record) => TrackerController.Instance?.SetUserProperties(record);

    /// <summary>Sends an event as it is given, whether or not the service has said that it is ready.</summary>
    public static void LogPlainEvent(string name, params (string Name, object Value)[] parameters) =>
        TrackerController.Instance?.LogPlainEvent(name, parameters);

    public static void LogEventML(ML_EVENT_TYPE milestone) => LogPlainEvent(milestone.ToString());
}
