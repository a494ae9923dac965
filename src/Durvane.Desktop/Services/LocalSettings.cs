namespace Durvane.Desktop.Services;

/// <summary>What settings.json may hold: the ad services' keys and the store page's address, all empty by default.</summary>
public sealed class LocalSettings(IReadOnlyDictionary<string, object> values)
{
    public string StoreAddress => Text("storeAddress");

    public AdKeys AdKeys => new()
    {
        MediationKey = Text("mediationKey"),
        InterstitialUnit = Text("interstitialUnit"),
        RewardedUnit = Text("rewardedUnit"),
        BannerUnit = Text("bannerUnit"),
        BiddingApplication = Text("biddingApplication"),
        InterstitialSlot = Text("interstitialSlot"),
        RewardedSlot = Text("rewardedSlot"),
    };

    public static LocalSettings Read(string path) => new(FlatJsonFile.Read(path) ?? []);

    private string Text(string key) => values.GetValueOrDefault(key) as string ?? "";
}
