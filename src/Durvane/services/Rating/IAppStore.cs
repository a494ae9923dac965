namespace Durvane;

public interface IAppStore
{
    /// <summary>Opens the game's own page, where it can be rated.</summary>
    void OpenStorePage();
}
