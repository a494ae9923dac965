namespace Durvane.Analytics;

/// <summary>Milestones of a player's first days, each sent as an event of its name.</summary>
public enum ML_EVENT_TYPE
{
    session_1, session_2, session_3, session_4, session_5, session_7, session_10, session_15, session_20, session_30,
    level_complete_1, level_complete_2, level_complete_3, level_complete_4, level_complete_5,
    level_complete_7, level_complete_10, level_complete_15, level_complete_20, level_complete_30,
    fullads_1, fullads_2, fullads_3, fullads_4, fullads_5, fullads_7, fullads_10, fullads_15, fullads_20, fullads_30,
    rewardads_1, rewardads_2, rewardads_3, rewardads_4, rewardads_5,
    rewardads_7, rewardads_10, rewardads_15, rewardads_20, rewardads_30,
}
