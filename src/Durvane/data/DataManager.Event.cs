/*
 * Reads and changes the timed event's record, and answers for either record through a numeric
 * selector. Coin changes meet in SetCoinEvent, which stores the balance and then calls ShowCoins.
 * Level raises go through OnLevelChanged, which renews the cached prices and tells the running
 * game, while level resets renew only the prices. The selector getters hand both candidate values
 * to Select, which picks one. Record changes stay in memory until SaveData runs.
 */
namespace Durvane;

public sealed partial class DataManager
{
    // Record selectors.
    public const int MainRecord = 0;
    public const int EventRecord = 1;
    /// <summary>
    /// Resolved on each call from the mode being played, so the same call can answer from either
    /// record.
    /// </summary>
    public const int RunningRecord = -1;

    /// <summary>
    /// Filled by CachePrices and 0 until its first run, which LoadState puts off to the end of the
    /// frame.
    /// </summary>
    public float CurrentCoinUpgradeFoodProductionInEvent { get; private set; }

    public float CurrentCoinUpgradeCastleHealthInEvent { get; private set; }

    /// <summary>True once the event's three days have passed or its boss is dead.</summary>
    public bool IsEventOver =>
        Time.Now >= Dates.WindowEnd(PreferenceKeys.LastTimeEventBegin, "DataManager.IsEventOver") || DataEvent.CurrentBossHealth <= 0;

    /// <summary>
    /// Coin and age lookups count each battle type but Default as the event; GetCharacterUnlock
    /// goes by PlayEvent instead.
    /// </summary>
    private static bool IsOutsideCampaign => SceneReferences.Game.BattleType != BattleType.Default;

    public void CollectCoinEvent(float amount) => SetCoinEvent(DataEvent.Coin + amount);

    public void SpendCoinEvent(float amount)
    {
        var before = DataEvent.Coin;
        SetCoinEvent(before - amount);
        // Books the drop in the stored balance, not the requested amount. Taking 1 from
        // 100,000,000 is lost in float rounding, so the balance stays and 0 is booked.
        _spent[(int)RewardPurse.EventCoins] += (double)before - DataEvent.Coin;
    }

    public void SetCoinEvent(float amount)
    {
        DataEvent.Coin = Finite(amount);
        ShowCoins();
    }

    public int GetCurrentAgeEvent() => DataEvent.CurrentAge;

    /// <summary>
    /// The event's castle price depends on the age, so it stays at the old age's value until
    /// CachePrices runs again, as a level reset makes it do.
    /// </summary>
    public void EvolveAgeEvent() => DataEvent.CurrentAge++;

    public bool AbleEvolveAgeEvent() => DataEvent.AbleEvolve;

    public void SetAgeAbleEvolveEvent(bool able) => DataEvent.AbleEvolve = able;

    public int GetCurrentBattleEvent() => DataEvent.CurrentBattle;

    public void UpdateCurrentBattleEvent() => DataEvent.CurrentBattle++;

    public void UnlockCharacterSecondEvent() => DataEvent.CharacterSecondUnlocked = true;

    public void UnlockCharacterThirdEvent() => DataEvent.CharacterThirdUnlocked = true;

    public void LockCharacterSecondEvent() => DataEvent.CharacterSecondUnlocked = false;

    public void LockCharacterThirdEvent() => DataEvent.CharacterThirdUnlocked = false;

    public float GetCurrentLevelFoodProductionEvent() => DataEvent.CurrentLevelFoodProduction;

    public float GetCurrentLevelCastleHealthEvent() => DataEvent.CurrentLevelCastleHealth;

    public void UpdateLevelFoodProductionEvent()
    {
        DataEvent.CurrentLevelFoodProduction++;
        OnLevelChanged();
    }

    public void UpdateLevelCastleHealthEvent()
    {
        DataEvent.CurrentLevelCastleHealth++;
        OnLevelChanged();
    }

    public void ResetLevelFoodProductionEvent()
    {
        DataEvent.CurrentLevelFoodProduction = 0;
        CachePrices();
    }

    public void ResetLevelCastleHealthEvent()
    {
        DataEvent.CurrentLevelCastleHealth = 0;
        CachePrices();
    }

    public float GetCurrentCoinUpgradeFoodProductionEvent() => CurrentCoinUpgradeFoodProductionInEvent;

    public float GetCurrentCoinUpgradeHealthCastleEvent() => CurrentCoinUpgradeCastleHealthInEvent;

    /// <summary>
    /// The index must lie within the list, which is empty in a new record; FitQuestStatusEvent has
    /// to size it first.
    /// </summary>
    public float GetProgressMissionEvent(int index) => DataEvent.QuestStatus[index];

    public void UpdateProgressQuestEvent(float progress, int index) => DataEvent.QuestStatus[index] = progress;

    public void InitQuestStatusEvent(int capacity) => DataEvent.QuestStatus = [.. new float[capacity]];

    /// <summary>Gives the event record one entry per quest, keeping the progress that it already holds.</summary>
    public void FitQuestStatusEvent(int quests)
    {
        // Keeps hold of the old list, since InitQuestStatusEvent puts a new one of zeros in its
        // place.
        var known = DataEvent.QuestStatus;
        InitQuestStatusEvent(quests);
        // With 3 stored and 5 quests, three values are copied and two stay 0; with 5 stored and 3
        // quests, the last two are dropped.
        for (var index = 0; index < Math.Min(quests, known.Count); index++)
        {
            UpdateProgressQuestEvent(known[index], index);
        }
    }

    /// <summary>Starts the event's window, as of three hours ago.</summary>
    public void UnlockEvent() => Dates.Write(PreferenceKeys.LastTimeEventBegin, Time.Now.AddHours(-3));

    public float GetCoin(int type) => Select(type, IsOutsideCampaign, Data.Coin, DataEvent.Coin, "Get coin wrong type");

    public int GetCurrentAge(int type) =>
        Select(type, IsOutsideCampaign, Data.CurrentAge, DataEvent.CurrentAge, "Get current age wrong type");

    /// <summary>Whether the second unit (index 1) or the third (any other index) is unlocked.</summary>
    public bool GetCharacterUnlock(int type, int indexCharacter) => Select(
        type,
        SceneReferences.Game.PlayEvent,
        indexCharacter == 1 ? Data.CharacterSecondUnlocked : Data.CharacterThirdUnlocked,
        indexCharacter == 1 ? DataEvent.CharacterSecondUnlocked : DataEvent.CharacterThirdUnlocked,
        "Get character unlock wrong type");

    /// <summary>
    /// T is a struct, so the default for an unknown selector is 0 or false, not null.
    /// </summary>
    private static T Select<T>(int type, bool runningIsEvent, T main, T inEvent, string warning)
        where T : struct
    {
        if (type is not (MainRecord or EventRecord or RunningRecord))
        {
            Log.Warning(warning);
            return default;
        }

        // The flag counts only for RunningRecord: -1 with true gives the event's value, -1 with
        // false the main one, and 0 gives the main one either way.
        return type == EventRecord || (type == RunningRecord && runningIsEvent) ? inEvent : main;
    }
}
