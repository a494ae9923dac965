/*
 * Builds the scenery and castle models ahead of time and moves them between nodes as the battle
 * type changes. Models not in use wait under the hidden _spareModels node, and the pool lists keep
 * hold of them wherever they are. The Init methods rebuild the pools and must run before the
 * Update methods index into them. The dungeon has one fixed scenery, which is only switched on and
 * off.
 */
namespace Durvane;

public sealed partial class Game
{
    private readonly Node _activeEnvironmentDefault = new Node().Named("Campaign scenery");
    private readonly Node _activeEnvironmentEvent = new Node().Named("Event scenery");
    private readonly Node _spareModels = new Node().Named("Spare models").Hidden();
    private readonly ModelView _environmentDungeon;
    private readonly List<ModelView> _environmentVisualPool = [];
    private readonly List<ModelView> _environmentVisualEventPool = [];
    private readonly List<ModelView> _castleVisualPoolOwn = [];
    private readonly List<ModelView> _castleVisualPoolEnemy = [];
    private readonly List<ModelView> _castleVisualDungeonPoolOwn = [];
    private readonly List<ModelView> _castleVisualEventPool = [];
    private ModelView? _currentEnvironmentVisual;

    /// <summary>Builds the sceneries of the current timeline and the event anew, and shows the campaign's.</summary>
    public void InitEnvironmentVisual()
    {
        // Refill destroys the model on show, so forgetting it first keeps UpdateEnvironmentVisual
        // from parking a destroyed one.
        _currentEnvironmentVisual = null;
        Refill(_environmentVisualPool, TimelineAges, Scenery);
        Refill(_environmentVisualEventPool, Records.EventAges, Scenery);
        UpdateEnvironmentVisual(BattleType.Default);

        static ModelView Scenery(AgeConfig age) => new(age.EnvironmentPrefab) { IsScenery = true };
    }

    /// <summary>Builds the castles of the current timeline, zombie rush and the event anew.</summary>
    public void InitCastleVisual()
    {
        Refill(_castleVisualPoolOwn, TimelineAges, Keep);
        // The enemy gets models of its own because a node has one parent and both castles can show
        // the same age: CurrentAge 2 and CurrentBattle 3 both pick index 2.
        Refill(_castleVisualPoolEnemy, TimelineAges, Keep);
        // Only the first bracket's age supplies the dungeon castle, so UpdateCastleVisual reads
        // index 0 at every level.
        Refill(_castleVisualDungeonPoolOwn, [Brackets[0].PlayerAge], Keep);
        Refill(_castleVisualEventPool, Records.EventAges, Keep);

        // Outside the campaign the enemy castle keeps its model, which has just been destroyed.
        UpdateEnemyCastleVisual();
        UpdateCastleVisual();

        static ModelView Keep(AgeConfig age) => new(age.CastleIngamePrefab);
    }

    /// <summary>
    /// The old model is parked before the new one is added. When both are the same model, the
    /// reverse order would leave it hidden among the spares.
    /// </summary>
    public void UpdateEnvironmentVisual(BattleType next)
    {
        if (_currentEnvironmentVisual is not null)
        {
            _spareModels.Add(_currentEnvironmentVisual);
        }

        ShowEnvironmentHolder(next);
        // CurrentBattle counts from 1 and the pool from 0, so battle 3 shows index 2. A dungeon
        // leaves no current model to park next time.
        _currentEnvironmentVisual = next switch
        {
            BattleType.Event => _activeEnvironmentEvent.Add(_environmentVisualEventPool[DataManager.GetCurrentAgeEvent()]),
            BattleType.Default => _activeEnvironmentDefault.Add(_environmentVisualPool[DataManager.Data.CurrentBattle - 1]),
            _ => null,
        };
    }

    public void UpdateCastleVisual()
    {
        OwnCastle.UpdateVisual(BattleType switch
        {
            BattleType.Dungeon => _castleVisualDungeonPoolOwn[0],
            BattleType.Event => _castleVisualEventPool[DataManager.GetCurrentAgeEvent()],
            _ => _castleVisualPoolOwn[DataManager.Data.CurrentAge],
        });
        // Only the campaign shows an enemy castle, so the other types leave its model alone.
        if (BattleType == BattleType.Default)
        {
            UpdateEnemyCastleVisual();
        }
    }

    /// <summary>
    /// Clears the offset the model had under its castle.
    /// </summary>
    public void ReturnCastleVisualToPool(Node castleVisual) => _spareModels.Add(castleVisual).LocalPosition = Vector3.Zero;

    public void SetupEnvironment(BattleType type)
    {
        ShowBounds(type);
        EnemyCastle.AdjustDataCastle(type == BattleType.Default);
        EnemyCastle.Active = type == BattleType.Default;
    }

    public void EnableCastleNormalBattle() => EnableCastles(BattleType.Default);

    public void EnableCastleEventBattle() => EnableCastles(BattleType.Event);

    /// <summary>Shows the event's looks; set the battle type first.</summary>
    public void LoadEvent() => LoadLooks(BattleType.Event);

    /// <summary>Shows the campaign's looks again; set the battle type first.</summary>
    public void UnloadEvent() => LoadLooks(BattleType.Default);

    public void RestoreCastle()
    {
        OwnCastle.RestoreCastle();
        EnemyCastle.RestoreCastle();
    }

    /// <summary>
    /// Destroys the old models wherever they hang, then parks one new model per age, in the order
    /// of the ages. That order matters, since the pools are read by age or battle index.
    /// </summary>
    private void Refill(List<ModelView> pool, IEnumerable<AgeConfig> ages, Func<AgeConfig, ModelView> create)
    {
        pool.ForEach(model => model.Destroy());
        pool.Clear();
        pool.AddRange(ages.Select(age => _spareModels.Add(create(age))));
    }

    private void UpdateEnemyCastleVisual() => EnemyCastle.UpdateVisual(_castleVisualPoolEnemy[DataManager.Data.CurrentBattle - 1]);

    /// <summary>
    /// UpdateCastleVisual goes by the BattleType property and the other steps by the argument, so
    /// the two must agree or castle and scenery come from different modes.
    /// </summary>
    private void LoadLooks(BattleType type)
    {
        EnemyCastle.Active = type == BattleType.Default;
        UpdateCastleVisual();
        UpdateEnvironmentVisual(type);
    }

    private void EnableCastles(BattleType type)
    {
        (OwnCastle.Active, EnemyCastle.Active) = (true, type == BattleType.Default);
        UpdateEnvironmentVisual(type);
        ShowBounds(type);
    }

    private void ShowEnvironmentHolder(BattleType type)
    {
        _activeEnvironmentDefault.Active = type == BattleType.Default;
        _activeEnvironmentEvent.Active = type == BattleType.Event;
        _environmentDungeon.Active = type == BattleType.Dungeon;
    }

    private void ShowBounds(BattleType type)
    {
        // Bounds are matched by position, so their order has to follow the values of BattleType.
        for (var i = 0; i < _field.Bounds.Count; i++)
        {
            _field.Bounds[i].Active = i == (int)type;
        }
    }
}
