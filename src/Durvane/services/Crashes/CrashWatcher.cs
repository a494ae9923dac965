namespace Durvane;

/// <summary>Connects the crash reporter for the life of the scene, and sends it every exception that escapes an object's step.</summary>
public sealed class CrashWatcher : Node
{
    public CrashWatcher(ICrashReporter reporter)
    {
        CrashlyticsUtils.Reporter = reporter;
        Scene.Faulted += CrashlyticsUtils.LogException;
    }

    protected override void OnDestroy()
    {
        Scene.Faulted -= CrashlyticsUtils.LogException;
        CrashlyticsUtils.Reporter = null;
    }
}
