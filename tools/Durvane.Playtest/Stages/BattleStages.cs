namespace Durvane.Playtest;

internal static class BattleStages
{
    public static IEnumerable<Stage> All => [new("battle-fight", () => { var g = TestGame.Start(s => s.CurrentLevelCastleHealth = 15).StartBattle(); Skirmish.DrawUp(TypeEntity.Own, "SLSSMMSMSS", -3); Skirmish.DrawUp(TypeEntity.Enemy, "SSLSMM", 3); return g.Wait(2); })];
}
