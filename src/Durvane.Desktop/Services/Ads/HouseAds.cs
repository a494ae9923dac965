/*
 * Owns the posters and the three ad formats that share them, and as a widget lends the full-screen
 * ads its scene and its routines. Setup finishes within Initialize, so the callback runs before
 * that call returns.
 */
namespace Durvane.Desktop.Services;

/// <summary>Ads for the game itself, drawn over its window. They need no key and no network, and earn nothing.</summary>
public sealed class HouseAds : Widget, IAdMediation
{
    public const string NetworkName = "House";

    private readonly Poster[] _posters = Poster.All();
    private int _nextPoster;

    public HouseAds()
    {
        // Starts at a random poster. The banner gets the same start but counts on by itself.
        _nextPoster = Scene.Looks.Below(_posters.Length);
        Banner = Add(new HouseBanner(_posters, _nextPoster));
        Interstitial = new HouseAd(this, isRewarded: false);
        Rewarded = new HouseAd(this, isRewarded: true);
    }

    public bool IsInitialized { get; private set; }

    public bool IsReachable => true;

    public IFullScreenAd Interstitial { get; }

    public IFullScreenAd Rewarded { get; }

    public IBannerAd Banner { get; }

    public void Initialize(string key, Action initialized)
    {
        BringToFront();
        IsInitialized = true;
        initialized();
    }

    internal static AdInfo Describe(string format) => new($"house-{format.ToLowerInvariant()}", format, NetworkName);

    /// <summary>
    /// The remainder wraps the count around: with 8 posters, count 7 gives the last and count 8 the
    /// first again.
    /// </summary>
    internal Poster TakePoster() => _posters[_nextPoster++ % _posters.Length];
}
