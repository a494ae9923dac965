namespace Durvane;

/// <summary>A format that covers the game. It holds at most one loaded ad, which showing uses up.</summary>
public interface IFullScreenAd
{
    bool IsReady { get; }

    void SetUp(string adUnitId, AdCallbacks callbacks);

    /// <summary>Hands the next load something to consider, such as a header bid.</summary>
    void SetLocalExtraParameter(string name, object value);

    /// <summary>Asking again before the answer has come changes nothing.</summary>
    void Load();

    void Show();
}
