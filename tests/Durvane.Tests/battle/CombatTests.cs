/*
 * Tests how damage is worked out and delivered: unit stats, melee swings, shots, splash, boss
 * attacks and event scoring. Most tests open an Arena, where no waves interfere, place units by
 * hand, let game time pass and read the harm done through Loss. Dummy gives them a frozen target
 * with 1000 health, and Shoot fires a projectile without waiting for a unit to attack. Battle is
 * looked up anew at each use, so these helpers need a started battle. Arena, Dummy and Loss also
 * serve the skill tests.
 */
using Durvane.Content;
using static Durvane.Playtest.Skirmish;

namespace Durvane.Tests;

public class CombatTests
{
    /// <summary>
    /// Built from the enum itself, so a newly added Shot is tested without touching this list.
    /// </summary>
    public static TheoryData<Shot> Shots => [.. Enum.GetValues<Shot>()];

    private static Game Battle => SceneReferences.Game;

    /// <summary>
    /// The factors are ratios to the record of the large unit, so they hold whatever numbers the
    /// content gives that unit.
    /// </summary>
    [Theory]
    [InlineData(BattleType.Default, TypeEntity.Own, 3 * BattleCards.Health, 3 * BattleCards.Damage)]
    [InlineData(BattleType.Default, TypeEntity.Enemy, 8.6605f, 8.6605f)]
    [InlineData(BattleType.Dungeon, TypeEntity.Own, BattleCards.Health, BattleCards.Damage)]
    [InlineData(BattleType.Dungeon, TypeEntity.Enemy, 1, 1)]
    [InlineData(BattleType.Event, TypeEntity.Own, 1.1f * BattleCards.Health, BattleCards.Damage)]
    public void AUnitIsItsRecordScaledForTheBattle(BattleType type, TypeEntity side, float healthFactor, float damageFactor)
    {
        using var game = TestGame.Start(save =>
        {
            (save.CurrentTimeline, save.CurrentAge, save.CurrentBattle, save.BattleUnlocked) = (1, 1, 3, 3);
            BattleCards.Equip(save);
        });
        var records = GameContent.Standard.Records;
        var rush = records.ZombieRushConfig.ZombieRushBrackets[0];
        // In a default battle the player's unit comes from age 1 and the enemy's from age 2,
        // although the save stands at age 1.
        var record = (type switch
        {
            BattleType.Default => records.AgesOf(1)[side == TypeEntity.Own ? 1 : 2].Units,
            BattleType.Dungeon => side == TypeEntity.Own ? rush.PlayerAge.Units : rush.EnemyUnits,
            _ => records.EventAges[0].Units,
        })[(int)UnitOrder.Large];
        game.StartBattle(type);
        var unit = Send(side, UnitOrder.Large);
        Assert.Same(record.UnitPrefab, unit.Template);
        Assert.Equal(healthFactor, unit.GetCurrentHealth() / record.HealthPoint, 0.001f);
        Assert.Equal(damageFactor, unit.Stats.AttackDamage / record.Damage, 0.001f);
    }

    /// <summary>
    /// The first blow falls between 0.25 and 0.40 seconds of game time. The two paused seconds in
    /// between must not count toward it.
    /// </summary>
    [Fact]
    public void BlowsLandInTimeWithTheSwingAndNotWhilePaused()
    {
        using var game = Arena();
        var (soldier, dummy) = (Send(TypeEntity.Own, UnitOrder.Small, new(0, 0)), Dummy(0, 1));
        game.Wait(0.25f);
        Assert.Equal(0, Loss(dummy));
        Cheating.PauseGame(true);
        game.Wait(2);
        Assert.Equal(0, Loss(dummy));
        Cheating.PauseGame(false);
        game.Wait(0.15f);
        Assert.Equal(soldier.Stats.AttackDamage, Loss(dummy), 0.01f);
        // Five more attack periods bring five more blows, six with the first.
        game.Wait(5 / soldier.Stats.AttackSpeed);
        Assert.Equal(6 * soldier.Stats.AttackDamage, Loss(dummy), 0.01f);
    }

    /// <summary>
    /// The dummy is moved in mid-swing and moved again before the hit is due. In the first row it
    /// stays away and is missed, in the second it is back in reach and is struck, and in the third
    /// it is near but has no health left.
    /// </summary>
    [Theory]
    [InlineData(4, 4, 1000, 0)]
    [InlineData(4, 1, 1000, 1)]
    [InlineData(1, 1, 0, 0)]
    public void ASwingGoesOnToItsHitAndLandsOnlyOnWhatIsThenInReach(float leavesTo, float comesBackTo, float health, int blows)
    {
        using var game = Arena();
        var (soldier, dummy) = (Send(TypeEntity.Own, UnitOrder.Small, new(0, 0)), Dummy(0, 1));
        game.Wait(0.05f);
        (dummy.Position, dummy.Stats.CurrentHealthPoint) = (new Vector3(0, 0, leavesTo), health);
        // Forgets earlier sounds, so the attack sound found below was played after the dummy had
        // been moved, which shows that the swing went on.
        game.Heard.Clear();
        game.Wait(0.2f);
        dummy.Position = new Vector3(0, 0, comesBackTo);
        game.Wait(0.15f);
        Assert.Contains(soldier.Template.AttackSound, game.Heard);
        // Loss would not do here: it counts from the initial 1000, so a dummy set to 0 health
        // would seem to have lost 1000.
        Assert.Equal(blows * soldier.Stats.AttackDamage, health - dummy.GetCurrentHealth());
    }

    [Fact]
    public void ADamageNumberPopsUpAboveTheUnitAndBesideItAlongTheLane()
    {
        // Arena takes no platform, so the game is set up by hand to switch the numbers on through
        // the remote value.
        using var game = TestGame.Start(new GameSetup { Platform = new FakePlatform { Remote = { ["_popDamage"] = 1 } } })
            .StartBattle().HoldBackWaves();
        var dummy = Dummy(1, 2);
        // Several hits are needed because the last check wants numbers on both sides of the unit.
        for (var hit = 0; hit < 8; hit++)
        {
            dummy.ApplyDamage(1, dummy);
        }

        var offsets = SceneReferences.Instance.CanvasWorldSpace.Subtree().OfType<DamageNumber>()
            .Select(number => number.WorldOffset - dummy.Position).ToList();
        Assert.Equal(8, offsets.Count);
        Assert.All(offsets, offset => Assert.Equal((0, 3), (offset.X, offset.Y)));
        Assert.All(offsets, offset => Assert.InRange(MathF.Abs(offset.Z), 0.25f, 0.35f));
        Assert.Equal([-1, 1], offsets.Select(offset => MathF.Sign(offset.Z)).Distinct().Order());
    }

    /// <summary>
    /// Each flight is still in the air after 0.1 seconds and has landed after 0.8, so the loss
    /// reads 0, 5, 5, 10 over the two flights.
    /// </summary>
    [Theory]
    [MemberData(nameof(Shots))]
    public void EveryShotLandsOnceEvenWhenItsShooterIsGoneAndIsFitToFlyAgain(Shot shot)
    {
        using var game = Arena();
        var (archer, dummy) = (Send(TypeEntity.Own, UnitOrder.Medium, new(0, -2), health: 0), Dummy(0, 2));
        // Gives the game a frame to deal with the shooter, which has no health, before its blow is
        // sent off.
        game.Step();
        for (var flight = 1; flight <= 2; flight++)
        {
            Shoot(shot, dummy, new Blow(5, archer, Splash: null));
            game.Wait(0.1f);
            Assert.Equal(5 * (flight - 1), Loss(dummy));
            game.Wait(0.7f);
            Assert.Equal(5 * flight, Loss(dummy));
        }

        // A single inactive projectile after two flights means that the second reused the object
        // of the first.
        Assert.False(Assert.Single(game.Scene.World.Subtree().OfType<ArtifactEntity>()).Active);
    }

    /// <summary>
    /// The neighbour stands 1 from the target and the distant dummy 2, so the splash must reach the
    /// one and not the other. The target loses 8 and not 8 + 2 = 10.
    /// </summary>
    [Theory]
    [InlineData(true, false, 8, 2)]
    [InlineData(true, true, 0, 2)]
    [InlineData(false, true, 0, 0)]
    public void SplashSparesTheTargetASecondHitAndOutlastsIt(bool splashes, bool targetDies, float onTarget, float onNeighbour)
    {
        using var game = Arena();
        var (target, neighbour, distant) = (Dummy(0, 5), Dummy(1, 5), Dummy(-2, 5));
        game.Step();
        var grenadier = AgeCatalog.ById["Machine"].Units[(int)UnitOrder.Medium];
        Shoot(Shot.Grenade, target, new Blow(8, Send(TypeEntity.Own, UnitOrder.Small), splashes ? grenadier.Splash : null));
        // The target loses its health after the shot has left, so the splash must land without a
        // living target.
        _ = targetDies ? target.WithHealth(0) : target;
        game.Wait(1);
        Assert.Equal((onTarget, onNeighbour, 0), (Loss(target), Loss(neighbour), Loss(distant)));
    }

    /// <summary>
    /// Two besiegers take away one of three places; a third matters by category, as ranged units
    /// may then appear at 2.7 and melee units at 2.
    /// </summary>
    [Theory]
    [InlineData(0, UnitCategory.Range, 3, 1.7f)]
    [InlineData(2, UnitCategory.Range, 2, 1.7f)]
    [InlineData(3, UnitCategory.Melee, 2, 2)]
    [InlineData(3, UnitCategory.Range, 2, 2.7f)]
    public void BesiegersMoveTheSpawnPointsOutward(int besiegers, UnitCategory category, int places, float outermost)
    {
        using var game = Arena();
        // The player's end lies at negative z, so enemies at -4 are deep in the player's half.
        DrawUp(TypeEntity.Enemy, new string('S', besiegers), front: -4);
        // Drawn sixty times so that each possible place turns up. The set counts distinct x
        // values, which works because places are fixed points and not a range.
        var chosen = Enumerable.Range(0, 60).Select(_ => Battle.GetPositionSpawnOwn(category).X).ToHashSet();
        Assert.Equal((places, outermost), (chosen.Count, chosen.Max()));
    }

    /// <summary>
    /// The wide attack weakens as the crowd grows: one unit takes 10, two take 5 each and four take
    /// 1 each. For four units the totals thus run 4, 10, 10, 10, 4.
    /// </summary>
    [Theory]
    [InlineData(1, 10)]
    [InlineData(2, 5)]
    [InlineData(4, 1)]
    public void TheBossAnswersACrowdWithOneWideAttackAndThenThreeSingleOnes(int crowd, float firstHit)
    {
        using var game = Arena(BattleType.Event);
        Send(TypeEntity.Enemy, UnitOrder.Large, new(0, 2));
        var units = DrawUp(TypeEntity.Own, new string('S', crowd), front: -0.5f, spacing: 1, health: 1000);
        // Frozen units neither fight the boss nor leave the crowd whose size sets the damage.
        units.ForEach(unit => unit.SetActiveFreeze(true));
        var wide = firstHit * crowd;
        foreach (var expected in new[] { wide, 10, 10, 10, wide })
        {
            var before = Total();
            // Waits for the next rise of the total, so a wide attack must hurt its victims in the
            // same frame to be read as one.
            game.WaitUntil(() => Total() > before);
            Assert.Equal(expected, Total() - before, 0.01f);
        }

        float Total() => units.Sum(Loss);
    }

    /// <summary>
    /// The first hit leaves 300 of 1000 health and no win. The second goes past zero, and the
    /// excess counts: health ends at -200 and the score at 700 + 500 = 1200.
    /// </summary>
    [Fact]
    public void HitsOnTheBossAreRecordedAndOnlyItsDeathWinsTheEvent()
    {
        using var game = TestGame.Start(BattleCards.Equip).EnterEvent().BeginFight();
        game.EventData.CurrentBossHealth = 1000;
        game.WaitUntil(() => Battle.EnemyEntities.Count > 0);
        Battle.EnemyEntities[0].ApplyDamage(700, Battle.OwnCastle);
        Assert.False(game.Wait(1).EventData.AbleEvolve);
        Battle.EnemyEntities[0].ApplyDamage(500, Battle.OwnCastle);
        game.Wait(1.9f);
        Assert.Equal((-200, 1200, true), (game.EventData.CurrentBossHealth, game.EventData.PlayerScore, game.EventData.AbleEvolve));
        // Each hit is rounded down by itself, as flooring the sum could give one coin more.
        var hits = MathF.Floor(700 * 12 * BattleCards.Gold) + MathF.Floor(500 * 12 * BattleCards.Gold);
        var kill = MathF.Floor(20 * BattleCards.Gold);
        Assert.Equal((hits, kill), (Battle.GetCoinCollectedBase(), Battle.GetCoinCollectedEnemy()));
    }

    /// <summary>
    /// The castle falls right after the shot is fired. The wait of 1.5 seconds outlasts the flight,
    /// which takes less than 0.8 from the distance Shoot uses, so an effective hit would show.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AShotStillInTheAirWhenTheBattleIsDecidedHurtsNobody(bool isEvent)
    {
        using var game = isEvent ? TestGame.Start().EnterEvent().BeginFight() : TestGame.Start().BeginFight();
        game.WaitUntil(() => Battle.EnemyEntities.Count > 0);
        var target = Battle.EnemyEntities[0];
        var (health, score, bossHealth) = (target.GetCurrentHealth(), game.EventData.PlayerScore, game.EventData.CurrentBossHealth);
        Shoot(Shot.Arrow, target, new Blow(50, Send(TypeEntity.Own, UnitOrder.Small), null));
        Battle.OwnCastle.DestroyCastle();
        game.Wait(1.5f);
        Assert.Equal((health, score, bossHealth), (target.GetCurrentHealth(), game.EventData.PlayerScore, game.EventData.CurrentBossHealth));
        game.WaitUntil(() => !Battle.GameBegin).Wait(2);
        Assert.Equal(0f, Battle.GetCoinCollected());
    }

    /// <summary>
    /// The shell is put in a collection of the test's own, which is empty again once the shell has
    /// finished and been taken out.
    /// </summary>
    [Fact]
    public void AShellArcsToItsTargetAndIsReclaimed()
    {
        using var game = Arena();
        var (dummy, flying) = (Dummy(3, 0), new GameBehaviorCollection());
        var shell = game.Scene.World.Add(new Shell());
        shell.Initialize(Vector3.Zero, dummy.Position, 4, dummy.GetMyTargetPoint()!, Battle.OwnCastle);
        flying.Add(shell);
        var peak = 0f;
        game.WaitUntil(() =>
        {
            // The condition itself moves the shell on, one update per check, so the peak is
            // sampled at each step of the flight.
            flying.GameUpdate();
            peak = MathF.Max(peak, shell.Position.Y);
            return flying.IsEmpty;
        });
        // About 0.417 above the ground from which the shell starts.
        Assert.Equal(0.5f / 1.2f, peak, 0.01f);
        Assert.Equal(4, Loss(dummy));
    }

    internal static TestGame Arena(BattleType type = BattleType.Default) =>
        TestGame.Start(save => save.DataSkills = AllSkills(level: 3)).StartBattle(type).HoldBackWaves();

    /// <summary>An enemy that stands still and takes whatever comes.</summary>
    internal static Entity Dummy(float x, float z)
    {
        var dummy = Send(TypeEntity.Enemy, UnitOrder.Small, new(x, z), health: 1000);
        dummy.SetActiveFreeze(true);
        return dummy;
    }

    /// <summary>
    /// Counts from the unit's initial health, so healing would lower it and overkill can push it
    /// above that health.
    /// </summary>
    internal static float Loss(Entity unit) => unit.Stats.InitiationHealthPoint - unit.GetCurrentHealth();

    /// <summary>
    /// Starts 1 above the target and 3.5 toward the player's end, so flights take equally long
    /// wherever the target stands. The blow carries its own attacker, who need not be near or
    /// alive.
    /// </summary>
    private static void Shoot(Shot shot, Entity target, Blow blow) => Battle.InstantiateArtifact((int)shot)
        .Initialize(target.Position + new Vector3(0, 1, -3.5f), target.GetMyTargetPoint()!, blow, (int)Impact.Pierce);
}
