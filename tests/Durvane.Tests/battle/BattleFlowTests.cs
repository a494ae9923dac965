/*
 * Whole battles are played on a test game, and castles, units, coins and saved values are checked
 * at chosen moments. A test starts the game with the save it needs, begins a battle or fight, then
 * steps or waits while it sends units, deals damage or kills enemies. Battle reads the current
 * game from shared static references, so it may be used only once a game has been started. Where
 * cards are equipped, their differing boosts show up as factors in the expected numbers.
 */
using static Durvane.Playtest.Skirmish;

namespace Durvane.Tests;

public class BattleFlowTests
{
    private static Game Battle => SceneReferences.Game;

    [Fact]
    public void WavesComeOnScheduleAndStartAgainAfterTheLull()
    {
        using var game = TestGame.Start().StartBattle();
        var scenario = Content.GameContent.Standard.BattleScenarios[0];
        // The waves are flattened to one gap for each unit, the time between its spawn and the
        // next. After the last unit the lull is added, so the final entry checks the first spawn
        // of the following cycle.
        var gaps = scenario.Waves.SelectMany(wave => wave).SelectMany(row => Enumerable.Repeat(row.Cooldown, row.Amount)).ToList();
        gaps[^1] += scenario.LoopCooldownTime;
        var (start, due) = (game.Calendar.GetUtcNow(), 0f);
        foreach (var gap in gaps.Prepend(scenario.SpawnTime))
        {
            game.WaitUntil(() => Battle.EnemyEntities.Count > 0, atMost: 60);
            // Due times are summed from the start of the battle, so small delays cannot pile up
            // unnoticed from one spawn to the next.
            Assert.Equal(due += gap, (game.Calendar.GetUtcNow() - start).TotalSeconds, 0.1);
            // The enemy is killed and a frame stepped, so that the next wait sees an empty field
            // and not the same unit.
            Assert.Single(Battle.EnemyEntities).WithHealth(0);
            game.Step();
        }
    }

    [Fact]
    public void FurtherCyclesRunFasterAndOneLongStepSpawnsAllThatIsDue()
    {
        using var game = TestGame.Start().StartBattle().HoldBackWaves();
        var wave = new EntityWave([new(Battle.EnemyEntityFactory, Amount: 2), new(Battle.EnemyEntityFactory)]);
        var once = wave.Begin();
        // Three units with a cooldown of one second use up 3 of the 10 seconds, and the 7 left
        // over are handed back.
        Assert.Equal(7, once.Progress(10));
        Assert.Equal(3, Battle.EnemyEntities.Count);

        // Counting starts at 1 because the last call, which returns false and skips the loop body,
        // takes a frame too.
        var (state, frames) = (new GameScenario([wave], Cycles: 2, CycleSpeedUp: 0.5f).Begin(), 1);
        while (state.Progress())
        {
            frames++;
        }

        // The second cycle runs at 1.5 times the speed, so its 3 seconds shrink to 2. Its two
        // cycles add 6 enemies to the 3 already there.
        Assert.Equal((3 + 2, 9), (frames * TestGame.FrameSeconds, Battle.EnemyEntities.Count));
    }

    [Fact]
    public void WhenBothCastlesFallTheBattleIsLostOnceAndTheWinnersStayTwoSeconds()
    {
        using var game = TestGame.Start(
            new GameSetup { Store = store => store.SetInt(PreferenceKeys.BattleBeginner, 10) }).BeginFight();
        Send(TypeEntity.Own, UnitOrder.Small);
        Send(TypeEntity.Enemy, UnitOrder.Small);
        // The own castle falls first, which settles the battle as lost. The enemy castle's fall
        // and the later call for its defeat must not end it a second time.
        Battle.OwnCastle.DestroyCastle();
        Battle.EnemyCastle.DestroyCastle();
        game.Wait(1.9f);
        Battle.DoneGameDefault(TypeCastle.EnemyCastle);
        Battle.InstantiateOwn(UnitOrder.Small);
        // Just before the two seconds are up the battle still counts as begun, but no own unit can
        // be sent any more and the enemy's remains.
        Assert.Equal((true, 0, 1), (Battle.GameBegin, Battle.OwnEntities.Count, Battle.EnemyEntities.Count));
        game.Wait(0.2f);
        // The counter went from 10 to 11, so the end was counted once.
        Assert.Equal((false, 0, 11), (Battle.GameBegin, Battle.EnemyEntities.Count, SceneReferences.DataManager.BattleBeginner));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AWaitForWavesDoesNotOutliveItsBattle(bool inTheLull)
    {
        using var game = TestGame.Start().BeginFight();
        if (inTheLull)
        {
            // The lull is reached by letting the waves begin and then killing all enemies until
            // the scenario stops. Without this the castle falls while the first wave is still
            // awaited.
            game.WaitUntil(() => Battle.GameBeginScenario).WaitUntil(() => KillAll() && !Battle.GameBeginScenario, atMost: 200);
        }

        Battle.OwnCastle.DestroyCastle();
        game.Step();
        // The battle is over, but a wait left running would set the flag within these 40 seconds.
        for (var second = 0; second < 40; second++)
        {
            game.Wait(1);
            Assert.False(Battle.GameBeginScenario);
        }
    }

    [Fact]
    public void AZombieRushIsWonOnlyWhenAllItsZombiesAreDeadAndTheyDropNoCoins()
    {
        using var game = TestGame.Start(BattleCards.Equip).StartBattle(BattleType.Dungeon);
        var kills = 0;
        SceneReferences.Constant.EventOnKillUnit.AddListener(_ => kills++);
        // The result is read 1.9 seconds after the end, before the two seconds are over.
        game.WaitUntil(() => KillAll() && Battle.EndGame, atMost: 120).Wait(1.9f);
        Assert.Equal(
            (Battle.GetTotalEnemyInScenario(true), 0, BattleCards.Stronghold),
            (kills, Battle.GetCoinCollected(), Battle.OwnCastle.GetCurrentHealth()));
    }

    [Fact]
    public void KillsAndCastleHitsAreAllCountedBeforeTheResultShows()
    {
        using var game = TestGame.Start(save =>
        {
            (save.CurrentBattle, save.BattleUnlocked) = (6, 6);
            BattleCards.Equip(save);
        }).BeginFight();
        var (soldier, castle) = (Send(TypeEntity.Own, UnitOrder.Small), Battle.EnemyCastle.WithHealth(600));
        // The enemy has no health left but dies only when a frame is stepped, as does the counting
        // of its coins.
        Send(TypeEntity.Enemy, UnitOrder.Medium, health: 0);
        castle.ApplyDamage(0.4f, soldier);
        game.Step();
        // The blow of 1000 brings down the castle, and it is paid for only 600, the health the
        // castle was given.
        castle.ApplyDamage(1000, soldier);
        game.WaitUntil(() => !Battle.GameBegin);
        var kill = MathF.Floor(16 * 32768 * BattleCards.Gold);
        // Each hit is rounded down by itself: 0.4 * 32 * 1.36 = 17.408 gives 17 coins.
        var siege = MathF.Floor(0.4f * 32 * BattleCards.Gold) + MathF.Floor(600 * 32 * BattleCards.Gold);
        Assert.Equal(
            (kill, siege, kill + siege), (Battle.GetCoinCollectedEnemy(), Battle.GetCoinCollectedBase(), Battle.GetCoinCollected()));
        Assert.Equal(1, game.Store.GetInt(PreferenceKeys.AbleUpgradeTimeline));
    }

    [Fact]
    public void CoinsHopAlongTheLaneAndLandTheirFirstHopNoFurtherThanSixFromTheMiddle()
    {
        using var game = TestGame.Start().StartBattle().HoldBackWaves();
        // Landing places differ from coin to coin, so sixteen are dropped to see both those held
        // at the limit and those that hop back.
        var coins = Enumerable.Range(0, 16).Select(_ =>
        {
            var coin = Battle.InstantiateCoinFall();
            coin.Initialize(new Vector3(1, 0, 5.9f), 1, CoinSource.Kill);
            return coin;
        }).ToList();
        game.Wait(0.9f);

        // Resting after the second hop of 0.8: forward from a first landing held at 6, or back from one at 3.9 to 4.5.
        Assert.All(coins, coin => Assert.True(HeldAtSix(coin) || coin.Position.Z is > 3.1f and < 3.7f));
        Assert.Contains(coins, HeldAtSix);
        Assert.All(coins, coin => Assert.InRange(coin.Position.X, 1, 1.6f));

        static bool HeldAtSix(CoinFall coin) => MathF.Abs(coin.Position.Z - 6.8f) < 0.01f;
    }

    [Theory]
    [InlineData(BattleType.Default, 16, 110.93f * BattleCards.Stronghold, 0.84f)]
    [InlineData(BattleType.Default, 15, 96 * BattleCards.Stronghold, 0.8f)]
    [InlineData(BattleType.Dungeon, 15, BattleCards.Stronghold, 0.8f)]
    [InlineData(BattleType.Event, 15, 51 * BattleCards.Stronghold, 0.48f)]
    [InlineData(BattleType.Event, 16, 56.15f * BattleCards.Stronghold, 0.5f)]
    public void LevelsSetTheCastleAndTheFoodRate(BattleType type, int level, float health, float food)
    {
        // Both saves get the same age and levels, so the battle type alone makes the difference.
        // In the dungeon the castle ignores its level and has 1 times the card's boost, while food
        // keeps the rate of the default battle.
        using var game = TestGame.Start(new GameSetup
        {
            Save = save =>
            {
                (save.CurrentAge, save.CurrentLevelCastleHealth, save.CurrentLevelFoodProduction) = (1, level, level);
                BattleCards.Equip(save);
            },
            EventSave = save => (save.CurrentAge, save.CurrentLevelCastleHealth, save.CurrentLevelFoodProduction) = (1, level, level),
        }).StartBattle(type);
        Assert.Equal(health, Battle.OwnCastle.GetCurrentHealth(), 0.01f);
        Assert.Equal(food, Battle.GetStatFoodProductionAndCastleHealth().CurrentFoodProduction, 0.001f);
    }

    [Theory]
    [InlineData(BattleType.Default)]
    [InlineData(BattleType.Dungeon)]
    [InlineData(BattleType.Event)]
    public void RebuildingTheModelsLeavesOneSceneryAndBothCastlesStanding(BattleType type)
    {
        using var game = TestGame.Start().StartBattle(type);
        Battle.InitEnvironmentVisual();
        Battle.InitCastleVisual();
        // The models are built a second time on a running battle, and a frame is needed for the
        // replaced ones to leave the scene.
        game.Step();
        Assert.Single(game.Scene.World.Subtree().OfType<ModelView>(), view => view is { IsScenery: true, ActiveInHierarchy: true });
        Assert.All([Battle.OwnCastle, Battle.EnemyCastle], castle => Assert.Single(castle.Children.OfType<ModelView>()));
    }

    [Fact]
    public void TheBoostCostsATicketUnlessItIsOwned()
    {
        using var game = TestGame.Start(save => (save.TicketRewardAds, save.BoostSpeedGameTime) = (1, 40)).BeginFight();
        Battle.OnClickBoostSpeedGame();
        // The ticket sets the time to 300 and does not add to the 40 that were left.
        Assert.Equal((0, 300, true), (game.Saved.TicketRewardAds, game.Saved.BoostSpeedGameTime, game.Saved.BoostSpeedGame));
        Assert.Equal(1.5f, game.Step().Scene.Time.Scale);
        Assert.False(Battle.OnClickBoostSpeedGameUseRecord());

        game.Data.BoostSpeedForever = true;
        // No ticket is left, yet the click works because the boost is owned. As the boost was on,
        // it switches it off and the speed returns to 1.
        Battle.OnClickBoostSpeedGame();
        Assert.Equal((false, 1), (game.Saved.BoostSpeedGame, game.Step().Scene.Time.Scale));
    }

    /// <summary>
    /// It returns true so that it can stand in a wait's condition, where enemies that spawned since
    /// the last check are killed as well.
    /// </summary>
    private static bool KillAll()
    {
        Battle.EnemyEntities.ForEach(enemy => enemy.WithHealth(0));
        return true;
    }
}
