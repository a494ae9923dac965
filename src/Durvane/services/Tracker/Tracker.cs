namespace Durvane.Analytics;

public static class Tracker
{
    public static void LogPlainEvent(string name) { }
}
