/*
 * Holds the event's progress apart from the campaign's, so coins, age, levels and unlocks exist in
 * both records. It follows the same scheme as DataGame: CreateNew fills each field through
 * AddMissingFields, and a loaded record gets defaults only for the names that its key list lacks.
 */
namespace Durvane;

/// <summary>The timed event's own progress. The fields' names and order are the save format.</summary>
public sealed class DataGameEvent : ISavedRecord
{
    public const float FullBossHealth = 300000;
    /// <summary>
    /// Ranks count from 0, so this is place 6,000.
    /// </summary>
    public const int LastRank = 5999;

    public List<string> KeyDataSave = [];
    public float Coin;
    public int CurrentAge;
    public int CurrentBattle;
    public bool CharacterSecondUnlocked;
    public bool CharacterThirdUnlocked;
    public float CurrentLevelFoodProduction;
    public float CurrentLevelCastleHealth;
    public bool AbleEvolve;

    /// <summary>Progress by quest index.</summary>
    public List<float> QuestStatus = [];

    /// <summary>Event battles finished.</summary>
    public int BattleCount;
    public List<PlayerRankData> PlayerRankData = [];
    /// <summary>
    /// At 0 or below, DataManager.IsEventOver holds even while the event's days are still running.
    /// </summary>
    public float CurrentBossHealth;
    public float PlayerScore;

    /// <summary>From 0.</summary>
    public int PlayerRank;
    public bool ClaimReward;

    List<string> ISavedRecord.KeyDataSave { get => KeyDataSave; set => KeyDataSave = value; }

    public static DataGameEvent CreateNew() => KeyList.Filled(new DataGameEvent());

    /// <summary>
    /// A field left out here would keep its type's initial value and never enter the key list.
    /// </summary>
    void ISavedRecord.AddMissingFields(KeyList keys)
    {
        keys.CreateAndSetDefaultValueOnVerify(ref Coin, 0);
        keys.CreateAndSetDefaultValueOnVerify(ref CharacterSecondUnlocked, false);
        keys.CreateAndSetDefaultValueOnVerify(ref CharacterThirdUnlocked, false);
        keys.CreateAndSetDefaultValueOnVerify(ref CurrentLevelFoodProduction, 0);
        keys.CreateAndSetDefaultValueOnVerify(ref CurrentLevelCastleHealth, 0);
        keys.CreateAndSetDefaultValueOnVerify(ref CurrentBattle, 1);
        keys.CreateAndSetDefaultValueOnVerify(ref CurrentAge, 0);
        keys.CreateAndSetDefaultValueOnVerify(ref AbleEvolve, false);
        keys.CreateAndSetDefaultValueOnVerify(ref QuestStatus, []);
        keys.CreateAndSetDefaultValueOnVerify(ref BattleCount, 0);
        keys.CreateAndSetDefaultValueOnVerify(ref PlayerRankData, []);
        // Must start above 0, or a new event would count as over at once.
        keys.CreateAndSetDefaultValueOnVerify(ref CurrentBossHealth, FullBossHealth);
        keys.CreateAndSetDefaultValueOnVerify(ref PlayerScore, 0);
        keys.CreateAndSetDefaultValueOnVerify(ref PlayerRank, LastRank);
        keys.CreateAndSetDefaultValueOnVerify(ref ClaimReward, false);
    }
}
