namespace Durvane.Content;

/// <summary>Lays out the lane, which runs along z from the player's castle to the enemy's.</summary>
internal static class BattlefieldLayout
{
    private const float CastleZ = 10;
    private const float HalfWidth = 3.5f;
    private const float GateZ = CastleZ - 1.8f;
    private const float LairZ = 11;
    private const float Thick = 4;

    // The aim point lies just inside the gate, so that a unit at the wall reaches it equally well from either side.
    private static readonly CastleTemplate Keep = new(
        Size: new(4.8f, 10, 2 * (CastleZ - GateZ)), AimPoint: new(0, 0, 1.54f), BarPoint: new(0, 6.3f, 0), CastleEffects.Collapse);

    // Seen from behind, a bar above the roof would hide those who fight at the gate; this one lies across its foot.
    private static readonly CastleTemplate OwnKeep = Keep with { BarPoint = new(0, -1.2f, 0) };

    public static Battlefield Build(Scene scene, GameContent content, WorldCanvas bars)
    {
        LetLayersMeet(scene.Physics);
        var enemies = new EntityFactory("Enemy units");
        return new Battlefield
        {
            OwnCastle = new Castle(TypeCastle.OwnCastle, OwnKeep, bars) { LocalPosition = new(0, 0, -CastleZ) },
            EnemyCastle = new Castle(TypeCastle.EnemyCastle, Keep, bars) { LocalPosition = new(0, 0, CastleZ) },
            Scenario = [.. content.BattleScenarios.Select(sheet => Scenario(sheet, enemies))],
            ScenarioDungeon = [.. content.ZombieRushScenarios.Select(sheet => Scenario(sheet, enemies))],
            PointAppearOwn = BeforeGate(-1),
            PointAppearEnemy = BeforeGate(1),
            RandomPointAppearEnemyDungeon = Row(9.4f, -2, -1, 0, 1, 2),
            PointAppearBoss = new(0, 0, 8.5f),
            OwnEntityFactory = new EntityFactory("Own units"),
            EnemyEntityFactory = enemies,
            WarFactory = new WarFactory(Shots.All, Impacts.All, SkillLooks.All, Coin.Template, () => new InstanceVisualEntity(1)),
            Bounds = [Bounds(GateZ), Bounds(LairZ), Bounds(LairZ)],
            EnvironmentDungeon = content.Records.ZombieRushConfig.ZombieRushBrackets[0].PlayerAge.EnvironmentPrefab,
        };
    }

    private static void LetLayersMeet(PhysicsWorld physics)
    {
        physics.LetMeet(
            BattleLayers.OwnBody, BattleLayers.OwnBody, BattleLayers.EnemyBody, BattleLayers.EnemyCastle, BattleLayers.Wall);
        physics.LetMeet(BattleLayers.EnemyBody, BattleLayers.EnemyBody, BattleLayers.OwnCastle, BattleLayers.Wall);
        physics.LetMeet(BattleLayers.OwnPush, BattleLayers.OwnPush);
        physics.LetMeet(BattleLayers.EnemyPush, BattleLayers.EnemyPush);
    }

    private static GameScenario Scenario(ScenarioSheet sheet, EntityFactory factory) => new(
        [.. sheet.Waves.Select(wave => new EntityWave(
            [.. wave.Select(row => new EntitySpawnSequence(factory, row.Type, row.Amount, row.Cooldown))]))],
        sheet.Cycles, sheet.CycleSpeedUp, sheet.LoopCooldownTime, sheet.SpawnTime);

    /// <summary>Under siege, fighters appear beside the gate and archers out on the flanks.</summary>
    private static SpawnPoints BeforeGate(int end) => new(
        Default: Row(end * (GateZ - 0.75f), -1.7f, 0, 1.7f),
        Melee: Row(end * (GateZ - 0.75f), -2, 2),
        Range: Row(end * (GateZ - 0.5f), -2.7f, 2.7f));

    private static Vector3[] Row(float z, params float[] places) => [.. places.Select(x => new Vector3(x, 0, z))];

    // The end walls are flush with the gates: a unit that got beside a castle would never come within reach of its aim point.
    private static Node Bounds(float farEnd) => new Node().Named("Bounds").With(
        Box(BattleLayers.Ground, new(0, -Thick / 2, 0), new(60, Thick, 60)),
        Box(BattleLayers.Wall, new(-HalfWidth - Thick / 2, 0, 0), new(Thick, 10, 60)),
        Box(BattleLayers.Wall, new(HalfWidth + Thick / 2, 0, 0), new(Thick, 10, 60)),
        Box(BattleLayers.Wall, new(0, 0, -GateZ - Thick / 2), new(60, 10, Thick)),
        Box(BattleLayers.Wall, new(0, 0, farEnd + Thick / 2), new(60, 10, Thick)));

    private static BoxCollider Box(int layer, Vector3 center, Vector3 size) => new(size, layer) { LocalPosition = center };
}
