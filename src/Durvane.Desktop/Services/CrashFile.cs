namespace Durvane.Desktop.Services;

/// <summary>Writes reports to crashes.jsonl. A marker file that only a normal exit removes tells the next run of a crash.</summary>
public sealed class CrashFile : ICrashReporter, IDisposable
{
    private readonly string _path;
    private readonly string _marker;
    private readonly TimeProvider _calendar;
    private readonly CappedFile _file;

    public CrashFile(DataFolder folder, TimeProvider calendar)
    {
        (_path, _marker, _calendar) = (folder.FileIn("crashes.jsonl"), folder.FileIn("durvane.running"), calendar);
        _file = new CappedFile(_path);
        DidCrashInPreviousExecution = File.Exists(_marker);
        ChangeMarker(marker => File.WriteAllText(marker, ""));
    }

    public bool DidCrashInPreviousExecution { get; }

    public void Report(Exception exception) => Write(_file, exception);

    /// <summary>Reports the exception that ends the process, and waits until it is on disk. It works after disposal too.</summary>
    public void ReportFatal(Exception exception)
    {
        _file.Dispose();
        using var lastWords = new CappedFile(_path);
        Write(lastWords, exception);
    }

    public void MarkNormalExit() => ChangeMarker(File.Delete);

    public void Dispose() => _file.Dispose();

    private void Write(CappedFile file, Exception exception) =>
        file.AppendJson(new { time = _calendar.GetLocalNow(), message = exception.Message, stackTrace = exception.StackTrace ?? "" });

    private void ChangeMarker(Action<string> change)
    {
        try
        {
            change(_marker);
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The next run may not know how this one ended: {problem.Message}");
        }
    }
}
