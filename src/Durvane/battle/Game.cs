namespace Durvane;

public sealed partial class Game : Node
{
    public void LoadState() { }
    public void InitEnvironmentVisual() { }
    public void InitCastleVisual() { }
    public void UpdateCastleVisual() { }
    public void EnableCastleNormalBattle() { }
    public void EnableCastleEventBattle() { }
    public void LoadEvent() { }
    public void UnloadEvent() { }
    public void UpdateStatFoodProductionAndCastleHealth() { }
    public void RestoreCastle() { }
    public void OnClickBoostSpeedGame() { }
    public BattleType BattleType { get; set; }
    public bool GameBegin { get; }
    public bool EndGame { get; }
    public bool NoFood { get; set; }
    public bool DungeonBattle => BattleType == BattleType.Dungeon;
    public bool PlayEvent { get => BattleType == BattleType.Event; set => BattleType = value ? BattleType.Event : BattleType.Default; }
    public EntityFactory EnemyEntityFactory { get; } = new();
    public void SetupIndexScenario(int index) { }
    public void PlayGame(BattleType battleType) { }
    public void UpdateEnvironmentVisual(BattleType next) { }
    public Castle GetCastle(int side) => new();
    public void InstantiateOwn(UnitOrder order) { }
    public void InstantiateEnemy(EntityFactory factory, UnitOrder order) { }
    public Skill InstantiateSkill(int skillIndex) => new();
    public void AddCoinToCollect(float amount) { }
    public float GetCoinCollected() => 0;
    public float GetCoinCollectedEnemy() => 0;
    public float GetCoinCollectedBase() => 0;
    public int GetTotalEnemyInScenario(bool inDungeon) => 0;
    public bool OnClickBoostSpeedGameUseRecord() => false;
    public StatFoodProductionAndCastleHealth GetStatFoodProductionAndCastleHealth() => new();
}
