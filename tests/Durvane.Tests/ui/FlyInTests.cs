/*
 * Plays CurrencyCollectAnimation in a started game and checks the balances it leaves behind. A
 * test adds the animation to the canvas through FlyIn and starts it for gems or coins. It then
 * lets game time pass before it reads the live data, the save or the text on screen.
 */
namespace Durvane.Tests;

public sealed class FlyInTests
{
    private const float WholeFlight = 2;

    [Theory]
    [InlineData(200)]
    [InlineData(7)]
    [InlineData(37.5f)]
    public void TheCounterClimbsInWholeStepsToExactlyTheAmountAndSaves(float amount)
    {
        using var game = TestGame.Start();
        Cheating.PauseGame(true);
        FlyIn(game).PlayAnimation(amount, gem: true);
        var partWay = game.Wait(1.25f).Data.Gem;
        // Whole steps hold even for 37.5, whose half may come only at the end. An amount of 7 may
        // still stand at 0 here, but from 12 up something must have landed.
        Assert.True(partWay < amount && partWay % 1 == 0 && (partWay > 0 || amount < 12));
        Assert.Equal(amount, game.Wait(WholeFlight).Saved.Gem);
    }

    [Fact]
    public void NothingIsLostOrDoubledByASecondStartOrAClosedWindow()
    {
        using var game = TestGame.Start();
        var flyIn = FlyIn(game);
        flyIn.PlayAnimation(200, gem: true);
        game.Wait(1.2f);
        flyIn.PlayAnimation(100, gem: false);
        game.Wait(1.2f);
        flyIn.PlayForLook(gem: true);
        game.Wait(WholeFlight);
        flyIn.PlayAnimation(50, gem: true);
        game.Wait(1.2f).Restart();
        // The gems are 200 + 50: the flight for look pays nothing, and the restart in mid-flight
        // loses nothing.
        Assert.Equal((250f, 100f), (game.Data.Gem, game.Data.Coin));
    }

    [Fact]
    public void CoinsStayTheEventsWhenThePlayerLeavesWhileTheyFly()
    {
        using var game = TestGame.Start().EnterEvent();
        FlyIn(game).PlayAnimation(120, gem: false);
        game.Tap("Dungeon tab").Wait(WholeFlight);
        // The flight goes on after the player has left, yet its coins must land in the event's
        // balance and not in the campaign's.
        Assert.Equal((120f, 0f, "0"), (game.EventData.Coin, game.Data.Coin, game.TextOf("Header coins")));
    }

    [Fact]
    public void GemsPaidInABattleBringTheirOwnCounterForAWhile()
    {
        using var game = TestGame.Start().BeginFight();
        FlyIn(game).PlayAnimation(120, gem: true);
        game.WaitUntil(() => game.TextOf("Battle gems") == "120");
        Assert.False(game.Wait(0.5f).Shows("Battle gems"));
    }

    private static CurrencyCollectAnimation FlyIn(TestGame game) =>
        game.Scene.Canvas.Add(new CurrencyCollectAnimation(SceneReferences.Instance.HeaderUI));
}
