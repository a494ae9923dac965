namespace Durvane;

public sealed partial class RemoteConfigControl
{
    private const float DefaultMultiply = 1;
    private const float DefaultRestoreHours = 12;

    private readonly RemoteValue _fullAdsEnable = new("fullads_enable", 1);
    private readonly RemoteValue _bannerEnable = new("banner_enable", 1);
    private readonly RemoteValue _adsInterval = new("ads_interval", 20);
    private readonly RemoteValue _revenueThreshold = new("taichi_threshold", 0.01f);
    private readonly RemoteValue _biddingPlacements = new("ID_Admob_Bidding", "ca-app-pub-0000000000000000/0000000000");
    private readonly RemoteValue _timeRestoreAdsRewardGem = new("_timeRestoreAdsRewardGem", DefaultRestoreHours);
    private readonly RemoteValue _valueMultiply = new("_valueMultiply", DefaultMultiply) { MustBePositive = true };
    private readonly RemoteValue _popDamage = new("_popDamage", 0);
    private readonly RemoteValue _spineWheelOrLine = new("_spineWheelOrLine", 0);

    /// <summary>The multiplier in the economy's formulas.</summary>
    public static float ValueMultiply => _instance?._valueMultiply.Value as float? ?? DefaultMultiply;

    /// <summary>Hours until the free coin and gem offers come back.</summary>
    public static float TimeRestoreAdsRewardGem => _instance?._timeRestoreAdsRewardGem.Value as float? ?? DefaultRestoreHours;

    /// <summary>1 shows damage numbers.</summary>
    public static int PopDamage => _instance?._popDamage.Value as int? ?? 0;

    /// <summary>The reward picker: 0 the wheel, 1 the line, anything else a fixed x2.</summary>
    public static int SpineWheelOrLine => _instance?._spineWheelOrLine.Value as int? ?? 0;

    /// <summary>0 switches interstitials off.</summary>
    public int fullads_enable => (int)_fullAdsEnable.Value;

    /// <summary>0 or less switches the banner off.</summary>
    public int banner_enable => (int)_bannerEnable.Value;

    /// <summary>Real seconds between interstitials.</summary>
    public int ads_interval => (int)_adsInterval.Value;

    /// <summary>US dollars of ad revenue that are gathered before they are reported as one sum.</summary>
    public float taichi_threshold => (float)_revenueThreshold.Value;

    // Those made here are fetched and cached like the others, though nothing reads them.
    private RemoteValue[] ListValues() =>
    [
        _fullAdsEnable,
        _bannerEnable,
        new("startapp_enable", 1),
        new("level_no_ads", 3),
        new("first_startapp_enable", 0),
        new("time_load_startapp", 7) { CacheDefault = 6 },
        _adsInterval,
        new("time_showIconAds", 3),
        _revenueThreshold,
        new("ios_verion_inreview", 5),
        new("time_showPopup", 60),
        new("active_button", 1),
        _biddingPlacements,
        _timeRestoreAdsRewardGem,
        _valueMultiply,
        _popDamage,
        _spineWheelOrLine,
    ];
}
