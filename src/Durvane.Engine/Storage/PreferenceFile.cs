using System.Collections.Immutable;
using System.Text;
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
    private static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    private readonly string _path;
    private readonly Thread _writer;
    private readonly ManualResetEventSlim _closing = new();
    private readonly HashSet<string> _unreadable = [];
    private volatile ImmutableSortedDictionary<string, object> _committed;
    private ImmutableSortedDictionary<string, object> _onDisk;
    private bool _keepsOldBackup;
    private bool _isFailing;

    public PreferenceFile(string folder)
    {
        _path = Path.Combine(folder, FileName);
        var (main, backup) = (TryLoad(_path), TryLoad(BackupPath));
        _committed = _onDisk = main ?? backup ?? Preferences.Empty;
        _keepsOldBackup = backup is not null;
        Preferences = new Preferences(_committed) { Backup = new Preferences(backup) };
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

    private ImmutableSortedDictionary<string, object>? TryLoad(string path)
    {
        try
        {
            return File.Exists(path) ? PreferenceJson.Read(File.ReadAllText(path, StrictUtf8)) : null;
        }
        catch (Exception problem)
            when (problem is JsonException or DecoderFallbackException or IOException or UnauthorizedAccessException)
        {
            _unreadable.Add(path);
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

    private void SetAsideIfUnreadable(string path)
    {
        if (_unreadable.Contains(path) && File.Exists(path))
        {
            var names = Enumerable.Range(1, int.MaxValue).Select(number => $"{path}.unreadable-{number}");
            File.Move(path, names.First(name => !Path.Exists(name)));
        }

        _unreadable.Remove(path);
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
                if (closed || !_isFailing)
                {
                    var outcome = closed ? "the latest changes may be lost" : "trying again";
                    Log.Error($"Cannot save to {_path}; {outcome}: {problem.Message}");
                }

                _isFailing = true;
            }
        }
    }

    // A file that loads may still hold a damaged value, so a backup that loads gives way only to a state that this run wrote.
    private void WriteChanges()
    {
        var state = _committed;
        SetAsideIfUnreadable(_path);
        if (state == _onDisk)
        {
            return;
        }

        Replace(_path, state);
        if (!_keepsOldBackup)
        {
            SetAsideIfUnreadable(BackupPath);
            Replace(BackupPath, _onDisk.IsEmpty ? state : _onDisk);
        }

        (_onDisk, _keepsOldBackup) = (state, false);
    }
}
