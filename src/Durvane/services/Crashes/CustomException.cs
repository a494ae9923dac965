namespace Durvane;

/// <summary>A caught exception with a text that says where it happened, for a non-fatal report.</summary>
public sealed class CustomException(string message, string? stackTrace, string moreLog) : Exception(message + moreLog)
{
    private readonly string? _stackTrace = stackTrace;

    public override string? StackTrace => _stackTrace;
}
