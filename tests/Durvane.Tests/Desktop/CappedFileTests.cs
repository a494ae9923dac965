/*
 * Checks a log file that is capped in bytes and keeps its older lines in a second file. Append
 * opens and closes the file on each call, so two calls stand for two runs of the game.
 */
using Durvane.Desktop;

namespace Durvane.Tests;

public sealed class CappedFileTests : IDisposable
{
    private readonly ScratchFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void TheNewestLinesAreKeptInOrderWithinTheCapAcrossRuns()
    {
        // The euro sign takes three bytes in UTF-8, so a line has 18 bytes and its line end. Five
        // such lines fit into 105 bytes, a sixth does not: 42 lines fill eight files and leave
        // two, and 5 + 2 gives the seven expected below.
        string[] lines = [.. Enumerable.Range(10, 42).Select(number => $"€€€€€ {number}")];

        Append("log", lines[..^1]);
        Append("log", lines[^1]);

        Assert.Equal(lines[^7..], File.ReadLines(_folder["log.1"]).Concat(File.ReadLines(_folder["log"])));
        Assert.All(Directory.GetFiles(_folder.Path), path => Assert.InRange(new FileInfo(path).Length, 1, 105));
    }

    [Fact]
    public void NeitherABrokenCharacterNorAnUnwritablePathStopsTheGame()
    {
        Append("missing/log", "dropped");
        // Half a surrogate pair cannot be encoded, so it is read back as the replacement
        // character, and the line after it still arrives.
        Append("log", "cut \ud83d", "next");

        Assert.Equal(["cut \ufffd", "next"], File.ReadAllLines(_folder["log"]));
    }

    private void Append(string name, params string[] lines)
    {
        using var file = new CappedFile(_folder[name], maxBytes: 105);
        Array.ForEach(lines, file.AppendLine);
    }
}
