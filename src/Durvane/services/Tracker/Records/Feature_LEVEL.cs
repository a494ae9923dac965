/*
 * Describes a moment in a level, from start to end or surrender, as a level event. One record
 * serves each kind of moment, so a sender sets only the properties that apply.
 */
namespace Durvane.Analytics;

public sealed record Feature_LEVEL
{
    public enum EVENT_NAME { level }
    public enum ACTION_TYPE { NONE, _start, _speed, _collected_food, _end, _surrender }
    public enum STATE_SS { NONE, _end_ss, _in_ss, _upgrade_age }
    public enum RESULT { NONE, _win, _lose }

    /// <summary>
    /// Has to stay the first property, since the tracker takes the event's name from it; its
    /// default is the enum's single member.
    /// </summary>
    public EVENT_NAME event_name { get; }
    public ACTION_TYPE action_type { get; init; }
    public string? retry { get; init; }
    public string? win_streak { get; init; }
    public string? level { get; init; }
    public string? time_gap { get; init; }
    public STATE_SS state_ss { get; init; }
    public RESULT result { get; init; }
    public string? duration { get; init; }
    public string? coin_collected { get; init; }
    public string? player_hp { get; init; }
    public string? enemy_hp { get; init; }
    public string? percentage_player_max_hp { get; init; }
    public string? percentage_enemy_max_hp { get; init; }
    public string? is_watch_reward_food { get; init; }
    public string? total_unit_0 { get; init; }
    public string? total_unit_1 { get; init; }
    public string? total_unit_2 { get; init; }
}
