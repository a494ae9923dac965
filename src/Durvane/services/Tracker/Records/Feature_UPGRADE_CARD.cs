/*
 * Describes a card upgrade as an upgrade_card event, with the card and its level as text.
 */
namespace Durvane.Analytics;

public sealed record Feature_UPGRADE_CARD
{
    public enum EVENT_NAME { upgrade_card }
    public enum ACTION_TYPE { NONE, _upgrade }

    public EVENT_NAME event_name { get; }
    public ACTION_TYPE action_type { get; init; }
    public string? card_id { get; init; }
    public string? card_level { get; init; }
}
