namespace Durvane;

// What the console and the quick menu can change. A setter that answers false was given a value that would break the game or
// spoil the save, and has changed nothing. None of them saves.
public sealed partial class Cheating
{
    private const float FastestSpeed = 100;
    private const float FastestFoodRate = 1000;

    // Some way beyond this, the castle's health and price no longer fit in a float.
    private const int HighestCastleLevel = 300;

    private DeveloperRig? _rig;
    private bool _usingCreative;
    private bool _debugGame;

    /// <summary>In creative mode the enemy sends no waves, so that a battle can be staged with the keys.</summary>
    public static bool UsingCreative => Instance._usingCreative;

    private static DataManager Store => SceneReferences.DataManager;

    private static Game Battle => SceneReferences.Game;

    private static bool IsFighting => Battle.GameBegin && !Battle.EndGame;

    /// <summary>Whether health bars show numbers and shooters log their targets.</summary>
    public static bool GetDebugGame() => Instance._debugGame;

    public static bool SetTimeScaleStatic(float speed) => When(speed is >= 0 and <= FastestSpeed, () => Instance._timeScale = speed);

    public static bool SetTargetFoodRateStatic(float rate) =>
        When(rate is >= 0 and <= FastestFoodRate, () => Instance._rig?.ToolBar.UpdateFoodProductionDuration(rate));

    public static void DisableUIStatic(bool disable) => SetVisible(Instance._rig?.UIDisable, !disable);

    /// <summary>The order is 1 for the Small unit, 2 for the Medium and 3 for the Large.</summary>
    public static bool SetDamageMyUnitStatic(int order, float damage) => SetDamage(Instance._damageOwn, order, damage);

    /// <inheritdoc cref="SetDamageMyUnitStatic"/>
    public static bool SetDamageEnemyUnitStatic(int order, float damage) => SetDamage(Instance._damageEnemy, order, damage);

    /// <summary>1 is the second unit and 2 the third.</summary>
    public static bool UnlockCharacterStatic(int character, bool unlocked) => When(
        character is 1 or 2,
        () => (character == 1 ? ref Store.Data.CharacterSecondUnlocked : ref Store.Data.CharacterThirdUnlocked) = unlocked);

    public static bool SetLevelCastleStatic(int level) =>
        When(level is >= 0 and <= HighestCastleLevel, () => Store.SetLevelCastleHealth(level));

    public static bool SetAgeStatic(int age) => When(age is >= 0 and < GameLimits.Ages, () =>
    {
        Store.SetCurrentAge(age);
        Store.CachePrices();
        Battle.UpdateCastleVisual();
    });

    public static bool SetTimelineStatic(int timeline) => When(timeline is >= 0 and < GameLimits.Timelines, () =>
    {
        Store.SetCurrentTimeline(timeline);
        Battle.InitCastleVisual();
        Battle.InitEnvironmentVisual();
        Battle.UpdateEnvironmentVisual(Battle.BattleType);
    });

    public static bool SetBattleUnlockStatic(int battle) =>
        When(battle is >= 1 and <= GameLimits.Battles, () => Store.SetBattleUnlock(battle));

    /// <summary>Fells the enemy castle, which wins only in the campaign.</summary>
    public static bool PassBattleStatic() => When(Battle.BattleType == BattleType.Default, () => Battle.GetCastle(2)?.DestroyCastle());

    public void Equip(DeveloperRig rig) => _rig = rig;

    private static bool When(bool isAllowed, Action change)
    {
        if (isAllowed)
        {
            change();
        }

        return isAllowed;
    }

    private static bool SetDamage(float[] multipliers, int order, float damage) =>
        When(order is >= 1 and <= GameLimits.Units && float.IsFinite(damage), () => multipliers[order - 1] = damage);

    // Faded out rather than switched off, which would end the routines that carry a battle to its result.
    private static void SetVisible(IReadOnlyList<Widget>? widgets, bool visible)
    {
        foreach (var widget in widgets ?? [])
        {
            widget.Alpha = visible ? 1 : 0;
        }
    }

    private void UpdateDeveloperTools()
    {
        ReadKeys();
        AdvanceRecordClock();
        UpdateSandbox();
    }
}
