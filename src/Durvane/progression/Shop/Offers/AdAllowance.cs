namespace Durvane;

/// <summary>The two free takes of coins, or of gems, that each period allows.</summary>
public sealed class AdAllowance
{
    public const int PerPeriod = 2;

    public static readonly AdAllowance Coins = new(
        "Get Coin Reward", PreferenceKeys.LastTimeGetCoinReward, "CardPurchaseShop.GetTimeRemainToGetCoinReward",
        store => store.AbleGetCoinByRewardAds(), data => ref data.CurrentCoinGetByRewardAds);

    public static readonly AdAllowance Gems = new(
        "Get Gem Reward", PreferenceKeys.LastTimeGetGemReward, "CardPurchaseShop.GetTimeRemainToGetGemReward",
        store => store.AbleGetGemByRewardAds(), data => ref data.CurrentGemGetByRewardAds);

    private readonly string _key;
    private readonly string _reader;
    private readonly Action<DataManager> _applyPeriod;
    private readonly Counter _taken;

    private AdAllowance(string placement, string key, string reader, Action<DataManager> applyPeriod, Counter taken) =>
        (Placement, _key, _reader, _applyPeriod, _taken) = (placement, key, reader, applyPeriod, taken);

    private delegate ref int Counter(DataGame data);

    public string Placement { get; }

    public int Left => Math.Max(0, PerPeriod - _taken(Store.Data));

    private static DataManager Store => SceneReferences.DataManager;

    /// <summary>Gives both takes back if the period has passed.</summary>
    public void ApplyPeriod() => _applyPeriod(Store);

    /// <summary>Counts a take, saves, and starts the period from now.</summary>
    public void Take()
    {
        _taken(Store.Data)++;
        Store.SaveData();
        Store.Dates.Stamp(_key);
    }

    /// <summary>The takes left beside what pays for them, or else the time until they return.</summary>
    public string Caption(DateTime now) => Left > 0
        ? $"<size=65><sprite name=\"{(Store.Data.TicketRewardAds > 0 ? "Ticket" : "Ads")}\"></size>  {Left}/{PerPeriod}"
        : TimeLeft(now);

    private string TimeLeft(DateTime now)
    {
        if (Store.Dates.Read(_key, _reader) is not { } start)
        {
            return "";
        }

        var milliseconds = Math.Round(RemoteConfigControl.TimeRestoreAdsRewardGem * 3_600_000d - (now - start).TotalMilliseconds);
        return (long)(milliseconds / 1000) switch
        {
            >= 3600 and var seconds => $"{seconds / 3600:D2}h {seconds / 60 % 60:D2}m",
            >= 60 and var seconds => $"{seconds / 60:D2}m {seconds % 60:D2}s",
            >= 1 and var seconds => $"{seconds}s",
            _ => "",
        };
    }
}
