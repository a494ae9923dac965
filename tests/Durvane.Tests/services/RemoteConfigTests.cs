/*
 * Feeds values to the fake remote service and checks what RemoteConfigControl makes of them, in
 * its own properties, in the store and in the prices and ad ids derived from them. The cases cover
 * a good fetch followed by a failed one, values that cannot be used, and a service that is
 * unavailable.
 */
namespace Durvane.Tests;

public class RemoteConfigTests
{
    [Fact]
    public void Fetched_values_apply_at_once_and_hold_when_a_later_fetch_fails()
    {
        using var game = TestGame.Start();
        // Read before the fetch, as the price afterwards must be exactly three times this one.
        var price = SceneReferences.DataManager.CurrentCoinUpgradeFoodProduction;
        Assert.False(game.Store.HasKey("ads_interval"));

        (string Key, object Value)[] values =
        [
            ("_valueMultiply", 3), ("ads_interval", 2.9), ("banner_enable", -1.5), ("taichi_threshold", 0.05),
            ("ID_Admob_Bidding", "a b||c "),
        ];
        Array.ForEach(values, entry => game.Platform.Remote[entry.Key] = entry.Value);
        RemoteConfigControl.Instance.FetchDataAsync();
        game.Step();
        AssertApplied();

        // With nothing to fetch after the restart, the values can come only from the store.
        game.Platform.Remote.Clear();
        game.Restart();
        AssertApplied();
        Assert.Equal(6, game.Store.GetInt("time_load_startapp"));

        void AssertApplied()
        {
            var remote = RemoteConfigControl.Instance;
            // Whole-number settings lose their fraction towards zero: 2.9 becomes 2 and -1.5
            // becomes -1. The last setting was not among the fetched values and keeps its 1.
            Assert.Equal((2, -1, 0.05f, 1), (remote.ads_interval, remote.banner_enable, remote.taichi_threshold, remote.fullads_enable));
            // Spaces are removed and the text is split at each bar, with the empty entry between
            // two bars kept.
            Assert.Equal(["ab", "", "c"], AdsManager.IdsAdmobBidding);
            Assert.Equal(3 * price, SceneReferences.DataManager.CurrentCoinUpgradeFoodProduction);
        }
    }

    /// <summary>
    /// The multiplier must be a positive number that fits a float: 1e-60 would become zero and 1e60
    /// infinity. Text in place of a number, or a number in place of text, is refused too.
    /// </summary>
    [Theory]
    [InlineData("_valueMultiply", 0)]
    [InlineData("_valueMultiply", -2)]
    [InlineData("_valueMultiply", 1e-60)]
    [InlineData("_valueMultiply", 1e60)]
    [InlineData("_valueMultiply", "5")]
    [InlineData("ads_interval", double.NaN)]
    [InlineData("ID_Admob_Bidding", 7)]
    public void An_unfit_value_counts_as_missing(string key, object value)
    {
        using var game = TestGame.Start(new GameSetup
        {
            Platform = new() { Remote = { [key] = value } },
            Store = store => store.SetFloat("_valueMultiply", 2),
            WaitsForLoading = false,
        });
        Assert.True(RemoteConfigControl.Instance.IsDataFetched);
        // The stored 2 stays in force and is not overwritten by the unfit value.
        Assert.Equal((2, 2), (RemoteConfigControl.ValueMultiply, game.Store.GetFloat("_valueMultiply")));
        Assert.Equal(20, game.Store.GetInt("ads_interval"));
        Assert.StartsWith("ca-app", Assert.Single(AdsManager.IdsAdmobBidding));
    }

    [Fact]
    public void Without_the_service_the_built_in_values_hold_and_no_record_is_sent()
    {
        // The store holds a 1 for this setting, but without the service the built-in 0 is used.
        using var game = TestGame.Start(new GameSetup
        {
            Platform = new() { Status = ServiceStatus.Unavailable },
            Store = store => store.SetInt("_popDamage", 1),
        });
        TrackingEvent.BattleDefaultStart("1");

        Assert.Equal(0, RemoteConfigControl.PopDamage);
        Assert.DoesNotContain(game.Platform.Events, logged => logged.Name is "level" or "ad_track" or "BannerAdLoadedEvent");
        Assert.DoesNotContain("age", game.Platform.UserProperties.Keys);
    }
}
