/*
 * Keeps the progress of the first-run tutorial in the preferences, one number for each step. The
 * constructor loads the steps, or stores a starting status for those not found. The methods ending
 * in Done close a step and may open others: the battle opens the two upgrade steps and the reward,
 * the upgrade opens the shop, and the shop opens the free coins.
 */
namespace Durvane;

/// <summary>
/// The seven steps of the first-run tutorial, each stored under its own name. Complete a step only while it is open.
/// </summary>
public sealed class TutorialManager
{
    /// <summary>
    /// A field's name is also its key in the store, so renaming a field loses the saved progress of
    /// its step.
    /// </summary>
    public StatusTutorial ClickBattle;
    public StatusTutorial ClickSpawnUnit;

    /// <summary>Open the Upgrade tab.</summary>
    public StatusTutorial ClickUpgrade;

    /// <summary>Buy a food or castle level.</summary>
    public StatusTutorial ClickUpgradeLevel;

    /// <summary>Receive the coins of the first battle.</summary>
    public StatusTutorial GetRewardAfterDoneBattle;

    public StatusTutorial ClickShop;
    public StatusTutorial ClickGetFreeCoinRewardAds;

    private readonly Preferences _preferences;

    public TutorialManager(Preferences preferences)
    {
        _preferences = preferences;
        // The first two steps start open. The others start locked and wait for an earlier step to
        // open them.
        VerifyData(ref ClickBattle, nameof(ClickBattle), StatusTutorial.NotDone);
        VerifyData(ref ClickSpawnUnit, nameof(ClickSpawnUnit), StatusTutorial.NotDone);
        VerifyData(ref ClickUpgrade, nameof(ClickUpgrade), StatusTutorial.Lock);
        VerifyData(ref ClickUpgradeLevel, nameof(ClickUpgradeLevel), StatusTutorial.Lock);
        VerifyData(ref GetRewardAfterDoneBattle, nameof(GetRewardAfterDoneBattle), StatusTutorial.Lock);
        VerifyData(ref ClickShop, nameof(ClickShop), StatusTutorial.Lock);
        VerifyData(ref ClickGetFreeCoinRewardAds, nameof(ClickGetFreeCoinRewardAds), StatusTutorial.Lock);
    }

    public StatusTutorial StatusTutClickBattle() => ClickBattle;

    public StatusTutorial StatusTutClickSpawnUnit() => ClickSpawnUnit;

    public StatusTutorial StatusTutClickUpgrade() => ClickUpgrade;

    public StatusTutorial StatusTutClickUpgradeLevel() => ClickUpgradeLevel;

    public StatusTutorial StatusTutGetRewardAfterDoneBattle() => GetRewardAfterDoneBattle;

    public StatusTutorial StatusTutClickShop() => ClickShop;

    public StatusTutorial StatusTutClickGetFreeCoinRewardAds() => ClickGetFreeCoinRewardAds;

    public void ClickBattleDone()
    {
        // Three steps open at once here. A second call would set them back to NotDone even if they
        // had been completed since, which is why a step must be open when it is completed.
        ClickBattle = Store(nameof(ClickBattle), StatusTutorial.Done);
        ClickUpgrade = Store(nameof(ClickUpgrade), StatusTutorial.NotDone);
        ClickUpgradeLevel = Store(nameof(ClickUpgradeLevel), StatusTutorial.NotDone);
        GetRewardAfterDoneBattle = Store(nameof(GetRewardAfterDoneBattle), StatusTutorial.NotDone);
    }

    public void ClickSpawnUnitDone() => ClickSpawnUnit = Store(nameof(ClickSpawnUnit), StatusTutorial.Done);

    public void ClickUpgradeDone()
    {
        ClickUpgrade = Store(nameof(ClickUpgrade), StatusTutorial.Done);
        // The shop opens when the Upgrade tab does its part, without waiting for a level to be
        // bought.
        ClickShop = Store(nameof(ClickShop), StatusTutorial.NotDone);
    }

    public void ClickUpgradeLevelDone() => ClickUpgradeLevel = Store(nameof(ClickUpgradeLevel), StatusTutorial.Done);

    public void GetRewardAfterDoneBattleDone() =>
        GetRewardAfterDoneBattle = Store(nameof(GetRewardAfterDoneBattle), StatusTutorial.Done);

    public void ClickShopDone()
    {
        ClickShop = Store(nameof(ClickShop), StatusTutorial.Done);
        // Like the steps before, this would reopen a finished step if it were called again.
        ClickGetFreeCoinRewardAds = Store(nameof(ClickGetFreeCoinRewardAds), StatusTutorial.NotDone);
    }

    public void ClickGetFreeCoinRewardAdsDone()
    {
        ClickGetFreeCoinRewardAds = Store(nameof(ClickGetFreeCoinRewardAds), StatusTutorial.Done);
        // Reloaded after the step is stored, so the bar can't find it still open.
        SceneReferences.NavigationBar.Reload();
    }

    /// <summary>True after the first battle and the first upgrade; the reward and the shop's steps don't count.</summary>
    public bool CheckDoneAllTutorial() => (ClickSpawnUnit, ClickBattle, ClickUpgrade, ClickUpgradeLevel)
        is (StatusTutorial.Done, StatusTutorial.Done, StatusTutorial.Done, StatusTutorial.Done);

    /// <summary>Writes the four first steps to the store again.</summary>
    public void SetupTutorial()
    {
        // Changes no field and moves no step on; a step that is NotDone is written as 1 again.
        Store(nameof(ClickSpawnUnit), ClickSpawnUnit);
        Store(nameof(ClickBattle), ClickBattle);
        Store(nameof(ClickUpgrade), ClickUpgrade);
        Store(nameof(ClickUpgradeLevel), ClickUpgradeLevel);
    }

    /// <summary>
    /// HasKey tells a step that was never stored from a locked one, which is stored as 0. A stored
    /// number is cast as it stands, so reordering StatusTutorial would change the meaning of saved
    /// progress.
    /// </summary>
    public void VerifyData(ref StatusTutorial data, string nameData, StatusTutorial defaultData) =>
        data = _preferences.HasKey(nameData) ? (StatusTutorial)_preferences.GetInt(nameData) : Store(nameData, defaultData);

    /// <summary>
    /// Returns the status it wrote, so a caller sets the field and the store in one expression and
    /// the two stay equal.
    /// </summary>
    private StatusTutorial Store(string step, StatusTutorial status)
    {
        _preferences.SetInt(step, (int)status);
        return status;
    }
}
