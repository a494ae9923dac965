/*
 * Checks the shop as a player uses it: what an offer shows, what it pays, and whether it can be
 * taken again after a restart. InShop opens the tab, Take scrolls to an offer and taps its button,
 * and Purse gathers coins, gems and tickets into one tuple, so a single comparison also catches a
 * payment in the wrong currency. Checks on Saved read what was stored, those on Data what the
 * running game holds. Timed offers are tested by moving the calendar, and the wait after each move
 * gives the labels time to change.
 */
using System.Text.RegularExpressions;

namespace Durvane.Tests;

public sealed class ShopTests
{
    [Theory]
    [InlineData("Start Pack", 500, 600, 5, false)]
    [InlineData("VIP Pack", 0, 3600, 30, false)]
    [InlineData("Ticket Bundle", 0, 0, 10, true)]
    [InlineData("Gems 2", 0, 1800, 0, true)]
    [InlineData("Coins 3", 45000, 0, 0, true)]
    public void An_offer_pays_what_it_shows_and_a_pack_only_once(string offer, float coins, float gems, int tickets, bool repeats)
    {
        using var game = InShop(TestGame.Start(save => save.CurrentAge = 1));
        // Drops the thousands separator whatever the culture uses, so 45,000 becomes 45000. Spaces
        // are spared because they part the amounts, which are then split into words.
        var shown = Regex.Replace(game.TextOf(offer), @"(?<=\d)[^\d ](?=\d{3})", "").Split(' ');
        Assert.All(new[] { coins, gems, tickets }.Where(amount => amount > 0), amount => Assert.Contains($"{amount}", shown));

        Take(game, offer).Wait(3);
        Assert.Equal((coins, gems, tickets), Purse(game.Data));
        // The second attempt comes after a kill, so a pack has to be remembered in the save to be
        // refused.
        Take(InShop(game.KillAndRestart()), offer);
        Assert.Equal(repeats ? (2 * coins, 2 * gems, 2 * tickets) : (coins, gems, tickets), Purse(game.Saved));
        Assert.Equal(repeats ? "Take" : "Owned", game.TextOf($"Take {offer}"));
    }

    /// <summary>
    /// The second row buys one offer and looks at another: the VIP Pack includes No Ads, which must
    /// then show as owned too.
    /// </summary>
    [Theory]
    [InlineData("No Ads", "No Ads", true, false)]
    [InlineData("VIP Pack", "No Ads", true, false)]
    [InlineData("Speed Pass", "Speed Pass", false, true)]
    public void A_pass_is_saved_and_shown_as_owned(string offer, string pass, bool noAds, bool speed)
    {
        using var game = TestGame.Start();
        Take(InShop(game), offer);
        Assert.Equal((noAds, speed), (game.Saved.NoAds, game.Saved.BoostSpeedForever));
        Assert.Equal("Owned", game.TextOf($"Take {pass}"));
    }

    /// <summary>
    /// Values after the counter are gathered into the buttons array, and each of them must be
    /// within reach without scrolling.
    /// </summary>
    [Theory]
    [InlineData("Header tickets", "Take Ticket Bundle")]
    [InlineData("Header gems", "Take Gems 1", "Take Free Gems")]
    [InlineData("Header coins", "Take Coins 1", "Take Free Coins")]
    public void A_counter_leads_to_its_section_with_the_banner_and_without(string counter, params string[] buttons)
    {
        foreach (var noAds in new[] { false, true })
        {
            // Declared inside the loop, so the first game is disposed before the second one
            // starts.
            using var game = TestGame.Start(save => save.NoAds = noAds);
            game.Tap(counter).Wait(1);
            Assert.All(buttons, button => Assert.True(game.CanTap(button), button));
        }
    }

    [Theory]
    [InlineData("Free Coins", 400, 0)]
    [InlineData("Free Gems", 0, 600)]
    public void A_free_offer_pays_for_a_ticket_then_for_an_ad_and_returns_after_its_period(string offer, float coins, float gems)
    {
        // A single ticket pays for the first take, which leaves an advertisement as the price of
        // the second.
        using var game = InShop(TestGame.Start(save => save.TicketRewardAds = 1));
        var button = $"Take {offer}";
        Assert.EndsWith("\"Ticket\"></size>  2/2", game.TextOf(button));
        Assert.EndsWith("\"Ads\"></size>  1/2", Take(game, offer).TextOf(button));
        // A skipped advertisement pays nothing and uses up nothing, so the count stays at 1/2 and
        // the purse at half the total.
        Assert.EndsWith("1/2", Take(game, offer).SkipAd().TextOf(button));
        Assert.Equal((coins / 2, gems / 2, 0), Purse(game.Data));

        Take(game, offer).WatchAd().Wait(2);
        var period = TimeSpan.FromHours(RemoteConfigControl.TimeRestoreAdsRewardGem);
        // Two seconds of the period have passed, so the hours read one less than the full period,
        // with 59 minutes.
        Assert.Equal($"{period.TotalHours - 1:00}h 59m", game.TextOf(button));
        Assert.False(Take(game, offer).Wait(1).ShowsAd);
        Assert.Equal((coins, gems, 0), Purse(game.Saved));

        // Each moment is set from this fixed time rather than from the one before. Moving back a
        // day lengthens the wait by 24 hours, which shows as the period plus 23 hours and 59
        // minutes.
        var now = game.Calendar.GetUtcNow();
        (TimeSpan Later, string Label)[] moments =
        [
            (TimeSpan.FromDays(-1), $@"^{period.TotalHours + 23}h 59m$"),
            (period - TimeSpan.FromMinutes(5), @"^04m \d\ds$"),
            (period - TimeSpan.FromSeconds(50), @"^\d\ds$"),
            (period, "2/2$"),
        ];
        foreach (var (later, label) in moments)
        {
            game.Calendar.AdjustTime(now + later);
            Assert.Matches(label, game.Wait(1.1f).TextOf(button));
        }
    }

    [Fact]
    public void The_tutorial_leads_to_the_free_coins_however_the_player_wanders()
    {
        using var game = FirstVisit();
        Assert.True(game.Tap("Close free ticket").Shows("Swipe hint"));
        // While the tutorial runs, other offers do not react: none of these three pays, and the
        // ticket is not spent.
        Take(Take(Take(game, "VIP Pack"), "Free Gems"), "Coins 1");
        Assert.Equal((0, 0, 1), Purse(game.Data));
        Assert.False(game.ScrollTo("Free Coins").Shows("Swipe hint"));

        // Scrolling to the free coins hid the hint. Leaving the shop before taking them has to
        // bring it back.
        InShop(game.Tap("Upgrade tab").Wait(1));
        Assert.True(game.Shows("Swipe hint"));
        Take(game, "Free Coins");
        Assert.Equal((200, 0, 0), Purse(game.Saved));
        // Taking the free coins ends the tutorial, so other offers work again and the bundle's 10
        // tickets arrive.
        Assert.Equal(10, Take(game, "Ticket Bundle").Data.TicketRewardAds);
        Assert.False(game.Shows("Swipe hint"));
    }

    [Fact]
    public void A_power_cut_in_the_tutorial_leaves_the_ticket_and_a_working_shop()
    {
        using var game = FirstVisit();
        InShop(game.KillAndRestart());
        Assert.False(game.Shows("Swipe hint") || game.Shows("Close free ticket"));
        // The 1 is the ticket from the interrupted tutorial, and the 600 gems show that offers are
        // no longer held back.
        Assert.Equal((0, 600, 1), Purse(Take(game, "Gems 1").Saved));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_expired_start_pack_says_so_and_can_still_be_taken_once(bool fromPopup)
    {
        using var game = TestGame.Start();
        var began = game.Calendar.GetUtcNow();
        SceneReferences.DataManager.Dates.Stamp(PreferenceKeys.LastTimeStartPackBegin);
        game.Calendar.Advance(StoredDates.OfferWindow - TimeSpan.FromMinutes(1));
        // The pack is opened one minute before the offer window ends and the window then runs out
        // with the popup still open.
        game.Restart().Tap("Start pack offer").Wait(1).Calendar.Advance(TimeSpan.FromMinutes(1));
        if (fromPopup)
        {
            game.Tap("Take pack");
        }
        else
        {
            Assert.Equal("Expired", InShop(game.Tap("Close start pack")).TextOf("Take Start Pack"));
            Take(game, "Start Pack");
        }

        Assert.Equal((500, 600, 5), Purse(game.KillAndRestart().Data));
        Assert.Equal("Owned", Take(InShop(game), "Start Pack").TextOf("Take Start Pack"));
        Assert.Equal((500, 600, 5), Purse(game.Data));

        // The clock now stands before the offer began. Ownership has to win over both the
        // countdown and the expiry.
        game.Calendar.AdjustTime(began.AddDays(-1));
        Assert.Equal("Owned", game.Wait(1.1f).TextOf("Take Start Pack"));
    }

    [Fact]
    public void The_start_pack_popup_grants_the_pack_of_the_shop_once()
    {
        using var game = TestGame.Start();
        game.Tap("Start pack offer").Wait(1).Tap("Take pack");
        Assert.False(game.Shows("Start pack offer") || game.Shows("Take pack"));

        // The popup is found by its close button, because the type alone need not identify it.
        var popup = game.Shown<PopupPurchasePack>().Single(each => each.Subtree().Any(node => node.Name == "Close start pack"));
        // The offer button is gone after the purchase, so the popup is opened directly to try a
        // second one, which must pay nothing.
        popup.OpenPopup(true);
        game.Wait(1).Tap("Take pack");
        Assert.Equal((500, 600, 5), Purse(game.Saved));
        Assert.Equal("Owned", InShop(game).TextOf("Take Start Pack"));
    }

    /// <summary>
    /// Opening the popup stops time at scale 0. Leaving it must restore the speed that applies, 1
    /// normally and 1.5 with a running boost, whether by closing or by buying.
    /// </summary>
    [Theory]
    [InlineData("Close no ads", false, false, 1)]
    [InlineData("Take pack", true, true, 1.5f)]
    public void Leaving_the_no_ads_popup_lets_the_game_run_again(string button, bool owns, bool isBoosted, float speed)
    {
        using var game = TestGame.Start(save => (save.BoostSpeedGame, save.BoostSpeedGameTime) = (isBoosted, 100));
        Assert.Equal(0, game.Tap("No ads offer").Wait(1).Scene.Time.Scale);
        game.Tap(button);
        Assert.Equal((speed, owns, !owns), (game.Scene.Time.Scale, game.Saved.NoAds, game.CanTap("No ads offer")));
    }

    private static TestGame InShop(TestGame game) => game.Tap("Shop tab").Wait(1);

    private static TestGame FirstVisit() => InShop(TestGame.Start(new GameSetup { Store = GameSetup.AtShopTutorial }));

    /// <summary>
    /// Scrolls first, since an offer further down the shop may be outside the visible part.
    /// </summary>
    private static TestGame Take(TestGame game, string offer) => game.ScrollTo($"Take {offer}").Tap($"Take {offer}");

    private static (float Coins, float Gems, int Tickets) Purse(DataGame data) => (data.Coin, data.Gem, data.TicketRewardAds);
}
