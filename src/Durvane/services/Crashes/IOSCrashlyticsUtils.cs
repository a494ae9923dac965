namespace Durvane;

/// <summary>For a platform whose reporter is not asked about the previous run.</summary>
public sealed class IOSCrashlyticsUtils : ICrashlyticsUtils
{
    public bool DidCrashInPreviousExecution => false;
}
