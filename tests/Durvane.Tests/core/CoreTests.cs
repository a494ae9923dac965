/*
 * Tests shared services: number formatting, the reward queue, delayed music and singletons. Apart
 * from formatting, they work over time, so the tests step or restart a game and look at what is
 * left.
 */
namespace Durvane.Tests;

public sealed class CoreTests
{
    /// <summary>
    /// The two amounts just below a million mark where rounding passes to the next suffix: 999999.5
    /// still counts as thousands, 999999.7 as one million.
    /// </summary>
    [Theory]
    [InlineData(0, "0", "0", "0")]
    [InlineData(0.5f, "0.5", "0.5", "0.5")]
    [InlineData(12.7f, "12.7", "12", "12.7")]
    [InlineData(1000, "1k", "1k", "1000")]
    [InlineData(1234.5f, "1.23k", "1.2k", "1234.5")]
    [InlineData(999999.5f, "1000k", "1,000.0k", "999999.5")]
    [InlineData(999999.7f, "1m", "1m", "1m")]
    [InlineData(2.5e9f, "2.5b", "2.5b", "2.5b")]
    public void AmountsAreWrittenInThreeForms(float amount, string compact, string bonus, string shop)
    {
        // Fixes the decimal point and the thousands comma that the expected texts contain.
        using var culture = new CultureScope("en-US");
        Assert.Equal(
            (compact, bonus, shop),
            (Constant.ConvertNumber(amount), Constant.ConvertNumber(amount, true), Constant.ConvertNumberShop(amount)));
    }

    [Fact]
    public void QueuedRewardsRunOneAFrameAndClosingRunsTheRest()
    {
        using var game = TestGame.Start();
        // Different powers of ten, so the sum shows which rewards have run: 1 after one frame, 111
        // after closing.
        foreach (var gems in new[] { 1, 10, 100 })
        {
            Cheating.QueueReward(() => SceneReferences.DataManager.CollectGem(gems));
        }

        game.Scene.Audio.ListenerVolume = 0;
        Assert.Equal((1f, 1f), (game.Step().Data.Gem, game.Scene.Audio.ListenerVolume));
        Assert.Equal(111, game.Restart().Data.Gem);
    }

    [Fact]
    public void DelayedMusicStartsInAPauseUnlessItIsStoppedFirst()
    {
        using var game = TestGame.Start();
        var sound = SceneReferences.SoundManager;
        Cheating.PauseGame(true);
        sound.PlayMusicTargetAudio(Sounds.Victory, delay: 1);
        game.Wait(1.1f);
        sound.PlayMusicTargetAudio(Sounds.Defeat, delay: 1);
        // Comes before the delay of one second is over, so this track must not replace the one
        // playing.
        sound.StopMusicTargetAudio(Sounds.Defeat);
        game.Wait(1.1f);
        Assert.Same(Sounds.Victory, sound.PlayingMusic);
    }

    [Fact]
    public void ASingletonIsMadeOnDemandAndASecondDestroysItself()
    {
        using var game = TestGame.Blank();
        var first = CanvasWorldSpace.Instance;
        Assert.True(new CanvasWorldSpace().IsDestroyed);
        // Gives the second object's removal a frame to finish, as it must not take the first one's
        // place with it.
        game.Step();
        Assert.Same(first, CanvasWorldSpace.Instance);

        first.Destroy();
        Assert.NotSame(first, CanvasWorldSpace.Instance);
    }
}
