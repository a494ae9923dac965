namespace Durvane;

/// <summary>The service that collects what players do.</summary>
public interface IAnalytics
{
    /// <summary>Tells this installation from all others.</summary>
    string DeviceId { get; }

    /// <summary>May answer on any thread.</summary>
    void CheckDependencies(Action<ServiceStatus> answer);

    void SetUserId(string id);

    /// <summary>Each value is a text or a double.</summary>
    void LogEvent(string name, IReadOnlyList<(string Name, object Value)> parameters);

    void SetUserProperty(string name, string value);
}
