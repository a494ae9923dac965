/*
 * Tests summoning cards and skills: the price, the reveal, what is stored, and what happens when a
 * summon is refused or interrupted. Rich supplies 2000 gems, 80 blue points and an open Gacha tab,
 * so expected balances are those amounts less the price. A summon is charged and saved when its
 * button is tapped, while the reveal that follows merely shows the result and has to be finished
 * before it can be closed.
 */
using Durvane.Data.Card;

namespace Durvane.Tests;

public sealed class SummonTests
{
    /// <summary>
    /// From 2000 gems and 80 points, one card costs 200 and ten cost 1800; one skill costs 8 and
    /// ten cost 76, slightly less than ten singles.
    /// </summary>
    [Theory]
    [InlineData("Cards tab", "Summon card x1", 1, 1800, 80)]
    [InlineData("Cards tab", "Summon card x10", 10, 200, 80)]
    [InlineData("Skills tab", "Summon skill x1", 1, 2000, 72)]
    [InlineData("Skills tab", "Summon skill x10", 10, 2000, 4)]
    public void A_summon_is_saved_at_once_and_closes_only_when_all_is_revealed(
        string tab, string button, int results, float gems, float points)
    {
        using var game = Rich().Tap(tab).Tap(button);
        List<OwnedItem> owned = [.. game.Saved.DataCards, .. game.Saved.DataSkills];
        // A repeated draw adds a piece to the item already owned, so one per item plus its pieces
        // gives the number of draws.
        Assert.Equal((gems, points, results), (game.Saved.Gem, game.Saved.BluePoint, owned.Sum(item => 1 + item.Piece)));
        Assert.Equal(results, game.Shown<CardGacha>().Count);

        // This tap comes before the cards are revealed, so it must not close the reveal.
        game.TapQuickly("Reveal backdrop");
        Assert.True(game.Shows("Reveal backdrop"));
        game.WaitUntil(() => game.CanTap("Close reveal"));
        Assert.Equal(results, game.Shown<CardFace>().Count(face => face.Closest<CardGacha>() is not null));
        Assert.Equal(
            game.Shown<CardGacha>().Count(card => card.GetTypeCard() >= Rarity.Epic),
            game.Shown<SkeletonGraphic>().Count(graphic => graphic.Name == "Grand reveal"));

        game.Tap("Reveal backdrop");
        // Repeated draws share a tile, so the tappable tiles match the different items owned and
        // not the draws.
        Assert.Equal(owned.Count, game.Shown<CollectionTile>().Count(game.CanTap));
    }

    [Fact]
    public void Too_few_gems_lead_to_the_shop_and_too_few_blue_points_to_nothing()
    {
        // Each balance is one short of a single summon, which costs 200 gems or 8 points.
        using var game = TestGame.Start(save => (save.Gem, save.BluePoint, save.CurrentTimeline) = (199, 7, 2));
        // The skill is tried first, because the refused card summon leaves for the shop.
        game.Tap("Gacha tab").Tap("Skills tab").Tap("Summon skill x1").Tap("Cards tab").Tap("Summon card x1").Wait(1);
        Assert.True(game.CanTap("Take Gems 1"));
        Assert.Equal((199, 7, 0, 0), (game.Data.Gem, game.Data.BluePoint, game.Data.DataCards.Count, game.Data.DataSkills.Count));
    }

    [Fact]
    public void Pressing_both_summons_together_pays_for_one()
    {
        // The second tap lands before the first summon has played out. Just the 200 gems of the
        // first may be charged, and one spending event reported.
        using var game = Rich().TapQuickly("Summon card x1").Tap("Summon card x10");
        Assert.Equal(1800, game.Data.Gem);
        var spending = Assert.Single(game.Platform.EventsNamed("gem"));
        Assert.Equal("gem action_type=_out value=200 placement=Gacha one time", spending.ToString());
    }

    [Fact]
    public void A_single_skill_summon_can_be_closed_after_an_interrupted_summon_of_ten()
    {
        using var game = Rich().Tap("Summon card x10").Wait(0.5f);
        // Leaves in the middle of the ten reveals, so state from that summon could remain and keep
        // the single one from closing.
        SceneReferences.NavigationBar.OpenShopUI();
        game.Wait(0.5f).Tap("Gacha tab").Tap("Close reveal").Tap("Skills tab").Tap("Summon skill x1").Wait(2).Tap("Close reveal");
        Assert.True(game.CanTap("Summon skill x1"));
    }

    [Fact]
    public void The_rates_stay_as_the_level_steps_round()
    {
        // Stepping back from level 1 wraps round to level 10, and stepping forward from there
        // returns to 1.
        using var game = Rich().Tap("Summon rates").Wait(0.3f).Tap("Previous rates");
        Assert.Equal(("Level 10", "Legendary 2%"), (game.TextOf("Rate level"), game.TextOf("Legendary rate")));
        game.Tap("Next rates");
        Assert.Equal(("Level 1", "Common 46%"), (game.TextOf("Rate level"), game.TextOf("Common rate")));
        Assert.True(game.Tap("Close rates").CanTap("Summon card x1"));
    }

    private static TestGame Rich() =>
        TestGame.Start(save => (save.Gem, save.BluePoint, save.CurrentTimeline) = (2000, 80, 2)).Tap("Gacha tab");
}
