/*
 * Tests how units move and make room for each other: walking speed, reaching the castles, passing
 * friends, spreading out and settling down. The tests place units at chosen spots, freeze those
 * that should act as obstacles or targets, and judge by positions after some game time. The
 * player's units advance toward positive z and the enemy's toward negative z. Undisturbed holds
 * back the waves where extra units would spoil the result.
 */
using static Durvane.Playtest.Skirmish;

namespace Durvane.Tests;

public class CrowdTests
{
    private static Game Battle => SceneReferences.Game;

    [Fact]
    public void ALoneUnitWalksAtAboutItsWalkSpeed()
    {
        using var game = TestGame.Start().StartBattle();
        var unit = Send(TypeEntity.Own, UnitOrder.Small, new(0, -6));
        // The first second is left out of the average. Over the next three the unit must cover
        // between 2.34 and 2.61.
        game.Wait(1);
        var from = unit.Position;
        game.Wait(3);
        Assert.InRange(Vector3.Distance(from, unit.Position) / 3, 0.78f, 0.87f);
    }

    /// <summary>
    /// One game plays a fresh battle for each of the 14 pairings of unit size and starting x.
    /// </summary>
    [Theory]
    [InlineData(TypeEntity.Own)]
    [InlineData(TypeEntity.Enemy)]
    public void MeleeUnitsReachTheCastleFromAnywhereAlongItsWall(TypeEntity side)
    {
        using var game = TestGame.Start();
        foreach (var order in new[] { UnitOrder.Small, UnitOrder.Large })
        {
            foreach (var x in new[] { -3.4f, -2.4f, -1, 0, 1, 2.4f, 3.4f })
            {
                game.StartBattle();
                var castle = (side == TypeEntity.Own ? Battle.EnemyCastle : Battle.OwnCastle).WithHealth(100);
                Send(side, order, new(x, castle.Position.Z * 0.77f));
                // This wait is the check: with health set to 100, any blow ends it, and it has to
                // come within 4.5 seconds.
                game.WaitUntil(() => castle.GetCurrentHealth() < 100, atMost: 4.5f);
            }
        }
    }

    // In the middle of the lane a castle's reach is measured a step toward the enemy's end: the player's units strike from
    // further off, and the enemy's must come closer than the wall lets them.
    [Theory]
    [InlineData(TypeEntity.Own, 0, -2.2f, true)]
    [InlineData(TypeEntity.Own, 0.7f, -2.2f, false)]
    [InlineData(TypeEntity.Enemy, 0, 0.63f, false)]
    [InlineData(TypeEntity.Enemy, 0.7f, 0.63f, true)]
    public void InTheMiddleOfTheLaneACastleIsAStepNearerToThePlayer(TypeEntity side, float x, float fromGate, bool strikesAtOnce)
    {
        using var game = Undisturbed();
        var castle = (side == TypeEntity.Own ? Battle.EnemyCastle : Battle.OwnCastle).WithHealth(100);
        // Distances run from the castle's target point, so they are negative before the enemy
        // castle and positive before the player's.
        Send(side, UnitOrder.Small, new(x, castle.GetMyTargetPoint()!.Place.Z + fromGate));
        // Leaves time for one blow, which falls within 0.40 seconds, but hardly any for walking
        // closer first.
        game.Wait(0.45f);
        Assert.Equal(strikesAtOnce, castle.GetCurrentHealth() < 100);
    }

    [Theory]
    [InlineData("M", UnitOrder.Small, 1.4f)]
    [InlineData("MM", UnitOrder.Small, 0.85f)]
    [InlineData("MMMMMMMM", UnitOrder.Small, 0.85f)]
    [InlineData("MMMMMMMM", UnitOrder.Large, 0.85f)]
    [InlineData("SSS", UnitOrder.Small, 0.75f)]
    [InlineData("LL", UnitOrder.Large, 1.4f)]
    public void AFighterGetsPastFriendsWhoStandInItsWay(string friends, UnitOrder order, float spacing)
    {
        using var game = Undisturbed();
        // As many abreast as there are friends puts them in a single row across the lane, and
        // freezing keeps them there as an obstacle.
        DrawUp(TypeEntity.Own, friends, front: 0, abreast: friends.Length, spacing).ForEach(friend => friend.SetActiveFreeze(true));
        var walker = Send(TypeEntity.Own, order, new(0, -2.5f));
        game.WaitUntil(() => walker.Position.Z > 2, atMost: 9);
        // The walker has to find a way round or through; shoving the row more than 0.4 along the
        // lane does not count.
        Assert.All(Battle.OwnEntities.Where(unit => unit != walker), friend => Assert.InRange(friend.Position.Z, -0.4f, 0.4f));
    }

    /// <summary>
    /// Walker, friend and foe stand in a line across the lane, so the friend blocks the straight
    /// way. The expected z is positive for both sides: the detour does not depend on whose unit it
    /// is.
    /// </summary>
    [Theory]
    [InlineData(TypeEntity.Own)]
    [InlineData(TypeEntity.Enemy)]
    public void AUnitBarredByAFriendGoesRoundItOnTheSideOfTheEnemyCastle(TypeEntity side)
    {
        using var game = Undisturbed();
        var walker = Send(side, UnitOrder.Small, new(0, 0));
        Send(side, UnitOrder.Small, new(0.7f, 0)).SetActiveFreeze(true);
        Send(side == TypeEntity.Own ? TypeEntity.Enemy : TypeEntity.Own, UnitOrder.Small, new(2.6f, 0)).SetActiveFreeze(true);
        game.Wait(0.8f);
        Assert.InRange(walker.Position.Z, 0.3f, 1);
    }

    /// <summary>
    /// Two frozen foes that cannot be killed face six units in single file. If those behind just
    /// queued, they would stay further than 1.66 from both.
    /// </summary>
    [Fact]
    public void AColumnSpreadsIntoAFront()
    {
        using var game = Undisturbed();
        var foes = DrawUp(TypeEntity.Enemy, "LL", front: 2, abreast: 2, spacing: 1.6f, health: Immortal);
        foes.ForEach(foe => foe.SetActiveFreeze(true));
        var column = DrawUp(TypeEntity.Own, "SSSSSS", front: -1, abreast: 1, spacing: 1);
        game.Wait(16);
        Assert.All(column, unit => Assert.Contains(foes, foe => Vector3.Distance(unit.Position, foe.Position) < 1.66f));
    }

    /// <summary>
    /// Thirty units a side at most press on for 40 seconds. They must stay inside the walls, seldom
    /// turn back, and stand still without much overlap at the end.
    /// </summary>
    [Theory]
    [InlineData(BattleType.Default, 0)]
    [InlineData(BattleType.Default, 30)]
    [InlineData(BattleType.Dungeon, 0)]
    public void AThrongStaysWithinTheWallsWithoutJitterAndComesToRest(BattleType type, int foes)
    {
        const float Glance = 0.125f;
        using var game = Undisturbed(type);
        // Keeps the battle from being won while the crowd is still settling.
        Battle.EnemyCastle.WithHealth(Immortal);
        var army = string.Concat(Enumerable.Repeat("SMSLSM", 5));
        List<Entity> units =
        [
            .. DrawUp(TypeEntity.Own, army, front: -1, abreast: 5, health: Immortal),
            .. DrawUp(TypeEntity.Enemy, army[..foes], front: 1, abreast: 5, health: Immortal),
        ];
        var (places, steps, reversals) = (units.ConvertAll(unit => unit.Position), new Vector3[units.Count], 0);
        // An eighth of a second is exact in binary, so the sum does not drift and there are 320
        // glances.
        for (var seconds = 0f; seconds < 40; seconds += Glance)
        {
            game.Wait(Glance);
            foreach (var (i, unit) in units.Index())
            {
                var step = (unit.Position - places[i]) / Glance;
                // Counts a turn when two successive velocities point against each other. The
                // threshold equals a straight reversal at 0.2 per second (0.2 × 0.2 = 0.04), so
                // slower shuffling is ignored.
                reversals += Vector3.Dot(step, steps[i]) < -0.04f ? 1 : 0;
                (places[i], steps[i]) = (unit.Position, step);
                // The body's edge and not its centre must stay inside, with 0.001 to spare for
                // rounding.
                Assert.InRange(MathF.Abs(unit.Position.X) + unit.BodySize, 0, 3.501f);
                Assert.InRange(MathF.Abs(unit.Position.Z) + unit.BodySize, 0, 8.201f);
            }
        }

        // Turning back from a dead end is fine; a unit that trembled would do so hundreds of times.
        Assert.InRange(reversals, 0, 2 * units.Count);
        // These are the velocities of the last glance, so the crowd must have stopped by then.
        Assert.All(steps, step => Assert.InRange(step.Length(), 0, 0.01f));
        // Bodies may overlap by up to 0.1, as units pressed together are not kept fully apart.
        Assert.All(units, a => Assert.All(units.Where(b => b != a), b =>
            Assert.True(Vector3.Distance(a.Position, b.Position) > a.BodySize + b.BodySize - 0.1f)));
    }

    private static TestGame Undisturbed(BattleType type = BattleType.Default) => TestGame.Start().StartBattle(type).HoldBackWaves();
}
