namespace Durvane;

public static class CrashlyticsUtils
{
    public static ICrashReporter? Reporter { get; set; }

    public static bool DidCrashInPreviousExecution => Reporter?.DidCrashInPreviousExecution ?? false;

    public static void LogException(Exception exception) => Reporter?.Report(exception);
}
