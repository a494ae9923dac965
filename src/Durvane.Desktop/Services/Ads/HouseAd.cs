/*
 * Holds at most one loaded poster: Load takes one on the next frame, IsReady tells that it is
 * there, and Show uses it up, so each showing needs its own Load. The scene's Foreground holds the
 * open screen and also keeps the two formats from showing at once.
 */
namespace Durvane.Desktop.Services;

/// <summary>A full-screen format. While its ad shows, the rest of the scene stands still, as an app does under an ad on a phone.</summary>
internal sealed class HouseAd(HouseAds house, bool isRewarded) : IFullScreenAd
{
    private readonly AdInfo _info = HouseAds.Describe(isRewarded ? "REWARDED" : "INTER");
    private AdCallbacks _callbacks = new();
    private Poster? _loaded;
    private Routine? _loading;

    public bool IsReady => _loaded is not null;

    public void SetUp(string adUnitId, AdCallbacks callbacks) => _callbacks = callbacks;

    public void SetLocalExtraParameter(string name, object value)
    {
    }

    public void Load()
    {
        if (IsReady || _loading is { IsRunning: true })
        {
            return;
        }

        // Waiting a frame lets Load return before the Loaded callback runs.
        _loading = house.After(Wait.NextFrame, () =>
        {
            _loaded = house.TakePoster();
            _loaded.Prepare(house.Scene);
            _callbacks.Loaded?.Invoke(_info);
        });
    }

    public void Show()
    {
        if (_loaded is not { } poster || house.Scene.Foreground is not null)
        {
            // A poster still held means that the foreground was taken; it stays loaded for a later
            // Show.
            _callbacks.DisplayFailed?.Invoke(_info, new AdError(_info.AdUnitId, IsReady ? "Another ad is showing" : "No ad is loaded"));
            return;
        }

        _loaded = null;
        var screen = house.Add(new AdScreen(poster, isRewarded));
        screen.Appeared += OnAppeared;
        screen.RewardEarned += () => _callbacks.RewardEarned?.Invoke(_info);
        screen.Closed += () =>
        {
            screen.Destroy();
            // Cleared before Hidden is raised, so that a handler can show another ad straight
            // away.
            house.Scene.Foreground = null;
            _callbacks.Hidden?.Invoke(_info);
        };
        house.Scene.Foreground = screen;
    }

    private void OnAppeared()
    {
        _callbacks.Displayed?.Invoke(_info);
        _callbacks.RevenuePaid?.Invoke(_info);
    }
}
