/*
 * Describes a collected task reward as a daily_reward event, with the task and amount as text.
 */
namespace Durvane.Analytics;

public sealed record Feature_DAILY_REWARD
{
    public enum EVENT_NAME { daily_reward }
    public enum ACTION_TYPE { NONE, _collected }

    public EVENT_NAME event_name { get; }
    public ACTION_TYPE action_type { get; init; }
    public string? task_number { get; init; }
    public string? value { get; init; }
}
