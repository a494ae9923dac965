namespace Durvane.Desktop;

/// <summary>The folder with the player's files, locked against a second copy of the game for as long as this one runs.</summary>
public sealed class DataFolder : IDisposable
{
    private readonly FileStream? _lock;

    public DataFolder(string? path)
    {
        try
        {
            Path = Directory.CreateDirectory(path ?? DefaultPath).FullName;
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new StartupException($"Cannot make the data folder '{path ?? DefaultPath}': {problem.Message}");
        }

        _lock = TakeLock(FileIn("durvane.lock"));
    }

    public static string DefaultPath => System.IO.Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Durvane");

    public string Path { get; }

    public string FileIn(string name) => System.IO.Path.Combine(Path, name);

    public void Dispose() => _lock?.Dispose();

    // Reading is enough to hold the lock, so it works on a read-only disk too.
    private FileStream? TakeLock(string file)
    {
        try
        {
            return new FileStream(file, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException) when (File.Exists(file))
        {
            throw new StartupException($"Another copy of Durvane is using the data folder '{Path}'.");
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }
}
