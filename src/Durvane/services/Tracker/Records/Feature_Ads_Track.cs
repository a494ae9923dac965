/*
 * Describes one step of an ad's life as an ad_track event, with null details left out.
 */
namespace Durvane.Analytics;

public sealed record Feature_Ads_Track
{
    public enum EVENT_NAME { ad_track }
    /// <summary>
    /// These enums have no NONE, so action, format and platform are sent each time, and one left
    /// unset goes out as its first member.
    /// </summary>
    public enum ACTION_NAME { request, load, load_fail, show, show_fail, click }
    public enum AD_FORMAT { inter, reward_ads, banner, open_ads }
    public enum AD_PLATFORM { ironSource, admob, AppLovin }

    public EVENT_NAME event_name { get; }
    public ACTION_NAME action_name { get; init; }
    public AD_FORMAT ad_format { get; init; }
    public AD_PLATFORM ad_platform { get; init; }
    public string? ad_source { get; init; }
    public string? placement { get; init; }
    public string? status_internet { get; init; }
    public string? ad_unit_name { get; init; }
    public string? mediation_error_info { get; init; }
    public string? network_error_info { get; init; }
}
