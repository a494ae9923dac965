using System.Collections.Immutable;
using System.Text.Json;

namespace Durvane.Engine.Storage;

/// <summary>
/// Keeps <see cref="Preferences"/> on disk. A background thread writes each new state to a temporary file, flushes it and
/// moves it into place, so a process killed at any instant leaves a whole file.
/// </summary>
public sealed class PreferenceFile : IDisposable
{
    public const string FileName = "preferences.json";

    private static readonly TimeSpan WriteInterval = TimeSpan.FromMilliseconds(250);

    private readonly string _path;
    private readonly Thread _writer;
    private readonly ManualResetEventSlim _closing = new();
    private volatile ImmutableSortedDictionary<string, object> _committed;
    private ImmutableSortedDictionary<string, object> _onDisk;
    private bool _mustSetAside;
    private bool _isFailing;

    public PreferenceFile(string folder)
    {
        _path = Path.Combine(folder, FileName);
        var main = TryLoad(_path);
        _mustSetAside = main is null && File.Exists(_path);
        _committed = _onDisk = main ?? TryLoad(BackupPath) ?? Preferences.Empty;
        Preferences = new Preferences(_committed);
        _writer = new Thread(WriteUntilClosed) { Name = "Preference writer", IsBackground = true };
        _writer.Start();
    }

    public Preferences Preferences { get; }

    private string BackupPath => _path + ".bak";

    /// <summary>Marks the present state as one that may be written. Called between frames, so half a frame is never stored.</summary>
    public void Commit() => _committed = Preferences.Snapshot;

    /// <summary>Writes the last committed state and stops.</summary>
    public void Dispose()
    {
        _closing.Set();
        _writer.Join();
    }

    private static ImmutableSortedDictionary<string, object>? TryLoad(string path)
    {
        try
        {
            return File.Exists(path) ? PreferenceJson.Read(File.ReadAllText(path)) : null;
        }
        catch (Exception problem) when (problem is JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Error($"{path} does not load: {problem.Message}");
            return null;
        }
    }

    private static void Replace(string path, ImmutableSortedDictionary<string, object> values)
    {
        var temporary = path + ".tmp";
        using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write))
        {
            PreferenceJson.Write(stream, values);
            stream.Flush(flushToDisk: true);
        }

        File.Move(temporary, path, overwrite: true);
    }

    private static void SetAside(string path)
    {
        if (File.Exists(path))
        {
            File.Move(path, Enumerable.Range(1, int.MaxValue).Select(n => $"{path}.unreadable-{n}").First(name => !Path.Exists(name)));
        }
    }

    private void WriteUntilClosed()
    {
        for (var closed = false; !closed;)
        {
            closed = _closing.Wait(WriteInterval);
            try
            {
                WriteChanges();
                _isFailing = false;
            }
            catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
            {
                if (!_isFailing)
                {
                    Log.Error($"Cannot save to {_path}; trying again: {problem.Message}");
                }

                _isFailing = true;
            }
        }
    }

    // The backup is written from the last state that loaded or was saved, never copied from a file that may be bad.
    private void WriteChanges()
    {
        var state = _committed;
        if (_mustSetAside)
        {
            SetAside(_path);
            _mustSetAside = false;
        }

        if (state == _onDisk)
        {
            return;
        }

        Replace(_path, state);
        if (_onDisk.IsEmpty)
        {
            SetAside(BackupPath);
        }

        Replace(BackupPath, _onDisk.IsEmpty ? state : _onDisk);
        _onDisk = state;
    }
}
