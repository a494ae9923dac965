/*
 * Opens the rating prompt on a store that holds no rating, taps through it, and checks the stored
 * rating, the visits to the store page and whether the prompt opens again.
 */
namespace Durvane.Tests;

public class RatingTests
{
    [Theory]
    [InlineData(2, 0, true)]
    [InlineData(4, 1, true)]
    [InlineData(5, 1, false)]
    public void Stars_lead_to_thanks_or_the_store_and_five_end_the_asking(int stars, int storeVisits, bool asksAgain)
    {
        using var game = Prompted(1);
        Cheating.PauseGame(true);
        // The star is tapped twice in quick succession, yet the store may be visited once at most.
        game.TapQuickly($"Star {stars}").Tap($"Star {stars}").Wait(0.5f);
        if (storeVisits == 0)
        {
            game.Tap("Close thanks");
        }

        Assert.False(game.Shows("Rating"));
        // The rating is stored as one less than the stars, so four stars are kept as 3.
        Assert.Equal((stars - 1, storeVisits), (game.Store.GetInt(PreferenceKeys.Rated), game.Platform.StoreVisits));
        RateGame.Instance.OpenPopUp(3);
        Assert.Equal(asksAgain, game.Wait(0.5f).CanTap("Star 1"));
    }

    [Fact]
    public void The_prompt_after_a_victory_is_offered_once()
    {
        using var game = Prompted(2);
        game.Tap("Close rating").Restart();
        // The restart comes first, so the refusal has to rest on something stored.
        RateGame.Instance.OpenPopUp(2);
        Assert.False(game.Shows("Rating"));
    }

    private static TestGame Prompted(int type)
    {
        var game = TestGame.Start(new GameSetup { Store = store => store.SetInt(PreferenceKeys.Rated, 0) });
        RateGame.Instance.OpenPopUp(type);
        return game.Wait(0.5f);
    }
}
