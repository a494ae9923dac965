namespace Durvane.Desktop.Services;

public sealed class LocalServices : IDisposable, ICrashReporter
{
    public PlatformServices Platform => new(new NoHaptics(), this);
    public bool DidCrashInPreviousExecution => false;
    public void Report(Exception exception) { }
    public void Dispose() { }
}
