/*
 * Describes a visit to the shop as a shop event; TrackingEvent fills it when the shop is shown,
 * with the place it was opened from.
 */
namespace Durvane.Analytics;

public sealed record Feature_SHOP
{
    public enum EVENT_NAME { shop }
    public enum ACTION_TYPE { NONE, _start, _end, _action }
    public enum ACTION_NAME { NONE, _show, _close }
    public enum FROM { NONE, _shop_tab, _popup }

    public EVENT_NAME event_name { get; }
    public ACTION_TYPE action_type { get; init; }
    public ACTION_NAME action_name { get; init; }
    public FROM from { get; init; }
}
