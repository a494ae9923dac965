/*
 * Checks that battles leave no trace in memory, frame by frame and over many fights. One test
 * steps a staged battle and records the bytes allocated in frames where nothing visible changed;
 * the other plays battles in a single game and compares a census of the scene after 20 and after
 * 180 more. Both read the static SceneReferences, so a game must be running when the helpers are
 * called.
 */
using static Durvane.Playtest.Skirmish;

namespace Durvane.Tests;

public class BattleFootprintTests
{
    [Fact]
    public void AFrameInWhichNothingSpawnsIsHitOrChangesItsTextAllocatesNothing()
    {
        // The first time round, the runtime fills caches of its own.
        QuietFramesOfABattle();
        var frames = QuietFramesOfABattle();

        // At most 1500 frames are stepped, so the lower bound keeps the next check from passing on
        // an almost empty list, and the upper one demands that some frame was left out.
        Assert.InRange(frames.Count, 1000, 1499);
        Assert.DoesNotContain(frames, frame => frame.Value > 0);
    }

    [Fact]
    public void NothingPilesUpOverTwoHundredBattles()
    {
        using var game = TestGame.Start(save => (save.NoAds, save.DataSkills) = (true, AllSkills(level: 19)));
        var early = Fight(game, battles: 20);
        var late = Fight(game, battles: 180);
        Assert.Equal(early with { Pooled = 0 }, late with { Pooled = 0 });
        // The pool may grow, but 180 more battles may at most double what 20 left behind.
        Assert.InRange(late.Pooled, 1, early.Pooled * 2);
    }

    /// <summary>The bytes allocated by each frame without news, of a march, a fight and a siege.</summary>
    private static Dictionary<int, long> QuietFramesOfABattle()
    {
        using var game = TestGame.Start(save => (save.CurrentLevelCastleHealth, save.TicketRewardAds) = (30, 1));
        game.BeginFight().Tap("Boost").Wait(1);
        DrawUp(TypeEntity.Own, "SSLSMMSM", front: -6);
        DrawUp(TypeEntity.Enemy, "SSLSM", front: 6);
        var bytesByFrame = new Dictionary<int, long>();
        for (var frame = 0; frame < 1500 && !SceneReferences.Game.EndGame; frame++)
        {
            // Straight to the scene, as the fake calendar is no part of the game.
            var (news, before) = (News(game), GC.GetAllocatedBytesForCurrentThread());
            // The news is gathered before the counter is first read and again after the second
            // reading, so the strings it builds are not charged to the frame.
            game.Scene.Step(TestGame.FrameSeconds);
            var bytes = GC.GetAllocatedBytesForCurrentThread() - before;
            if (News(game) == news)
            {
                bytesByFrame[frame] = bytes;
            }
        }

        return bytesByFrame;
    }

    /// <summary>
    /// The hash code tells two objects of the same name apart, so one unit replacing another still
    /// counts as news.
    /// </summary>
    private static string News(TestGame game) => string.Join(" ", game.Scene.Root.Subtree().Select(node => node switch
    {
        Entity unit => $"{unit.GetCurrentHealth()}",
        WarEntity { Active: true } => $"{node.Name} {node.GetHashCode()}",
        Label label => label.Text,
        _ => null,
    }).OfType<string>());

    private static Census Fight(TestGame game, int battles)
    {
        for (var battle = 0; battle < battles; battle++)
        {
            game.Tap("Battle").WaitUntil(() => SceneReferences.Game.GameBegin);
            DrawUp(TypeEntity.Own, "LM", front: -1);
            DrawUp(TypeEntity.Enemy, "MSL", front: 1)[0].WithHealth(0);
            // Skills 0 to 4 take turns. As 20 and 180 are both multiples of 5, either run ends on
            // skill 4.
            game.Cast((ActiveSkill)(battle % 5)).Wait(2);
            SceneReferences.Game.OwnCastle.DestroyCastle();
            game.WaitUntil(() => game.CanTap("Back")).Tap("Back");
            game.WaitUntil(() => game.CanTap("Battle")).Wait(1);
        }

        var (nodes, bus) = (game.Wait(10).Scene.Root.Subtree().ToList(), SceneReferences.Constant);
        // A node counts as pooled when the nearest WarEntity is inactive, so the parts of a
        // resting unit are not taken for leaked nodes.
        var pooled = nodes.Count(node => node.Closest<WarEntity>() is { Active: false });
        return new Census(
            nodes.Count - pooled, pooled, game.Scene.Tweens.Count,
            bus.EventOnKillUnit.ListenerCount + bus.EventOnSpawnUnit.ListenerCount + bus.EventOnEarnCoin.ListenerCount);
    }

    private sealed record Census(int Nodes, int Pooled, int Tweens, int Listeners);
}
