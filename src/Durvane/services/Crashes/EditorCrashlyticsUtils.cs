namespace Durvane;

/// <summary>For a host that outlives the game, where a run never counts as crashed.</summary>
public sealed class EditorCrashlyticsUtils : ICrashlyticsUtils
{
    public bool DidCrashInPreviousExecution => false;
}
