namespace Durvane;

public sealed partial class DungeonUIState : UIStateBase
{
    public void BoostSpeedGame() { }
    public void RestoreBoostSpeedGameForever() { }
    public void DoneGame(bool victory) { }
    public int CurrentLevelZombieRush => 0;
    public int CurrentSubLevelZombieRush => 0;
    public int GetEnemyKillZombieRush => 0;
}
