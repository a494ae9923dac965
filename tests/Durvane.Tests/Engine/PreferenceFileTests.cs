/*
 * Preferences are stored in a real folder that lasts for one test, then read back through a new
 * session or straight from the files. Session opens, changes, commits and closes in one go, while
 * tests of writing during play hold the file open and wait for the disk with Await. A save
 * involves the main file, its backup, a temporary file and copies of unreadable files set aside.
 * Messages from the log are gathered in a queue for the tests of failed writes.
 */
using System.Collections.Concurrent;
using System.Text;

namespace Durvane.Tests;

public sealed class PreferenceFileTests : IDisposable
{
    private const string Main = PreferenceFile.FileName;
    private const string Backup = Main + ".bak";

    // Only a bound on a hang; nothing depends on how fast the writer is.
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    private readonly ScratchFolder _folder = new();
    private readonly ConcurrentQueue<string> _log = [];

    public PreferenceFileTests() => Log.Written += Record;

    /// <summary>
    /// The handler is taken off the event first, since it would otherwise keep this instance
    /// reachable and go on filling its queue.
    /// </summary>
    public void Dispose()
    {
        Log.Written -= Record;
        _folder.Dispose();
    }

    [Fact]
    public void EveryKindComesBackAsItWasStored()
    {
        var stored = Session(store =>
        {
            store.SetInt("int", int.MinValue);
            store.SetFloat("whole float", 3);
            store.SetFloat("huge", float.PositiveInfinity);
            store.SetFloat("tiny", float.Epsilon);
            store.SetFloat("not a number", float.NaN);
            store.SetString("digits", "12");
            store.SetString("a \"key\"", "{\"é\": \"\\\n\0\U0001F600\"}");
        });

        var loaded = Session();

        Assert.Equal(stored.Snapshot.ToArray(), loaded.Snapshot.ToArray());
        // A whole float must stay a float in the file: asked for as an int, it gives the fallback
        // of -1 and not 3.
        Assert.Equal((3f, -1), (loaded.GetFloat("whole float"), loaded.GetInt("whole float", -1)));
    }

    [Fact]
    public void HalfACharacterDoesNotCostTheSave()
    {
        // A lone surrogate has no UTF-8 form, so only the text before it is required to survive.
        Session(store => store.SetString("name", "cut \ud83d"));
        Assert.StartsWith("cut ", Session().GetString("name"));
    }

    [Fact]
    public void CommittedStatesAreWrittenDuringPlayAndHalfAFrameNever()
    {
        using (var file = new PreferenceFile(_folder.Path))
        {
            file.Preferences.SetInt("coins", 1);
            file.Commit();
            // This change is never committed, so neither the writer nor the closing of the file
            // may store it.
            file.Preferences.SetInt("coins", 2);
            Await(() => File.Exists(_folder[Main]));
        }

        Assert.Equal(1, CoinsIn(Main));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"coins\": 9")]
    [InlineData("\0\0\0\0")]
    [InlineData("[9]")]
    [InlineData("{\"coins\": null}")]
    [InlineData("{\"name\": \"\\ud83d\"}")]
    [InlineData("{\"name\": \"not UTF-8: \u00ff\"}")]
    public void ABadFileIsKeptAsideAndTheBackupIsUsedAndNeverReplacedByIt(string bad)
    {
        // Two saves are needed to get a backup: the second leaves 2 in the main file and 1 in the
        // backup.
        SaveCoins(1);
        SaveCoins(2);
        File.WriteAllText(_folder[Main], bad, Encoding.Latin1);

        Assert.Equal(1, Session().GetInt("coins"));
        File.WriteAllText(_folder[Main], "bad again");
        Session(store => store.SetInt("coins", store.GetInt("coins") + 10));

        // The last session started from the backup's 1 and added 10. The backup still holds 1, as
        // neither bad file took its place.
        Assert.Equal((11, 1), (CoinsIn(Main), CoinsIn(Backup)));
        Assert.Equal([bad, "bad again"], SetAside());
    }

    [Theory]
    [InlineData("{\"coins\": 5}", 5, new[] { "bad backup" })]
    [InlineData("bad file", 0, new[] { "bad backup", "bad file" })]
    public void ABadBackupIsKeptAsideToo(string main, int coins, string[] kept)
    {
        File.WriteAllText(_folder[Main], main);
        File.WriteAllText(_folder[Backup], "bad backup");

        Session(store => store.SetInt("coins", store.GetInt("coins") + 1));

        Assert.Equal(coins + 1, CoinsIn(Main));
        // The backup may hold the state that was loaded or the new one, so a range is checked.
        // With both files bad, loading gives 0 and the range narrows to 1.
        Assert.InRange(CoinsIn(Backup), 1, coins + 1);
        Assert.Equal(kept, SetAside());
    }

    [Fact]
    public void AFileThatLoadsWithADamagedValueNeverBecomesTheBackup()
    {
        SaveCoins(1);
        // A negative amount is readable JSON but counts as damaged, so this file loads and yet
        // must not replace the good backup.
        File.WriteAllText(_folder[Main], "{\"coins\": -1}");
        Session(store => store.SetInt("closed before the value was mended", 1));
        Assert.Equal(1, CoinsIn(Backup));

        using (var file = new PreferenceFile(_folder.Path))
        {
            foreach (var coins in new[] { 2, 3 })
            {
                // Before the 3 is written the backup must still be 1, though 2 has already
                // replaced the damaged file. Only the write of 3 moves the sound 2 into the
                // backup.
                Assert.Equal(1, CoinsIn(Backup));
                file.Preferences.SetInt("coins", coins);
                file.Commit();
                // Waiting here makes each commit a write of its own; two quick commits could
                // otherwise end up in one.
                Await(() => CoinsIn(Main) == coins);
            }
        }

        Assert.Equal(2, CoinsIn(Backup));
    }

    [Fact]
    public void AWriteThatWasCutOffLeavesTheSaveWhole()
    {
        SaveCoins(1);
        // The leftover has the name the writer uses for its temporary file, so the next save must
        // both ignore its content and get past it.
        File.WriteAllText(_folder[Main + ".tmp"], "{\"coins\": 2, \"a long key that was cut o");

        Session(store => store.SetInt("coins", store.GetInt("coins") + 10));

        Assert.Equal(11, CoinsIn(Main));
    }

    [Fact]
    public void AFailedWriteIsLoggedOnceAndRetriedWithoutANewChange()
    {
        SaveCoins(1);
        var obstacle = BlockWriting();
        using (var file = new PreferenceFile(_folder.Path))
        {
            file.Preferences.SetInt("coins", 2);
            file.Commit();
            Await(() => !_log.IsEmpty);
            Assert.Equal(1, CoinsIn(Main));
            // With the obstacle gone, closing the file has to store the 2 without another commit.
            // The single log entry shows that repeated failures are not reported again.
            obstacle.Delete();
        }

        Assert.Equal(2, CoinsIn(Main));
        Assert.Contains("trying again", Assert.Single(_log));
    }

    [Fact]
    public void ChangesThatCannotBeWrittenOnTheWayOutAreReportedAsLost()
    {
        BlockWriting();
        SaveCoins(1);
        Assert.Contains("lost", _log.Last());
    }

    private static void Await(Func<bool> condition) => Assert.True(SpinWait.SpinUntil(condition, Patience));

    // Permissions would not stop an administrator, but a folder in the temporary file's place stops anyone.
    private DirectoryInfo BlockWriting() => Directory.CreateDirectory(_folder[Main + ".tmp"]);

    /// <summary>
    /// Closing finishes the write, so callers may read the files as soon as this returns. The
    /// preferences handed back outlive their file and serve only for looking at the values in
    /// memory.
    /// </summary>
    private Preferences Session(Action<Preferences>? play = null)
    {
        using var file = new PreferenceFile(_folder.Path);
        play?.Invoke(file.Preferences);
        file.Commit();
        return file.Preferences;
    }

    private void SaveCoins(int coins) => Session(store => store.SetInt("coins", coins));

    private int CoinsIn(string name) => (int)PreferenceJson.Read(File.ReadAllText(_folder[name]))["coins"];

    /// <summary>
    /// Sorting by name gives a fixed order, and Latin-1 turns the bytes back into the characters
    /// the tests wrote.
    /// </summary>
    private IEnumerable<string> SetAside() => Directory.GetFiles(_folder.Path, "*.unreadable-*")
        .Order(StringComparer.Ordinal).Select(path => File.ReadAllText(path, Encoding.Latin1));

    private void Record(LogLevel level, string message) => _log.Enqueue(message);
}
