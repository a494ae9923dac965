/*
 * Gathers the figures of a finished battle and sends them as analytics events. A falling Castle
 * calls Campaign or ZombieRush, which read the castles, toolbar, screen and data as they stand, so
 * they have to run before any of these is reset for another battle. Both take their unit counts
 * from UnitsSent and format numbers through Text.
 */
using System.Globalization;
using Durvane.Analytics;

namespace Durvane;

/// <summary>Tells analytics how a battle ended.</summary>
internal static class BattleReport
{
    private const int Won = 1;
    private const int Lost = 2;

    private static Game Game => SceneReferences.Game;

    private static DataGame Data => SceneReferences.DataManager.Data;

    public static void Campaign(bool victory, string duration, bool surrendered)
    {
        var (own, enemy) = (Game.OwnCastle.Stats, Game.EnemyCastle.Stats);
        var (level, ownHealth, enemyHealth) =
            (Text(Data.CurrentBattle), Text(own.CurrentHealthPoint), Text(enemy.CurrentHealthPoint));
        var (ownShare, enemyShare) = (Text(own.HealthShare), Text(enemy.HealthShare));
        var foodByAd = Game.GetToolBarInGame().GetFoodRewardInBattle ? 1 : 0;
        var (one, two, three) = UnitsSent();
        // A surrender sends its own event in addition to the ordinary result below.
        if (surrendered)
        {
            TrackingEvent.BattleDefaultInfoInSurrender(
                duration, level, ownHealth, enemyHealth, ownShare, enemyShare, foodByAd, one, two, three);
        }

        TrackingEvent.BattleDefaultInfo(
            victory ? Won : Lost, duration, level, ownHealth, enemyHealth, ownShare, enemyShare, foodByAd,
                Text(Game.GetCoinCollected()),
            one, two, three);
    }

    public static void ZombieRush(bool victory, string duration, bool surrendered = false)
    {
        var screen = SceneReferences.UIManager.StateReferences.Dungeon;
        var (health, kills) = (Text(Game.OwnCastle.GetCurrentHealth()), Text(screen.GetEnemyKillZombieRush));
        var (one, two, three) = UnitsSent();
        if (surrendered)
        {
            // The surrender event takes level and sub-level from the screen, as a pair; the result
            // event takes them from the data, as one number.
            var chosen = $"{Text(screen.CurrentLevelZombieRush)}-{Text(screen.CurrentSubLevelZombieRush)}";
            TrackingEvent.BattleDungeonInfoInSurrender(duration, chosen, health, kills, one, two, three);
        }

        // Counts stages across levels: if a level had 10 stages, level 2 with sub-level 3 would
        // give 23.
        var reached = Text(Data.CurrentSubLevelZombieRush + GameLimits.ZombieRushStages * Data.CurrentLevelZombieRush);
        TrackingEvent.BattleDungeonInfo(
            victory ? Feature_DUNGEON.RESULT._win : Feature_DUNGEON.RESULT._lose, duration, reached, health, kills, one, two, three);
    }

    private static (int One, int Two, int Three) UnitsSent()
    {
        var toolBar = Game.GetToolBarInGame();
        return (toolBar.GetAmountUnitOneSpawn(), toolBar.GetAmountUnitTwoSpawn(), toolBar.GetAmountUnitThreeSpawn());
    }

    /// <summary>
    /// The invariant culture keeps the decimal point the same whatever the device's language.
    /// </summary>
    private static string Text(float number) => number.ToString(CultureInfo.InvariantCulture);
}
