namespace Durvane;

public sealed partial class ToolBarInGame : Widget
{
    public void PlayGame() { }
    public bool GetFoodRewardInBattle { get; }
    public bool SpawnOwn(UnitOrder order) => false;
    public bool WatchAdsGetFood() => false;
    public void UpdateFoodProductionDuration(float foodPerSecond) { }
    public int GetAmountUnitOneSpawn() => 0;
    public int GetAmountUnitTwoSpawn() => 0;
    public int GetAmountUnitThreeSpawn() => 0;
}
