namespace Durvane;

public sealed partial class BattleUIState : UIStateBase
{
    public void Reload() { }
    public void ReloadPreviousAndNextBtn() { }
    public void BoostSpeedGame() { }
    public void RestoreBoostSpeedGameForever() { }
    public enum ObjectVisibleType { MissionUI, Event, Pack }
    public BattleUIState(InterfaceLayers layers, HeaderUI header, ToolBarInGame toolBar, Mission.MissionUI missionUI, PopupPurchasePack popupNoAdsPack, PopupPurchasePack popupStartPack, EventPopup popupEvent) { MissionUI = missionUI; }
    public Mission.MissionUI MissionUI { get; }
    public Widget CoinCounter => this;
    public bool IsGetFoodRewardInBattle() => false;
    public void CheckObjectVisible(ObjectVisibleType type) { }
    public void DoneGame(TypeCastle typeCastle) { }
    public void DoneGameEvent(bool victory) { }
    public void WinBattleCacheReward(float amount) { }
    public void QuestEventNeedClaim(EventQuestConfig quest) { }
}
