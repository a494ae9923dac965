/*
 * Checks in two ways that fighting leaves no growing footprint. One test steps a fight frame by
 * frame and counts the frames that allocate on this thread. The other plays 20 and then 180
 * battles in the same game and compares the census that Fight takes after each batch.
 */
using static Durvane.Playtest.Skirmish;

namespace Durvane.Tests;

public class BattleFootprintTests
{
    [Fact]
    public void AMarchAllocatesNothing()
    {
        using var game = TestGame.Start().BeginFight().HoldBackWaves();
        DrawUp(TypeEntity.Own, "SSLSMMSM", front: -6);
        DrawUp(TypeEntity.Enemy, "SSLSMMSM", front: 6);
        // What the fight allocates while it gets going is left out of the count.
        game.Wait(1);

        // Straight to the scene, as the fake calendar is no part of the game. The food counter may tick once.
        var busyFrames = 0;
        for (var frame = 0; frame < 128; frame++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            game.Scene.Step(TestGame.FrameSeconds);
            busyFrames += GC.GetAllocatedBytesForCurrentThread() > before ? 1 : 0;
        }

        Assert.InRange(busyFrames, 0, 1);
    }

    [Fact]
    public void NothingPilesUpOverTwoHundredBattles()
    {
        using var game = TestGame.Start(save => (save.NoAds, save.DataSkills) = (true, AllSkills(level: 19)));
        var early = Fight(game, battles: 20);
        var late = Fight(game, battles: 180);
        // The records compare by value, so nodes, tweens and listeners must match exactly. Pooled
        // is set to 0 on both sides because the pool may still grow, within the limit checked
        // next.
        Assert.Equal(early with { Pooled = 0 }, late with { Pooled = 0 });
        Assert.InRange(late.Pooled, 1, early.Pooled * 2);
    }

    private static Census Fight(TestGame game, int battles)
    {
        for (var battle = 0; battle < battles; battle++)
        {
            game.Tap("Battle").WaitUntil(() => SceneReferences.Game.GameBegin);
            DrawUp(TypeEntity.Own, "LM", front: -1);
            DrawUp(TypeEntity.Enemy, "MSL", front: 1)[0].WithHealth(0);
            // Casts skills 0 to 4 in turn. As 20 and 180 are both multiples of 5, a batch casts
            // each skill equally often, 4 or 36 times.
            game.Cast((ActiveSkill)(battle % 5)).Wait(2);
            SceneReferences.Game.OwnCastle.DestroyCastle();
            game.WaitUntil(() => game.CanTap("Back")).Tap("Back");
            game.WaitUntil(() => game.CanTap("Battle")).Wait(1);
        }

        // The wait runs before the tree is listed, which gives the last battle's leftovers time to
        // end.
        var (nodes, bus) = (game.Wait(10).Scene.Root.Subtree().ToList(), SceneReferences.Constant);
        // A node is pooled if its closest WarEntity is inactive, so the parts of a resting unit
        // count here too and not as live nodes.
        var pooled = nodes.Count(node => node.Closest<WarEntity>() is { Active: false });
        return new Census(
            nodes.Count - pooled, pooled, game.Scene.Tweens.Count,
            bus.EventOnKillUnit.ListenerCount + bus.EventOnSpawnUnit.ListenerCount + bus.EventOnEarnCoin.ListenerCount);
    }

    private sealed record Census(int Nodes, int Pooled, int Tweens, int Listeners);
}
