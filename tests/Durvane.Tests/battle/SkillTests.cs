/*
 * Tests what the active skills do to units and how long they last. Each test casts in the Arena
 * shared with the combat tests and compares units that should be affected with others that should
 * not, by position or by Loss.
 */
using static Durvane.Playtest.Skirmish;
using static Durvane.Tests.CombatTests;

namespace Durvane.Tests;

// The player has every skill at level 3.
public class SkillTests
{
    [Fact]
    public void FreezeHoldsThoseWhoAreThereForItsTime()
    {
        using var game = Arena();
        var frozen = Send(TypeEntity.Enemy, UnitOrder.Small, new(-2, 5));
        game.Cast(ActiveSkill.Freeze);
        // Sent after the cast, so it must walk freely and shows that an unfrozen enemy would have
        // moved by then.
        var late = Send(TypeEntity.Enemy, UnitOrder.Small, new(2, 5));
        game.Wait(1.9f);
        Assert.True(frozen.Position.Z == 5 && late.Position.Z < 4);
        game.Wait(1);
        Assert.True(frozen.Position.Z < 4.8f);
    }

    /// <summary>
    /// The 7 falls under the shield and the 3 after it, so a loss of 3 tells which of them got
    /// through.
    /// </summary>
    [Fact]
    public void TheShieldStopsAllHarmForItsTime()
    {
        using var game = Arena();
        var unit = Send(TypeEntity.Own, UnitOrder.Small, health: 100);
        game.Cast(ActiveSkill.GodShield).Wait(0.85f);
        unit.ApplyDamage(7, unit);
        game.Wait(0.1f);
        unit.ApplyDamage(3, unit);
        Assert.Equal(3, Loss(unit));
    }

    [Theory]
    [InlineData(ActiveSkill.Stronger, 1.82f)]
    [InlineData(ActiveSkill.SpeedUp, 1.14f)]
    public void ABuffRaisesTheDamageDealtAndEndsWithTheBattle(ActiveSkill skill, float factor)
    {
        using var game = Arena();
        var (soldier, dummy) = (Send(TypeEntity.Own, UnitOrder.Small, new(0, 0)), Dummy(0, 1));
        // A unit without health must not be given the effect, which is why a single FollowTarget
        // is expected below.
        Send(TypeEntity.Own, UnitOrder.Small, health: 0);
        game.Cast(skill).Wait(100);
        // Divides by the damage the unaided soldier would deal in 100 seconds; over so long a
        // time, one blow more or less hardly shifts the ratio.
        Assert.Equal(factor, Loss(dummy) / (100 * soldier.Stats.AttackDamage * soldier.Stats.AttackSpeed), 0.02f);
        Assert.Single(game.Scene.World.Subtree().OfType<FollowTarget>());
        SceneReferences.Game.EnemyCastle.DestroyCastle();
        Assert.Empty(game.Step().Scene.World.Subtree().OfType<Skill>());
    }

    [Fact]
    public void MeteorsHurtOnlyEnemiesWhereTheyLand()
    {
        using var game = Arena();
        var (struck, missed) = (Dummy(0, 0.5f), Dummy(3, 0.5f));
        var friend = Send(TypeEntity.Own, UnitOrder.Small, new(0, -2.5f));
        // Keeps the friend from adding blows of its own to the loss of the struck dummy.
        friend.SetActiveFreeze(true);
        game.Cast(ActiveSkill.Meteorite).WaitUntil(() => !game.Scene.World.Subtree().OfType<Skill>().Any());
        Assert.Equal(1.46f * friend.Stats.AttackDamage, Loss(struck), 0.01f);
        Assert.Equal((0, 0), (Loss(missed), Loss(friend)));
    }
}
