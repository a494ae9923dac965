namespace Durvane;

/// <summary>Asks the platform's crash reporter; if that can't be reached, the answer is no.</summary>
public sealed class AndroidCrashlyticsUtils : ICrashlyticsUtils
{
    public bool DidCrashInPreviousExecution
    {
        get
        {
            try
            {
                return (CrashlyticsUtils.Reporter ?? throw new InvalidOperationException("There is no crash reporter."))
                    .DidCrashInPreviousExecution;
            }
            catch (Exception problem)
            {
                Log.Error(problem.Message);
                return false;
            }
        }
    }
}
