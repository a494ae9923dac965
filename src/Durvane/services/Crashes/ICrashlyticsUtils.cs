/*
 * Gives each platform its own answer to whether the previous run crashed.
 */
namespace Durvane;

public interface ICrashlyticsUtils
{
    bool DidCrashInPreviousExecution { get; }
}
