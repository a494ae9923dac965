namespace Durvane;

/// <summary>The seven steps of the first-run tutorial, each stored under its own name. Complete a step only while it is open.</summary>
public sealed class TutorialManager
{
    private readonly Preferences _preferences;

    public TutorialManager(Preferences preferences)
    {
        _preferences = preferences;
        ClickBattle = VerifyData(nameof(ClickBattle), StatusTutorial.NotDone);
        ClickSpawnUnit = VerifyData(nameof(ClickSpawnUnit), StatusTutorial.NotDone);
        ClickUpgrade = VerifyData(nameof(ClickUpgrade), StatusTutorial.Lock);
        ClickUpgradeLevel = VerifyData(nameof(ClickUpgradeLevel), StatusTutorial.Lock);
        GetRewardAfterDoneBattle = VerifyData(nameof(GetRewardAfterDoneBattle), StatusTutorial.Lock);
        ClickShop = VerifyData(nameof(ClickShop), StatusTutorial.Lock);
        ClickGetFreeCoinRewardAds = VerifyData(nameof(ClickGetFreeCoinRewardAds), StatusTutorial.Lock);
    }

    public StatusTutorial ClickBattle { get; private set; }

    public StatusTutorial ClickSpawnUnit { get; private set; }

    /// <summary>Open the Upgrade tab.</summary>
    public StatusTutorial ClickUpgrade { get; private set; }

    /// <summary>Buy a food or castle level.</summary>
    public StatusTutorial ClickUpgradeLevel { get; private set; }

    /// <summary>Receive the coins of the first battle.</summary>
    public StatusTutorial GetRewardAfterDoneBattle { get; private set; }

    public StatusTutorial ClickShop { get; private set; }

    public StatusTutorial ClickGetFreeCoinRewardAds { get; private set; }

    public void ClickBattleDone()
    {
        ClickBattle = Store(nameof(ClickBattle), StatusTutorial.Done);
        ClickUpgrade = Store(nameof(ClickUpgrade), StatusTutorial.NotDone);
        ClickUpgradeLevel = Store(nameof(ClickUpgradeLevel), StatusTutorial.NotDone);
        GetRewardAfterDoneBattle = Store(nameof(GetRewardAfterDoneBattle), StatusTutorial.NotDone);
    }

    public void ClickSpawnUnitDone() => ClickSpawnUnit = Store(nameof(ClickSpawnUnit), StatusTutorial.Done);

    public void ClickUpgradeDone()
    {
        ClickUpgrade = Store(nameof(ClickUpgrade), StatusTutorial.Done);
        ClickShop = Store(nameof(ClickShop), StatusTutorial.NotDone);
    }

    public void ClickUpgradeLevelDone() => ClickUpgradeLevel = Store(nameof(ClickUpgradeLevel), StatusTutorial.Done);

    public void GetRewardAfterDoneBattleDone() =>
        GetRewardAfterDoneBattle = Store(nameof(GetRewardAfterDoneBattle), StatusTutorial.Done);

    public void ClickShopDone()
    {
        ClickShop = Store(nameof(ClickShop), StatusTutorial.Done);
        ClickGetFreeCoinRewardAds = Store(nameof(ClickGetFreeCoinRewardAds), StatusTutorial.NotDone);
    }

    public void ClickGetFreeCoinRewardAdsDone()
    {
        ClickGetFreeCoinRewardAds = Store(nameof(ClickGetFreeCoinRewardAds), StatusTutorial.Done);
        SceneReferences.NavigationBar.Reload();
    }

    /// <summary>True after the first battle and the first upgrade; the reward and the shop's steps don't count.</summary>
    public bool CheckDoneAllTutorial() => (ClickSpawnUnit, ClickBattle, ClickUpgrade, ClickUpgradeLevel)
        is (StatusTutorial.Done, StatusTutorial.Done, StatusTutorial.Done, StatusTutorial.Done);

    /// <summary>Writes the four first steps to the store again.</summary>
    public void SetupTutorial()
    {
        Store(nameof(ClickSpawnUnit), ClickSpawnUnit);
        Store(nameof(ClickBattle), ClickBattle);
        Store(nameof(ClickUpgrade), ClickUpgrade);
        Store(nameof(ClickUpgradeLevel), ClickUpgradeLevel);
    }

    private StatusTutorial VerifyData(string nameData, StatusTutorial defaultData) =>
        _preferences.HasKey(nameData) ? (StatusTutorial)_preferences.GetInt(nameData) : Store(nameData, defaultData);

    private StatusTutorial Store(string step, StatusTutorial status)
    {
        _preferences.SetInt(step, (int)status);
        return status;
    }
}
