/*
 * Checks that a data folder is created on demand, held by one owner at a time, and refused with a
 * readable message when it cannot be made.
 */
using Durvane.Desktop;

namespace Durvane.Tests;

public sealed class DataFolderTests
{
    [Fact]
    public void ASecondCopyIsTurnedAwayUntilTheFirstEnds()
    {
        using var scratch = new ScratchFolder();
        var path = scratch["new/folder"];
        using (new DataFolder(path))
        {
            Assert.StartsWith("Another copy", Assert.Throws<StartupException>(() => new DataFolder(path)).Message);
        }

        // The first owner has been disposed by now, so the same path can be taken again.
        using var next = new DataFolder(path);
        Assert.Equal(Path.GetFullPath(path), next.Path);
    }

    [Fact]
    public void AFolderThatCannotBeMadeIsNamed()
    {
        using var scratch = new ScratchFolder();
        File.WriteAllText(scratch["file"], "");

        // A path that is a file, one that lies beneath a file, and an empty one. Each message must
        // quote the path as it was given.
        Assert.All([scratch["file"], scratch["file/folder"], ""], path =>
            Assert.Contains($"'{path}'", Assert.Throws<StartupException>(() => new DataFolder(path)).Message));
    }
}
