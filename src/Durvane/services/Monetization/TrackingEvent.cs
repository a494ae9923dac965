/*
 * Turns happenings in the game into analytics reports by two routes. The static methods fill a
 * record and hand it to Tracker, which sends nothing in a scene without a TrackerController. The
 * instance methods look for milestones: ads are counted in the scene's preferences, levels are
 * taken as given, and a number found in the matching table goes out through DataManager as an
 * event named after it. Collecting coins and completing a task also refresh the user properties.
 */
using System.Globalization;
using Durvane.Analytics;

namespace Durvane;

/// <summary>One sender for each report that the game makes.</summary>
public sealed partial class TrackingEvent : Node
{
    /// <summary>
    /// Counts in between, such as 4, 6 and 11, pass without a report.
    /// </summary>
    private static readonly int[] FullAdMilestones = [3, 5, 7, 8, 9, 10, 12];
    private static readonly int[] RewardAdMilestones = [1, 3, 5, 7];
    private static readonly int[] LevelMilestones = [5, 10, 15, 20, 25, 30];

    /// <summary>
    /// The first sender built becomes the shared instance, and a later one doesn't replace it.
    /// </summary>
    public TrackingEvent() => instance ??= this;

    public static TrackingEvent? instance { get; private set; }

    public static void ToggleShop(Feature_SHOP.FROM from) => Tracker.LogEvent(
        new Feature_SHOP { action_type = Feature_SHOP.ACTION_TYPE._start, action_name = Feature_SHOP.ACTION_NAME._show, from = from });

    public static void Tutorial(string name, int step) =>
        Tracker.LogEvent(new Feature_TUTORIAL { step = Text(step), tutorial_name = name });

    /// <summary>
    /// The upgrade is left null here, so the tracker leaves that parameter out of the event.
    /// </summary>
    public static void CollectCoin(string amount, Feature_COIN.PLACEMENT placement, Feature_COIN._FROM from) => LogWithUserProperties(
        new Feature_COIN { action_type = Feature_COIN.ACTION_TYPE._in, value = amount, placement = placement, _from = from });

    /// <summary>
    /// The source is fixed to _base; the caller chooses only the amount, the placement and the
    /// upgrade.
    /// </summary>
    public static void SpendCoin(string amount, Feature_COIN.PLACEMENT placement, string levelUpgrade) =>
        Tracker.LogEvent(new Feature_COIN
        {
            action_type = Feature_COIN.ACTION_TYPE._out,
            value = amount,
            placement = placement,
            level_upgrade = levelUpgrade,
            _from = Feature_COIN._FROM._base,
        });

    public static void CollectGem(string amount, string placement) =>
        Tracker.LogEvent(new Feature_GEM { action_type = Feature_GEM.ACTION_TYPE._in, value = amount, placement = placement });

    public static void SpendGem(string amount, string placement) =>
        Tracker.LogEvent(new Feature_GEM { action_type = Feature_GEM.ACTION_TYPE._out, value = amount, placement = placement });

    public static void TaskComplete(string taskIndex, string amount) => LogWithUserProperties(
        new Feature_DAILY_REWARD { action_type = Feature_DAILY_REWARD.ACTION_TYPE._collected, task_number = taskIndex, value = amount });

    public static void UpgradeCard(string cardID, string cardLevel) => Tracker.LogEvent(
        new Feature_UPGRADE_CARD { action_type = Feature_UPGRADE_CARD.ACTION_TYPE._upgrade, card_id = cardID, card_level = cardLevel });

    /// <summary>
    /// Sends three separate properties. Being static, it reaches the preferences through the
    /// current scene and not through a node of its own.
    /// </summary>
    public static void LogUserProperties()
    {
        var data = SceneReferences.DataManager.Data;
        Set(USER_PROPERTIES_TYPE.age, data.CurrentAge);
        Set(USER_PROPERTIES_TYPE.timeline, data.CurrentTimeline);
        Set(USER_PROPERTIES_TYPE.current_ss, Scene.Current.Preferences.GetInt(PreferenceKeys.CurrentSession));

        static void Set(USER_PROPERTIES_TYPE property, int value) => Tracker.SetUserProperties(new USER_PROPERTIES(property, Text(value)));
    }

    /// <summary>Counts a closed interstitial.</summary>
    public void CountFullAds() => SendMilestone("fs_force_ad_success_", CountUp(PreferenceKeys.CountFullAds), FullAdMilestones);

    public void CountRewad() => SendMilestone("fs_reward_ad_success_", CountUp(PreferenceKeys.CountRewardAds), RewardAdMilestones);

    /// <summary>
    /// Nothing is stored here, so passing 10 twice sends fs_level_win_10 twice.
    /// </summary>
    public void CountLevel(int level) => SendMilestone("fs_level_win_", level, LevelMilestones);

    /// <summary>
    /// Lets go of the shared reference only if it points here, so destroying a duplicate leaves the
    /// first in place.
    /// </summary>
    protected override void OnDestroy() => instance = instance == this ? null : instance;

    private static void SendMilestone(string prefix, int count, int[] milestones)
    {
        // The match is exact: for interstitials, a count of 5 sends fs_force_ad_success_5, while 6
        // sends nothing.
        if (milestones.Contains(count))
        {
            SceneReferences.DataManager.LogEventFirebase(prefix + Text(count));
        }
    }

    private static void LogWithUserProperties(object record)
    {
        Tracker.LogEvent(record);
        LogUserProperties();
    }

    /// <summary>
    /// The invariant culture keeps event names and values the same whatever language the device
    /// uses.
    /// </summary>
    private static string Text(int number) => number.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Returns the count with this one included: with 4 stored, it logs 4, stores 5 and returns 5,
    /// which SendMilestone then looks up.
    /// </summary>
    private int CountUp(string key)
    {
        var before = Scene.Preferences.GetInt(key);
        Log.Info(Text(before));
        Scene.Preferences.SetInt(key, before + 1);
        return before + 1;
    }
}
