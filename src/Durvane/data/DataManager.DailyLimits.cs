/*
 * Resets the counters of rewards earned by watching ads. Each public check passes its own date
 * key, period test and reset to RestartIfDue, and returns nothing, so callers run it first and
 * then read the counter.
 */
namespace Durvane;

// Each check starts its counter again, and saves, once the counter's period has passed.
public sealed partial class DataManager
{
    public void AbleGetGemByRewardAds() => RestartIfDue(
        PreferenceKeys.LastTimeGetGemReward, "DataManager.AbleGetGemByRewardAds", HasAdPeriodPassed,
        () => Data.CurrentGemGetByRewardAds = 0);

    public void AbleGetCoinByRewardAds() => RestartIfDue(
        PreferenceKeys.LastTimeGetCoinReward, "DataManager.AbleGetCoinByRewardAds", HasAdPeriodPassed,
        () => Data.CurrentCoinGetByRewardAds = 0);

    public void AbleGetFoodByRewardAds() => RestartIfDue(
        PreferenceKeys.LastTimeGetFoodReward, "DataManager.AbleGetFoodByRewardAds", IsBeforeToday,
        () => Data.CurrentFoodGetByRewardAds = 0);

    public void AbleGetKeyZombieRushByRewardAds() => RestartIfDue(
        PreferenceKeys.LastTimeGetKeyZombieRushReward, "DataManager.AbleGetKeyZombieRushByRewardAds", IsBeforeToday,
        () => Data.CurrentKeyZombieRushGetByRewardAds = Data.CurrentKeyZombieRush = 0);

    /// <summary>
    /// Counts elapsed hours, whereas IsBeforeToday compares calendar days: a start at 23:59 is over
    /// two minutes later there.
    /// </summary>
    private bool HasAdPeriodPassed(DateTime start) => (Time.Now - start).TotalHours >= RemoteConfigControl.TimeRestoreAdsRewardGem;

    private bool IsBeforeToday(DateTime date) => Time.Now.Date > date.Date;

    private void RestartIfDue(string key, string reader, Func<DateTime, bool> isOver, Action restart)
    {
        // A missing date counts as due. The date is stamped only on a restart, so repeated checks
        // don't prolong the period.
        if (Dates.Read(key, reader) is not { } start || isOver(start))
        {
            Dates.Stamp(key);
            restart();
            SaveData();
        }
    }
}
