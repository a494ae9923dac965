using Durvane.Desktop.Services;

namespace Durvane.Playtest;

/// <summary>The outside services for a game without a window: they keep what they are told, and outlast a restart.</summary>
public sealed class FakePlatform : ICrashReporter
{
    public List<Exception> Reports { get; } = [];

    public bool DidCrashInPreviousExecution { get; set; }

    public PlatformServices ServicesFor(Scene scene) => new(new NoHaptics(), this);

    void ICrashReporter.Report(Exception exception) => Reports.Add(exception);
}
