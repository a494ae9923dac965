namespace Durvane;

public sealed class TutorialManager
{
    public void ClickBattleDone() { }
    public void ClickSpawnUnitDone() { }
    public void ClickUpgradeDone() { }
    public void ClickUpgradeLevelDone() { }
    public void GetRewardAfterDoneBattleDone() { }
    public void ClickShopDone() { }
    public void ClickGetFreeCoinRewardAdsDone() { }
    public StatusTutorial ClickBattle => StatusTutorial.Done;
    public StatusTutorial ClickSpawnUnit => StatusTutorial.Done;
    public StatusTutorial ClickUpgrade => StatusTutorial.Done;
    public StatusTutorial ClickUpgradeLevel => StatusTutorial.Done;
    public StatusTutorial GetRewardAfterDoneBattle => StatusTutorial.Done;
    public StatusTutorial ClickShop => StatusTutorial.Done;
    public StatusTutorial ClickGetFreeCoinRewardAds => StatusTutorial.Done;
    public bool CheckDoneAllTutorial() => true;
}
