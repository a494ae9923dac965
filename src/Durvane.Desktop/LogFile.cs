namespace Durvane.Desktop;

/// <summary>Writes the engine log to a size-capped file, and errors to standard error as well.</summary>
public sealed class LogFile : IDisposable
{
    private readonly CappedFile _file;
    private readonly TimeProvider _calendar;

    public LogFile(string path, TimeProvider calendar)
    {
        (_file, _calendar) = (new CappedFile(path), calendar);
        Log.Written += Write;
    }

    public void Dispose()
    {
        Log.Written -= Write;
        _file.Dispose();
    }

    private void Write(LogLevel level, string message)
    {
        _file.AppendLine(FormattableString.Invariant($"{_calendar.GetLocalNow():yyyy-MM-dd HH:mm:ss.fff} {level}: {message}"));
        if (level == LogLevel.Error)
        {
            Console.Error.WriteLine(message);
        }
    }
}
