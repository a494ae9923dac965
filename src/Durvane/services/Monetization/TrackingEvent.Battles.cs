/*
 * Turns the figures of a battle into analytics records, Feature_LEVEL for campaign and event
 * battles and Feature_DUNGEON for dungeon runs. The private builders Battle and Rush fill the
 * fields that the events share, and the public methods set what differs through a with expression.
 * The battle events then go out through LogWithUserProperties, whereas GetRewardFood sends its
 * short record straight to the Tracker. No state is kept between the calls, so each one has to
 * bring all its figures.
 */
using Durvane.Analytics;

namespace Durvane;

public sealed partial class TrackingEvent
{
    /// <summary>
    /// Nothing is decided at the start, so the _win and the zeros say nothing about the outcome;
    /// action_type is what marks the event as a start.
    /// </summary>
    public static void BattleDefaultStart(string level) => LogWithUserProperties(
        Battle("0", level, "0", "0", "0", "0", 0, 0, 0, 0) with
        {
            action_type = Feature_LEVEL.ACTION_TYPE._start,
            result = Feature_LEVEL.RESULT._win,
            coin_collected = "0",
        });

    /// <summary>The end of a campaign or event battle; <paramref name="result"/> is 1 for a win and 2 for a loss.</summary>
    public static void BattleDefaultInfo(
        int result, string duration, string level, string playerHP, string enemyHP, string playerHPPercent, string enemyHPPercent,
        int getFoodReward, string coinCollect, int totalUnitOne, int totalUnitTwo, int totalUnitThree)
    {
        var battle = Battle(
            duration, level, playerHP, enemyHP, playerHPPercent, enemyHPPercent, getFoodReward, totalUnitOne, totalUnitTwo, totalUnitThree);
        // The cast checks nothing: a number without a matching RESULT member would go into the
        // record as it is.
        LogWithUserProperties(battle with
        {
            action_type = Feature_LEVEL.ACTION_TYPE._end,
            result = (Feature_LEVEL.RESULT)result,
            coin_collected = coinCollect,
        });
    }

    public static void BattleDefaultInfoInSurrender(
        string duration, string level, string playerHP, string enemyHP, string playerHPPercent, string enemyHPPercent,
        int getFoodReward, int totalUnitOne, int totalUnitTwo, int totalUnitThree)
    {
        var battle = Battle(
            duration, level, playerHP, enemyHP, playerHPPercent, enemyHPPercent, getFoodReward, totalUnitOne, totalUnitTwo, totalUnitThree);
        // A surrender differs from a lost battle by its action_type, not by its result. It takes
        // no coin figure, so coin_collected keeps the record's default.
        LogWithUserProperties(battle with { action_type = Feature_LEVEL.ACTION_TYPE._surrender, result = Feature_LEVEL.RESULT._lose });
    }

    public static void GetRewardFood(string timegap, string battle) =>
        Tracker.LogEvent(new Feature_LEVEL { action_type = Feature_LEVEL.ACTION_TYPE._collected_food, level = battle, time_gap = timegap });

    /// <summary>
    /// Rush fills in _end, which is replaced here.
    /// </summary>
    public static void BattleDungeonStart(string level) => LogWithUserProperties(
        Rush(Feature_DUNGEON.RESULT._win, "0", level, "0", "0", 0, 0, 0) with { action_type = Feature_DUNGEON.ACTION_TYPE._start });

    public static void BattleDungeonInfo(
        Feature_DUNGEON.RESULT result, string duration, string level, string playerHP, string enemyKill,
        int totalUnitOne, int totalUnitTwo, int totalUnitThree) =>
        LogWithUserProperties(Rush(result, duration, level, playerHP, enemyKill, totalUnitOne, totalUnitTwo, totalUnitThree));

    /// <summary>
    /// Goes out with _end and _lose, so the record has the same action and result as a run lost in
    /// play.
    /// </summary>
    public static void BattleDungeonInfoInSurrender(
        string duration, string level, string playerHP, string enemyKill, int totalUnitOne, int totalUnitTwo, int totalUnitThree) =>
        BattleDungeonInfo(Feature_DUNGEON.RESULT._lose, duration, level, playerHP, enemyKill, totalUnitOne, totalUnitTwo, totalUnitThree);

    /// <summary>
    /// Callers pass these by position, and the first six are all strings, so a swapped pair still
    /// compiles and only shows up in the reports. The unit counts shift by one on the way:
    /// totalUnitOne arrives as small and ends up in total_unit_0.
    /// </summary>
    private static Feature_LEVEL Battle(
        string duration, string level, string playerHP, string enemyHP, string playerHPPercent, string enemyHPPercent,
        int getFoodReward, int small, int medium, int large) => new()
        {
            duration = duration,
            level = level,
            player_hp = playerHP,
            enemy_hp = enemyHP,
            percentage_player_max_hp = playerHPPercent,
            percentage_enemy_max_hp = enemyHPPercent,
            is_watch_reward_food = Text(getFoodReward),
            total_unit_0 = Text(small),
            total_unit_1 = Text(medium),
            total_unit_2 = Text(large),
        };

    private static Feature_DUNGEON Rush(
        Feature_DUNGEON.RESULT result, string duration, string level, string playerHP, string enemyKill,
        int small, int medium, int large) => new()
        {
            action_type = Feature_DUNGEON.ACTION_TYPE._end,
            result = result,
            duration = duration,
            level_dungoen = level,
            player_hp = playerHP,
            enemy_killed = enemyKill,
            total_unit_0 = Text(small),
            total_unit_1 = Text(medium),
            total_unit_2 = Text(large),
        };
}
