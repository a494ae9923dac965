/*
 * Decides which tabs take taps and which show a lock. Reload works out each tab from the player's
 * progress, or hands over to ReloadEnterEvent during the event. The Force methods and Block close
 * tabs for a tutorial step through IsOpen alone, so no lock appears, and the closing lasts until a
 * later call sets those tabs again.
 */
namespace Durvane;

// Which tabs are open follows the tutorial, the battles finished and the first victory.
public sealed partial class NavigationBar
{
    private const int LastBeginnerBattle = 5;

    /// <summary>True once the summons and the shop have been earned.</summary>
    public static bool IsPastFirstBattles => SceneReferences.DataManager.BattleBeginner > LastBeginnerBattle;

    public void Reload()
    {
        if (SceneReferences.Game.PlayEvent)
        {
            ReloadEnterEvent();
            return;
        }

        _battle.IsOpen = Tutorial.ClickUpgrade != StatusTutorial.NotDone;
        CheckUpgradeButtonStatus(Tutorial.ClickBattle);
        CheckGachaButtonStatus();
        CheckShopButtonStatus();
        CheckDungeonButtonStatus();
    }

    public void ReloadEnterEvent()
    {
        var isBeforeFirstBattle = Tutorial.ClickBattle == StatusTutorial.NotDone;
        var isGuided = isBeforeFirstBattle || Tutorial.ClickUpgrade == StatusTutorial.NotDone;
        // Open before the first battle, closed between that battle and the upgrade step, open
        // again after both.
        _battle.IsOpen = isBeforeFirstBattle || !isGuided;
        CheckUpgradeButtonStatus(Tutorial.ClickBattle);
        _gacha.SetUnlocked(!isGuided && IsPastFirstBattles);
        _shop.SetUnlocked(!isGuided && IsPastFirstBattles);
        // Must come before the next line, because SetUnlocked turns the dungeon icon on and the
        // exit icon is to take its place.
        UnlockDungeon();
        (_dungeon.Icon.Active, _iconBackEvent.Active) = (false, true);
    }

    public void CheckUpgradeButtonStatus(StatusTutorial clickBattle) => _upgrade.SetUnlocked(clickBattle != StatusTutorial.NotDone);

    public void CheckGachaButtonStatus() => _gacha.SetUnlocked(IsPastFirstBattles);

    public void CheckShopButtonStatus() => _shop.SetUnlocked(IsPastFirstBattles);

    public void CheckDungeonButtonStatus() => _dungeon.SetUnlocked(Scene.Preferences.HasKey(PreferenceKeys.WinBattleOne));

    public void UnlockDungeon() => _dungeon.SetUnlocked(true);

    public void ForceClickUpgradeTab() => Force(_upgrade, _battle);

    public void ForceClickGachaTab() => Force(_gacha, _battle, _upgrade);

    public void ForceClickShopTab()
    {
        // Force only closes tabs, so the shop is opened here in case IsPastFirstBattles had left
        // it locked.
        _shop.IsOpen = true;
        Force(_shop, _battle, _upgrade, _gacha, _dungeon);
    }

    /// <summary>With index 1, holds the player on the Battle tab.</summary>
    public void Block(int index)
    {
        if (index == 1)
        {
            (_battle.IsOpen, _upgrade.IsOpen, _gacha.IsOpen, _shop.IsOpen) = (true, false, false, false);
        }
    }

    private static void Force(Tab target, params ReadOnlySpan<Tab> closed)
    {
        foreach (var tab in closed)
        {
            tab.IsOpen = false;
        }

        PointAt(target);
    }
}
