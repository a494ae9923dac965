/*
 * Describes the start or end of a dungeon run as a dungeon event. Results and totals are optional,
 * so a start can omit what is known only at the end.
 */
namespace Durvane.Analytics;

public sealed record Feature_DUNGEON
{
    public enum EVENT_NAME { dungeon }
    public enum ACTION_TYPE { NONE, _start, _end }
    public enum RESULT { NONE, _win, _lose }
    /// <summary>
    /// Sent by name, underscore included, so a set value arrives as _1 or _0 and an unset one is
    /// dropped.
    /// </summary>
    public enum IS_WATCH_REWARD_FOOD { NONE, _1, _0 }
    public enum STATE_SS { NONE, _end_ss, _in_ss, _upgrade_age }

    public EVENT_NAME event_name { get; }
    public ACTION_TYPE action_type { get; init; }
    public string? level_dungoen { get; init; }
    public RESULT result { get; init; }
    public string? duration { get; init; }
    public string? coin_collected { get; init; }
    public string? player_hp { get; init; }
    public string? enemy_killed { get; init; }
    public string? percentage_enemy_target { get; init; }
    public IS_WATCH_REWARD_FOOD is_watch_reward_food { get; init; }
    public string? retry { get; init; }
    public string? win_streak { get; init; }
    public string? total_unit_0 { get; init; }
    public string? total_unit_1 { get; init; }
    public string? total_unit_2 { get; init; }
    public STATE_SS state_ss { get; init; }
}
