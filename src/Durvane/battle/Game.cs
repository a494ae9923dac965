namespace Durvane;

/// <summary>The battle controller: starts a battle, steps all that takes part in it in a fixed order, and ends it.</summary>
public sealed partial class Game : Node, IUpdate, IFixedUpdate
{
    private readonly Battlefield _field;
    private readonly ToolBarInGame _toolBarInGame;
    private readonly GameBehaviorCollection _entitiesOwn = new();
    private readonly GameBehaviorCollection _entitiesEnemy = new();
    private readonly GameBehaviorCollection _nonEntity = new();
    private GameScenario.State _activeScenario;
    private int _indexScenario;
    private bool _beginGame;
    private bool _beginScenario;
    private bool _endGame;
    private float _coinCollected;
    private float _coinCollectedFromEnemy;
    private float _coinCollectedFromBase;

    /// <summary>The one wait that can be under way: for the start, for the waves to loop, or for the result.</summary>
    private Routine? _playGameCoroutine;

    public Game(Battlefield field, ToolBarInGame toolBar)
    {
        (_field, _toolBarInGame) = (field, toolBar);
        this.With([OwnCastle, EnemyCastle, .. field.Bounds]);
        _environmentDungeon = new ModelView(field.EnvironmentDungeon) { IsScenery = true }.Hidden();
        this.With(_activeEnvironmentDefault, _activeEnvironmentEvent, _environmentDungeon, _spareModels);
        ShowBounds(BattleType.Default);
    }

    public List<Entity> OwnEntities { get; } = [];

    public List<Entity> EnemyEntities { get; } = [];

    public Castle OwnCastle => _field.OwnCastle;

    public Castle EnemyCastle => _field.EnemyCastle;

    public EntityFactory EnemyEntityFactory => _field.EnemyEntityFactory;

    public WarFactory WarFactory => _field.WarFactory;

    /// <summary>The type of the running or last battle, which is also the mode that the screens are in.</summary>
    public BattleType BattleType { get; set; }

    /// <summary>True from the start of a battle until its result is shown.</summary>
    public bool GameBegin => _beginGame;

    /// <summary>True while the waves run or the boss is out.</summary>
    public bool GameBeginScenario => _beginScenario;

    /// <summary>True from the moment a battle is decided until the next starts.</summary>
    public bool EndGame => _endGame;

    public bool NoFood { get; set; }

    public bool DungeonBattle => BattleType == BattleType.Dungeon;

    public bool PlayEvent
    {
        get => BattleType == BattleType.Event;
        set => BattleType = value ? BattleType.Event : BattleType.Default;
    }

    private static DataManager DataManager => SceneReferences.DataManager;

    private static ScriptTableObjectReference Records => SceneReferences.ScriptTableObjectReference;

    private static StateUIReferences Screens => SceneReferences.UIManager.StateReferences;

    public void PreloadState()
    {
    }

    public void LoadState()
    {
        BattleType = BattleType.Default;
        InitEnvironmentVisual();
        InitCastleVisual();
    }

    /// <summary>Starts a battle with the scenario that <see cref="SetupIndexScenario"/> chose.</summary>
    public void PlayGame(BattleType battleType)
    {
        (_coinCollected, _coinCollectedFromEnemy, _coinCollectedFromBase) = (0, 0, 0);
        BattleType = battleType;
        _entitiesOwn.Clear();
        _entitiesEnemy.Clear();
        SetupEnvironment(battleType);
        UpdateEnvironmentVisual(battleType);
        UpdateStatFoodProductionAndCastleHealth();
        OwnCastle.AdjustDataCastle(true);
        ScheduleEnemies();
        (_endGame, _beginGame, _beginScenario) = (false, true, false);
        StartRecordingOrPlayback();
        Log.Info("Enter");
    }

    /// <summary>The own castle for 1 and the enemy's for 2.</summary>
    public Castle? GetCastle(int side) => side switch { 1 => OwnCastle, 2 => EnemyCastle, _ => null };

    public List<Entity> GetOwnEntity() => OwnEntities;

    public List<Entity> GetEnemyEntity() => EnemyEntities;

    public ToolBarInGame GetToolBarInGame() => _toolBarInGame;

    public void SetupNoFood() => NoFood = !NoFood;

    public bool GetNoFood() => NoFood;

    public void SetupIndexScenario(int index) => _indexScenario = index;

    public int GetCurrentIndexScenario() => _indexScenario;

    public int GetTotalEnemyInScenario(bool inDungeon) =>
        inDungeon ? _field.ScenarioDungeon[_indexScenario].GetAmountUnitInWave(0) : 0;

    public void AddCoinToCollect(float amount) => _coinCollected += MathF.Floor(amount);

    public void AddCoinCollectedFromEnemy(float amount) => _coinCollectedFromEnemy += amount;

    public void AddCoinCollectedFromBase(float amount) => _coinCollectedFromBase += amount;

    public float GetCoinCollected() => _coinCollected;

    public float GetCoinCollectedEnemy() => _coinCollectedFromEnemy;

    public float GetCoinCollectedBase() => _coinCollectedFromBase;

    void IUpdate.Update()
    {
        if (GameBegin && GameBeginScenario && !Cheating.UsingCreative)
        {
            AdvanceEnemies();
        }

        if (GameBegin)
        {
            OwnCastle.GameUpdate();
            EnemyCastle.GameUpdate();
            _entitiesEnemy.GameUpdate();
            _entitiesOwn.GameUpdate();
        }

        _nonEntity.GameUpdate();
    }

    void IFixedUpdate.FixedUpdate()
    {
        if (GameBegin)
        {
            _entitiesEnemy.GameFixedUpdate();
            _entitiesOwn.GameFixedUpdate();
        }

        _nonEntity.GameFixedUpdate();
    }

    private static void StartRecordingOrPlayback()
    {
        if (Cheating.EnableRecordBattle())
        {
            Cheating.ResetMomentRecord();
            Cheating.BeginRecord();
        }

        if (Cheating.EnableUsingRecordInBattle())
        {
            Cheating.ResetMomentRecord();
            Cheating.TransferToQueue();
        }
    }
}
