/*
 * Holds the campaign's progress as public fields, which SaveJson writes and reads directly.
 * KeyDataSave lists the fields that already have a value, and AddMissingFields offers each
 * remaining field to KeyList, which sets the default only where the name is absent. CreateNew
 * starts from an empty list, so the defaults all apply; KeyList.Verify runs the same pass over a
 * loaded record, so only fields new to it are set. A new field therefore needs both a declaration
 * and a line in AddMissingFields.
 */
namespace Durvane;

/// <summary>The main progress. The fields' names and order are the save format.</summary>
public sealed class DataGame : ISavedRecord
{
    public const int CardSlots = 9;
    public const int SkillSlots = 3;

    /// <summary>
    /// A name in this list shields its field from being reset to the default. SaveJson.Read
    /// rebuilds a missing or empty list from the members found in the text.
    /// </summary>
    public List<string> KeyDataSave = [];

    /// <summary>Coins belong to the age: evolving and travelling set them to 0.</summary>
    public float Coin;
    public float Gem;
    public float BluePoint;
    public bool CharacterSecondUnlocked;
    public bool CharacterThirdUnlocked;
    /// <summary>
    /// Stored as a float but cut to a whole number when CachePrices works out the campaign price.
    /// </summary>
    public float CurrentLevelFoodProduction;
    public float CurrentLevelCastleHealth;
    public List<DataCard> DataCards = [];

    /// <summary>The chosen battle, from 1.</summary>
    public int CurrentBattle;
    public int BattleUnlocked;
    public int CurrentAge;
    public int CurrentTimeline;
    public int CurrentMission;
    public float CurrentProgressMission;

    /// <summary>Real seconds of the speed boost that are left.</summary>
    public float BoostSpeedGameTime;
    public bool BoostSpeedGame;
    public int CurrentGemGetByRewardAds;
    public int CurrentCoinGetByRewardAds;
    public int CurrentFoodGetByRewardAds;
    public int CurrentKeyZombieRushGetByRewardAds;

    /// <summary>Zombie-rush keys used today.</summary>
    public int CurrentKeyZombieRush;
    public int CurrentLevelZombieRush;
    public int CurrentSubLevelZombieRush;

    // These four are part of the format, though nothing reads them.
    public int CurrentLegendsDungeon;
    public int CurrentLevelLegendsDungeon;
    public int CurrentBossesDungeon;
    public int CurrentLevelBossesDungeon;

    public List<DataSkill> DataSkills = [];
    public List<int> CurrentSkillSlot = [];
    public List<int> CurrentCardSlot = [];
    public int AmountSlotCardUnlock;
    public bool NoAds;
    public int TicketRewardAds;
    public bool BoostSpeedForever;

    /// <summary>
    /// A field can't implement an interface property, so this passes through to it. The setter
    /// matters too: KeyList.Verify replaces the whole list.
    /// </summary>
    List<string> ISavedRecord.KeyDataSave { get => KeyDataSave; set => KeyDataSave = value; }

    public static DataGame CreateNew() => KeyList.Filled(new DataGame());

    /// <summary>
    /// KeyList takes each name from the argument as written, so "ref Coin" is listed as Coin.
    /// Renaming a field makes it new to older saves, and it starts again from its default.
    /// </summary>
    void ISavedRecord.AddMissingFields(KeyList keys)
    {
        keys.CreateAndSetDefaultValueOnVerify(ref Coin, 0);
        keys.CreateAndSetDefaultValueOnVerify(ref Gem, 0);
        keys.CreateAndSetDefaultValueOnVerify(ref BluePoint, 0);
        keys.CreateAndSetDefaultValueOnVerify(ref CharacterSecondUnlocked, false);
        keys.CreateAndSetDefaultValueOnVerify(ref CharacterThirdUnlocked, false);
        keys.CreateAndSetDefaultValueOnVerify(ref CurrentLevelFoodProduction, 0);
        keys.CreateAndSetDefaultValueOnVerify(ref CurrentLevelCastleHealth, 0);
        keys.CreateAndSetDefaultValueOnVerify(ref DataCards, []);
        // Battles count from 1 here, while Campaign subtracts 1 for the formulas, so a new player
        // is at battle 0 there.
        keys.CreateAndSetDefaultValueOnVerify(ref CurrentBattle, 1);
        keys.CreateAndSetDefaultValueOnVerify(ref BattleUnlocked, 1);
        keys.CreateAndSetDefaultValueOnVerify(ref CurrentAge, 0);
        keys.CreateAndSetDefaultValueOnVerify(ref CurrentTimeline, 0);
        keys.CreateAndSetDefaultValueOnVerify(ref CurrentMission, 0);
        keys.CreateAndSetDefaultValueOnVerify(ref CurrentProgressMission, 0);
        // The order of these calls sets the order of a new key list, which need not match the
        // declarations: here the flag precedes the time.
        keys.CreateAndSetDefaultValueOnVerify(ref BoostSpeedGame, false);
        keys.CreateAndSetDefaultValueOnVerify(ref BoostSpeedGameTime, 0);
        keys.CreateAndSetDefaultValueOnVerify(ref CurrentGemGetByRewardAds, 0);
        keys.CreateAndSetDefaultValueOnVerify(ref CurrentCoinGetByRewardAds, 0);
        keys.CreateAndSetDefaultValueOnVerify(ref CurrentFoodGetByRewardAds, 0);
        keys.CreateAndSetDefaultValueOnVerify(ref CurrentKeyZombieRushGetByRewardAds, 0);
        keys.CreateAndSetDefaultValueOnVerify(ref CurrentKeyZombieRush, 0);
        keys.CreateAndSetDefaultValueOnVerify(ref CurrentLevelZombieRush, 0);
        keys.CreateAndSetDefaultValueOnVerify(ref CurrentSubLevelZombieRush, 0);
        keys.CreateAndSetDefaultValueOnVerify(ref CurrentLegendsDungeon, 0);
        keys.CreateAndSetDefaultValueOnVerify(ref CurrentLevelLegendsDungeon, 0);
        keys.CreateAndSetDefaultValueOnVerify(ref CurrentBossesDungeon, 0);
        keys.CreateAndSetDefaultValueOnVerify(ref CurrentLevelBossesDungeon, 0);
        keys.CreateAndSetDefaultValueOnVerify(ref DataSkills, []);
        // Gives each slot an entry from the start, so the list has SkillSlots entries and a slot's
        // index is valid even while nothing is equipped.
        keys.CreateAndSetDefaultValueOnVerify(ref CurrentSkillSlot, [.. Enumerable.Repeat(Constant.EmptySlot, SkillSlots)]);
        keys.CreateAndSetDefaultValueOnVerify(ref CurrentCardSlot, [.. Enumerable.Repeat(Constant.EmptySlot, CardSlots)]);
        // A new player has 2 of the 9 card slots open, although CurrentCardSlot holds entries for
        // all 9.
        keys.CreateAndSetDefaultValueOnVerify(ref AmountSlotCardUnlock, 2);
        keys.CreateAndSetDefaultValueOnVerify(ref NoAds, false);
        keys.CreateAndSetDefaultValueOnVerify(ref TicketRewardAds, 0);
        keys.CreateAndSetDefaultValueOnVerify(ref BoostSpeedForever, false);
    }
}
