/*
 * Turns each paid impression into analytics events, an attribution report and running totals in
 * the preferences. The ad callbacks call ImpressionSuccessEvent, which first lets GatherRevenue
 * add the amount to the stored totals, then sends the scaled events and hands the unscaled amount
 * to attribution. Whether ad_impression is sent for an AdMob ad depends on IdsAdmobBidding, which
 * RemoteConfigControl fills.
 */
using Durvane.Analytics;

namespace Durvane;

public sealed partial class AdsManager
{
    private static readonly string[] Network_Admob = ["Google AdMob", "Google AdMob Native", "AdMob Native", "AdMob"];

    /// <summary>The placements of those networks whose impressions count as anybody else's; set remotely.</summary>
    public static List<string> IdsAdmobBidding { get; } = [];

    /// <summary>Reports the revenue of one paid impression.</summary>
    public void ImpressionSuccessEvent(AdInfo? impression, string format)
    {
        if (impression is null)
        {
            return;
        }

        GatherRevenue((float)impression.Revenue);
        // Three events carry the same impression at different values: a revenue of 0.01 goes out
        // as about 0.01, 0.008 and 0.012.
        Send("paid_ad_impression", 1);
        Send("paid_ad_impression_80", 0.8f);
        Send("paid_ad_impression_120", 1.2f);
        // An AdMob impression passes only if its placement is listed; both lookups need the exact
        // text, case included.
        var counts = !Network_Admob.Contains(impression.NetworkName) || IdsAdmobBidding.Contains(impression.NetworkPlacement);
        if (counts)
        {
            Send("ad_impression", 1);
        }

        Log.Info(counts ? "ad_impression: non admob" : "ad_impression: admob");
        Log.Info($"ad_impression: NetworkName: {impression.NetworkName}");
        Log.Info($"ad_impression: NetworkPlacement: {impression.NetworkPlacement}");
        _attribution.ReportAdRevenue(new AdRevenue(
            "applovin_max_sdk", impression.Revenue, "USD", impression.NetworkName, impression.AdUnitId, impression.Placement));

        void Send(string name, float factor) => Tracker.LogPlainEvent(
            name,
            ("ad_platform", "Applovin"),
            ("ad_unit", impression.AdUnitId),
            ("ad_format", format),
            ("ad_network", impression.NetworkName),
            ("currency", "usd"),
            ("value", impression.Revenue * factor));
    }

    private void GatherRevenue(float revenue)
    {
        var store = Scene.Preferences;
        var gathered = store.GetFloat(PreferenceKeys.TaichiTroasCache) + revenue;
        // With a threshold of 0.01, a stored 0.007 plus 0.005 is sent whole as 0.012, and
        // gathering starts again from 0. TotalRevenue below keeps growing regardless.
        if (gathered >= Remote.taichi_threshold)
        {
            Tracker.LogPlainEvent("ad_revenue_with_threshold", ("currency", "usd"), ("value", (double)gathered));
            gathered = 0;
        }

        store.SetFloat(PreferenceKeys.TaichiTroasCache, gathered);
        store.SetFloat(PreferenceKeys.TotalRevenue, store.GetFloat(PreferenceKeys.TotalRevenue) + revenue);
    }
}
