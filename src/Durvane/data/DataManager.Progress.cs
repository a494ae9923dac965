/*
 * Changes the campaign's progress in the main record and keeps the upgrade prices of both records
 * cached. A level raise stores the level, then OnLevelChanged works out the prices and has the
 * running game refresh its stats. A reset stops after the prices, and the plain setters touch
 * neither, so a caller that needs current prices must run CachePrices afterwards.
 */
namespace Durvane;

public sealed partial class DataManager
{
    public float CurrentCoinUpgradeFoodProduction { get; private set; }

    public float CurrentCoinUpgradeCastleHealth { get; private set; }

    /// <summary>Where the campaign stands, with no boost and a base value of 1.</summary>
    public FormularData Campaign => new(Data.CurrentTimeline, Data.CurrentAge, Data.CurrentBattle - 1, Boost: 1, StatDefault: 1);

    public void UpdateLevelFoodProduction()
    {
        Data.CurrentLevelFoodProduction++;
        OnLevelChanged();
    }

    public void UpdateLevelCastleHealth()
    {
        Data.CurrentLevelCastleHealth++;
        OnLevelChanged();
    }

    /// <summary>
    /// Takes the level as given, with no range check, and refreshes prices and stats just as a
    /// raise does.
    /// </summary>
    public void SetLevelCastleHealth(int level)
    {
        Data.CurrentLevelCastleHealth = level;
        OnLevelChanged();
    }

    public void ResetLevelFoodProduction()
    {
        Data.CurrentLevelFoodProduction = 0;
        CachePrices();
    }

    public void ResetLevelCastleHealth()
    {
        Data.CurrentLevelCastleHealth = 0;
        CachePrices();
    }

    public void UnlockCharacterSecond() => Data.CharacterSecondUnlocked = true;

    public void UnlockCharacterThird() => Data.CharacterThirdUnlocked = true;

    public void LockCharacterSecond() => Data.CharacterSecondUnlocked = false;

    public void LockCharacterThird() => Data.CharacterThirdUnlocked = false;

    /// <summary>
    /// The cached prices still belong to the old age until CachePrices reads the new one through
    /// Campaign.
    /// </summary>
    public void SetCurrentAge(int age) => Data.CurrentAge = age;

    public void SetCurrentTimeline(int timeline) => Data.CurrentTimeline = timeline;

    public void SetBattleUnlock(int battle) => Data.BattleUnlocked = battle;

    public int GetCurrentMission() => Data.CurrentMission;

    /// <summary>
    /// Leaves the progress value as it is; clearing it for the next mission takes a call to
    /// UpdateProgressMission.
    /// </summary>
    public void UpdateCurrentMission() => Data.CurrentMission++;

    public void SetCurrentMission(int index) => Data.CurrentMission = index;

    public float GetProgressMission() => Data.CurrentProgressMission;

    public void UpdateProgressMission(float progress) => Data.CurrentProgressMission = progress;

    /// <summary>No build grants the player anything.</summary>
    public void CheatOnBuild()
    {
    }

    /// <summary>Works out the four level prices again, as after a change of the remote multiplier.</summary>
    public void CachePrices()
    {
        CurrentCoinUpgradeFoodProduction = Balancing.FoodProductionUpgradeCost(Campaign, (int)Data.CurrentLevelFoodProduction);
        CurrentCoinUpgradeCastleHealth = Balancing.CastleHealthUpgradeCost(Campaign, (int)Data.CurrentLevelCastleHealth);
        // Grows by 14% a level and is rounded up: level 0 costs 12, level 1 gives 13.68 and costs
        // 14, level 2 gives 15.5952 and costs 16.
        CurrentCoinUpgradeFoodProductionInEvent = MathF.Ceiling(MathF.Pow(1.14f, DataEvent.CurrentLevelFoodProduction) * 12);
        // Rounding up comes last, after the age's factor; at level 2 the part before that factor
        // is 1.5625 * 30 = 46.875.
        CurrentCoinUpgradeCastleHealthInEvent =
            MathF.Ceiling(MathF.Pow(1.25f, DataEvent.CurrentLevelCastleHealth) * 30 * Balancing.PowerOfEight(DataEvent.CurrentAge));
    }

    private void OnLevelChanged()
    {
        CachePrices();
        SceneReferences.Game.UpdateStatFoodProductionAndCastleHealth();
    }
}
