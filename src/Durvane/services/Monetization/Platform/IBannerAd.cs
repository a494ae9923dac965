namespace Durvane;

/// <summary>The strip at the bottom centre of the screen.</summary>
public interface IBannerAd
{
    void SetUp(string adUnitId, AdCallbacks callbacks);

    /// <summary>Makes the banner, hidden, and loads an ad into it.</summary>
    void Create();

    void SetExtraParameter(string name, string value);

    /// <summary>Does nothing before <see cref="Create"/>.</summary>
    void Show();

    void Hide();
}
