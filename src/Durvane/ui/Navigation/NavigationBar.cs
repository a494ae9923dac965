namespace Durvane;

public sealed partial class NavigationBar : Widget
{
    public void OpenBattleUI() { }
    public void OpenUpgradeUI() { }
    public void OpenGachaUI() { }
    public void OpenShopUI() { }
    public void OpenDungeonUI() { }
    public void Reload() { }
    public void ReloadEnterEvent() { }
    public void ExitEvent() { }
    public void ForceClickUpgradeTab() { }
    public void ForceClickShopTab() { }
    public void UnlockDungeon() { }
    public bool AbleClickBattle => true;
    public bool IsHeldByBattle { get; set; }
}
