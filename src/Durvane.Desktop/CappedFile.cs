using System.Collections.Concurrent;
using System.Text;

namespace Durvane.Desktop;

/// <summary>
/// A file of lines that another thread appends to. When it is full it becomes "name.1", in place of the one before, so
/// the newest lines are always under the plain name. Lines that cannot be written are dropped.
/// </summary>
public sealed class CappedFile : IDisposable
{
    private const int LongestBacklog = 4096;

    private readonly BlockingCollection<string> _lines = new(LongestBacklog);
    private readonly string _path;
    private readonly long _maxBytes;
    private readonly Thread _writer;

    public CappedFile(string path, long maxBytes = 1 << 20)
    {
        (_path, _maxBytes) = (path, maxBytes);
        _writer = new Thread(WriteUntilClosed) { Name = Path.GetFileName(path), IsBackground = true };
        _writer.Start();
    }

    public void AppendLine(string line)
    {
        lock (_lines)
        {
            if (!_lines.IsAddingCompleted)
            {
                _lines.TryAdd(line);
            }
        }
    }

    /// <summary>Waits until every line has been written.</summary>
    public void Dispose()
    {
        lock (_lines)
        {
            _lines.CompleteAdding();
        }

        _writer.Join();
    }

    private void WriteUntilClosed()
    {
        foreach (var line in _lines.GetConsumingEnumerable())
        {
            try
            {
                var bytes = Encoding.UTF8.GetBytes(line + "\n");
                if (new FileInfo(_path) is { Exists: true } file && file.Length + bytes.Length > _maxBytes)
                {
                    file.MoveTo(_path + ".1", overwrite: true);
                }

                File.AppendAllBytes(_path, bytes);
            }
            catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
            {
                // There is nowhere left to report this, and play must go on.
            }
        }
    }
}
