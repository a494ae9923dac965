namespace Durvane;

/// <summary>The way to the crash reporter from anywhere.</summary>
public static class CrashlyticsUtils
{
    private static readonly ICrashlyticsUtils _crashlyticsUtilsImp = new AndroidCrashlyticsUtils();

    public static bool DidCrashInPreviousExecution => _crashlyticsUtilsImp.DidCrashInPreviousExecution;

    internal static ICrashReporter? Reporter { get; set; }

    /// <summary>Sends a non-fatal report. It never interrupts the caller.</summary>
    public static void LogException(Exception exception)
    {
        try
        {
            Reporter?.Report(exception);
        }
        catch (Exception problem)
        {
            Log.Error($"A crash report was lost: {problem.Message}");
        }
    }
}
