/*
 * Plays whole battles through a simulated player and checks their results against wide limits, so
 * that small changes of balance pass.
 */
namespace Durvane.Tests;

/// <summary>The few promises of the balance that are quick to play; docs/balance.md has the rest.</summary>
public sealed class PacingTests
{
    [Fact]
    public void A_new_player_loses_first_and_is_winning_and_evolving_soon_after()
    {
        using var game = TestGame.StartNew();
        var campaign = new Campaign(game, collects: false);
        var age = campaign.PlayAge();
        Assert.False(age.Battles[0].IsWon);
        // The lost first battle must still pay for the first food upgrade.
        Assert.True(age.Battles[0].Coins >= Balancing.FoodProductionUpgradeCost(default, 0));
        // No win at all counts as 0 minutes, which is below the range and fails.
        Assert.InRange(campaign.FirstWinMinutes ?? 0, 1, 20);
        Assert.InRange(age.Minutes, 9, 35);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(9, false)]
    public void Zombie_rush_starts_easy_and_ends_needing_cards(int stage, bool isWon)
    {
        using var game = TestGame.Start(save => (save.CurrentTimeline, save.CurrentSubLevelZombieRush) = (1, stage));
        Assert.Equal(isWon, new Player(game).Rush().IsWon);
    }
}
