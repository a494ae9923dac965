namespace Durvane;

public interface ICrashReporter
{
    bool DidCrashInPreviousExecution { get; }

    /// <summary>Records an exception without ending the game.</summary>
    void Report(Exception exception);
}
