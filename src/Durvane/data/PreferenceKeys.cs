namespace Durvane;

/// <summary>
/// The keys of the preference store. The tutorial steps and the cached remote values are kept under their own names.
/// </summary>
public static class PreferenceKeys
{
    public const string DataGame = "datagame";
    public const string DataGameEvent = "datagameevent";

    /// <summary>Launches, counted from 0.</summary>
    public const string CurrentSession = "CurrentSession";

    /// <summary>Launches, counted from 1.</summary>
    public const string Session = "Session";

    /// <summary>One plus the campaign battles finished, at most 20; it opens tabs, offers and missions.</summary>
    public const string BattleBeginner = "BattleBeginner";

    /// <summary>Present once a campaign battle has been won.</summary>
    public const string WinBattleOne = "WinBattleOne";

    /// <summary>The coins of the guided battle.</summary>
    public const string GetRewardDoneBattleTutorial = "GetRewardDoneBattleTutorial";

    /// <summary>1 once a sixth battle has been won in this timeline.</summary>
    public const string AbleUpgradeTimeline = "AbleUpgradeTimeline";

    /// <summary>Gems of an event quest that are still to be paid.</summary>
    public const string RewardNotReceived = "RewardNotReceived";

    /// <summary>Gems of the quests that are being celebrated; a launch that finds any pays them.</summary>
    public const string QuestGemsUnderWay = "QuestGemsUnderWay";

    // Rewards that were earned and not yet paid when the records were last saved; a launch pays them.
    public const string CoinsUnderWay = "CoinsUnderWay";
    public const string EventCoinsUnderWay = "EventCoinsUnderWay";
    public const string GemsUnderWay = "GemsUnderWay";

    public const string DoneMission = "DoneMission";

    // Settings: 1 on, 0 off.
    public const string SoundStatus = "SoundStatus";
    public const string MusicStatus = "MusicStatus";
    public const string VibrationStatus = "VibrationStatus";

    // Dates; see StoredDates.
    public const string LastTimeEventBegin = "LastTimeEventBegin";
    public const string LastTimeGetGemReward = "LastTimeGetGemReward";
    public const string LastTimeGetCoinReward = "LastTimeGetCoinReward";
    public const string LastTimeGetFoodReward = "LastTimeGetFoodReward";
    public const string LastTimeGetKeyZombieRushReward = "LastTimeGetKeyZombieRushReward";
    public const string LastTimeMissionRestore = "LastTimeMissionRestore";
    public const string LastTimeStartPackBegin = "LastTimeStartPackBegin";
    public const string LastTimePlayBattleEvent = "LastTimePlayBattleEvent";

    // Packs that can be taken once: 1 when owned.
    public const string OwnVipPack = "OwnVipPack";
    public const string OwnStartPack = "OwnStartPack";

    // The rating prompt.
    public const string ShowRatingPopup = "ShowRatingPopup";
    public const string RateVictory = "RateVictory";
    public const string Rated = "Rated";

    // Ads.
    public const string TotalRevenue = "Total_Revenue";
    public const string TaichiTroasCache = "TaichiTroasCache";
    public const string CountFullAds = "CPA count full ads";
    public const string CountRewardAds = "CPA count Reward ads";
}
