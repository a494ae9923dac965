/*
 * Puts units and other battle objects on the field. InstantiateOwn and InstantiateEnemy choose a
 * template, strength and position by battle type, then place the unit, initialize it and enter it
 * in two collections. The _entities collections are the ones cleared when a battle ends, while the
 * Recycle methods take units out of OwnEntities and EnemyEntities. The remaining Instantiate
 * methods add what WarFactory hands out to _nonEntity, and their callers initialize it.
 */
namespace Durvane;

public sealed partial class Game
{
    private const float SpawnScatter = 0.4f;
    private const int BesiegersForAlarm = 3;

    private static readonly Color ZombieColor = "#15CB0F";
    private static readonly Quaternion FacingOwnCastle = Geometry.Euler(0, 180, 0);

    private static IReadOnlyList<ZombieRushContainer> Brackets => Records.ZombieRushConfig.ZombieRushBrackets;

    /// <summary>
    /// Looked up on every read, so it follows a change of timeline without being refreshed.
    /// </summary>
    private static IReadOnlyList<AgeConfig> TimelineAges => Records.AgesOf(DataManager.Data.CurrentTimeline);

    public void InstantiateOwn(UnitOrder order)
    {
        // Once a battle is over its losers have been cleared, and a late order must not put a new
        // unit on the field.
        if (EndGame)
        {
            return;
        }

        var age = BattleType switch
        {
            BattleType.Dungeon => Brackets[Screens.Dungeon.CurrentLevelZombieRush].PlayerAge,
            BattleType.Event => Records.EventAges[DataManager.GetCurrentAgeEvent()],
            _ => TimelineAges[DataManager.Data.CurrentAge],
        };
        var config = age.Units[(int)order];
        var (health, damage) = OwnStrength(config, order);
        var unit = _field.OwnEntityFactory.GetByPrefab(config.UnitPrefab);
        // The unit is placed before Initialize gives it its stats; InstantiateEnemy keeps the same
        // order.
        unit.OnInstantiate(GetPositionSpawnOwn(unit.GetUnitCategory()) + Scatter(Vector3.UnitX), Quaternion.Identity);
        unit.Initialize(StatsOf(config, health, damage, TypeEntity.Own, order, age.PlayerUnitColor));
        _entitiesOwn.Add(unit);
        OwnEntities.Add(unit);
        SceneReferences.Instance.PlayOneShotTargetAudio(Sounds.UnitSpawn);
        SceneReferences.Constant.EventOnSpawnUnit.Invoke(order);
    }

    /// <summary>Sends an enemy of the running battle: a soldier, a zombie or the boss.</summary>
    public void InstantiateEnemy(EntityFactory factory, UnitOrder order)
    {
        if (EndGame)
        {
            return;
        }

        // Each maker returns the unit with its position and stats, so the steps below are the same
        // for all three types.
        var (unit, position, stats) = BattleType switch
        {
            BattleType.Dungeon => NewZombie(factory, order),
            BattleType.Event => NewBoss(factory, order),
            _ => NewSoldier(factory, order),
        };
        unit.OnInstantiate(position, FacingOwnCastle);
        unit.Initialize(stats);
        EnemyEntities.Add(unit);
        _entitiesEnemy.Add(unit);
    }

    /// <summary>
    /// The side passed on is the besieger, not the owner: own units look for enemies near their
    /// castle, and enemies for own units.
    /// </summary>
    public Vector3 GetPositionSpawnOwn(UnitCategory category) =>
        ChooseSpawnPoint(_field.PointAppearOwn, OwnCastle, TypeEntity.Enemy, category);

    public Vector3 GetPositionSpawnEnemy(UnitCategory category) =>
        ChooseSpawnPoint(_field.PointAppearEnemy, EnemyCastle, TypeEntity.Own, category);

    public ArtifactEntity InstantiateArtifact(int index) => _nonEntity.Add(WarFactory.ArtifactEntity(index));

    public EffectEntity InstantiateEffect(int index) => _nonEntity.Add(WarFactory.EffectEntity(index));

    public EffectEntity InstantiateEffectDie() => InstantiateEffect(WarFactory.DeathEffect);

    public CoinFall InstantiateCoinFall() => _nonEntity.Add(WarFactory.CoinFall);

    public Skill InstantiateSkill(int skillIndex) => _nonEntity.Add(WarFactory.Skill(skillIndex));

    public InstanceVisualEntity InstantiateDie() => _nonEntity.Add(WarFactory.Die);

    /// <summary>
    /// Leaves _entitiesOwn as it is; only OwnEntities loses the unit.
    /// </summary>
    public void RecycleEntityOwn(Entity entity) => OwnEntities.SwapRemove(entity);

    public void RecycleEntityEnemy(Entity entity) => EnemyEntities.SwapRemove(entity);

    /// <summary>
    /// Attack speed is the inverse of the duration, so 0.5 gives 2 and a duration must not be 0.
    /// </summary>
    private static InitStatEntityData StatsOf(
        UnitConfig config, float health, float damage, TypeEntity side, UnitOrder order, Color color) =>
        new(
            Constant.VALUE_WALK_SPEED, Vector3.One, health, damage, 1 / config.AttackDuration, config.AttackRange, side, order, color);

    /// <summary>
    /// Modifiers are added to 1, so 0.5 means half as much again. In a dungeon that is the whole
    /// sum, and 100 health becomes 150. Elsewhere the boost and the base value go through
    /// Balancing, with a stage built from the event's age or taken from the campaign.
    /// </summary>
    private (float Health, float Damage) OwnStrength(UnitConfig config, UnitOrder order)
    {
        var healthBoost = 1 + SceneReferences.GetStatModifiers(StatType.UnitHealthMultiplier);
        var damageBoost = 1 + SceneReferences.GetStatModifiers(StatType.UnitDamageMultiplier);
        if (DungeonBattle)
        {
            return (config.HealthPoint * healthBoost, config.Damage * damageBoost);
        }

        var stage = PlayEvent ? new FormularData(0, DataManager.GetCurrentAgeEvent(), 0, 1, 1) : DataManager.Campaign;
        return (
            Balancing.OwnHealthPoint(stage with { Boost = healthBoost, StatDefault = config.HealthPoint }),
            Balancing.OwnDamage(stage with { Boost = damageBoost, StatDefault = config.Damage }, order));
    }

    private (Entity, Vector3, InitStatEntityData) NewSoldier(EntityFactory factory, UnitOrder order)
    {
        var stage = DataManager.Campaign;
        // The battle of the stage picks the enemy's age directly, without the 1 that is taken off
        // CurrentBattle elsewhere.
        var age = TimelineAges[stage.Battle];
        var config = age.Units[(int)order];
        var health = Balancing.EnemyHealthPoint(stage with { StatDefault = config.HealthPoint });
        var damage = Balancing.EnemyDamage(stage with { StatDefault = config.Damage }, order);
        return (
            factory.GetByPrefab(config.UnitPrefab),
            GetPositionSpawnEnemy(config.UnitPrefab.Category) + Scatter(Vector3.UnitX),
            StatsOf(config, health, damage, TypeEntity.Enemy, order, age.EnemyUnitColor));
    }

    /// <summary>
    /// Zombies use their configured health and damage without Balancing. They scatter by up to 0.4
    /// along both X and Z, where soldiers scatter along X only.
    /// </summary>
    private (Entity, Vector3, InitStatEntityData) NewZombie(EntityFactory factory, UnitOrder order)
    {
        var config = Brackets[DataManager.Data.CurrentLevelZombieRush].EnemyUnits[(int)order];
        return (
            factory.GetByPrefab(config.UnitPrefab),
            Scene.Chance.Pick(_field.RandomPointAppearEnemyDungeon) + Scatter(Vector3.UnitX) + Scatter(Vector3.UnitZ),
            StatsOf(config, config.HealthPoint, config.Damage, TypeEntity.Enemy, order, ZombieColor));
    }

    /// <summary>
    /// There is one boss whatever the order, which is merely passed on in the stats. Its health
    /// starts from the event data, while its other figures are fixed here.
    /// </summary>
    private (Entity, Vector3, InitStatEntityData) NewBoss(EntityFactory factory, UnitOrder order) => (
        factory.GetByPrefab(Records.Event.EventStoryConfig.BossEntityPrefab),
        _field.PointAppearBoss,
        new(
            WalkSpeed: 0.6f, Vector3.One, DataManager.DataEvent.CurrentBossHealth, AttackDamage: 10, AttackSpeed: 1, AttackRange: 2.2f,
            TypeEntity.Enemy, order, Color.White));

    private Vector3 Scatter(Vector3 axis) => axis * Scene.Chance.Range(-SpawnScatter, SpawnScatter);

    private Vector3 ChooseSpawnPoint(SpawnPoints points, Castle castle, TypeEntity foes, UnitCategory category)
    {
        // Foes are counted within 6 of the castle's target point or, if it has none, within 12 of
        // the castle itself.
        var (center, radius) = castle.GetMyTargetPoint() is { } gate ? (gate.Position, 6) : (castle.Position, 12);
        // With three or more foes near, the unit's category decides the set of points. One or two
        // foes leave only default points 0 and 2, passing over 1, so Default needs at least three
        // entries. With none near, any default point will do.
        return TargetPoint.GetBufferedInRange(center, foes, radius).Length switch
        {
            >= BesiegersForAlarm => Scene.Chance.Pick(category == UnitCategory.Melee ? points.Melee : points.Range),
            > 0 => points.Default[Scene.Chance.CoinFlip() ? 0 : 2],
            _ => Scene.Chance.Pick(points.Default),
        };
    }
}
