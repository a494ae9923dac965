namespace Durvane;

/// <summary>The day's zombie-rush runs. Only a win uses up a key, and a ticket or an ad gives one back.</summary>
public static class RushKeys
{
    private const int PerDay = 2;

    public static bool HasFreeRun => Data.CurrentKeyZombieRush < PerDay;

    public static bool CanBuyRun => !HasFreeRun && Data.CurrentKeyZombieRushGetByRewardAds < PerDay;

    private static DataManager DataManager => SceneReferences.DataManager;

    private static DataGame Data => DataManager.Data;

    /// <summary>The runs that are left, after an icon of the given size.</summary>
    public static string Caption(int iconSize)
    {
        var (icon, used) = CanBuyRun ? ("Ads", Data.CurrentKeyZombieRushGetByRewardAds) : ("Key", Data.CurrentKeyZombieRush);
        return $"<size={iconSize}><voffset=-0.06em><sprite name=\"{icon}\"></voffset></size> {Math.Max(0, PerDay - used)}/2";
    }

    /// <summary>Uses up one of the day's bought runs before its ticket or ad is asked for, and saves.</summary>
    /// <remarks>An ad that is never seen out has used it up all the same.</remarks>
    public static void CountBoughtRun()
    {
        Data.CurrentKeyZombieRushGetByRewardAds++;
        DataManager.Dates.Stamp(PreferenceKeys.LastTimeGetKeyZombieRushReward);
        DataManager.SaveData();
    }

    /// <summary>Gives a key back once the ticket or the ad has paid for it, and saves.</summary>
    public static void GrantBoughtRun()
    {
        // Past midnight the day's counts have started again, and there is no win to take back.
        DataManager.AbleGetKeyZombieRushByRewardAds();
        Data.CurrentKeyZombieRush = Math.Max(0, Data.CurrentKeyZombieRush - 1);
        DataManager.SaveData();
    }

    // The day may have changed during the run, and the new date must not be stamped on yesterday's counts.
    public static void CountWin()
    {
        DataManager.AbleGetKeyZombieRushByRewardAds();
        Data.CurrentKeyZombieRush++;
        DataManager.Dates.Stamp(PreferenceKeys.LastTimeGetKeyZombieRushReward);
    }
}
