/*
 * Appends analytics and attribution entries to one shared capped file, with the local time stamped
 * on at the moment of writing. The public calls shape their data and pass it to Write, which
 * serialises it through AppendJson. The device id is settled once, during construction, and kept
 * in a file of its own.
 */
namespace Durvane.Desktop.Services;

/// <summary>Writes events, user properties and attribution reports to analytics.jsonl, one on each line.</summary>
public sealed class AnalyticsFile(DataFolder folder, TimeProvider calendar) : IAnalytics, IAttribution, IDisposable
{
    private readonly CappedFile _file = new(folder.FileIn("analytics.jsonl"));

    public string DeviceId { get; } = ReadOrMakeId(folder.FileIn("install-id"));

    public void CheckDependencies(Action<ServiceStatus> answer) => answer(ServiceStatus.Available);

    public void SetUserId(string id) => Write("user_id", new { id });

    /// <summary>
    /// ToDictionary throws on a repeated name, so the parameter names of one event must differ.
    /// </summary>
    public void LogEvent(string name, IReadOnlyList<(string Name, object Value)> parameters) =>
        Write(name, parameters.ToDictionary(parameter => parameter.Name, parameter => parameter.Value));

    public void SetUserProperty(string name, string value) => Write("user_property", new { name, value });

    public void ReportAdRevenue(AdRevenue revenue) => Write("attribution_ad_revenue", revenue);

    public void Dispose() => _file.Dispose();

    private static string ReadOrMakeId(string path)
    {
        // Made before the try block, so that a failed read or write still leaves an id to return.
        var id = Guid.NewGuid().ToString();
        try
        {
            // Text that is not a GUID counts as no id, and the new one overwrites it.
            if (File.Exists(path) && Guid.TryParse(File.ReadAllText(path), out var stored))
            {
                return stored.ToString();
            }

            File.WriteAllText(path, id);
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The analytics id lasts for this run only: {problem.Message}");
        }

        return id;
    }

    private void Write(string name, object parameters) =>
        _file.AppendJson(new { time = calendar.GetLocalNow(), @event = name, parameters });
}
