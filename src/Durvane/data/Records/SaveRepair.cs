/*
 * Clamps the numbers of a loaded save and cleans its lists in place, before other code uses them
 * as indexes. One overload of Repair handles the main game and the other the event, each with
 * limits from GameLimits and the config tables. Owned drops items that have no row in their table,
 * and Slots then empties slots whose item is gone, so the lists must be repaired before the slots.
 */
namespace Durvane;

/// <summary>Brings the stored values that index a table into range, as they would otherwise crash every launch.</summary>
internal static class SaveRepair
{
    public static void Repair(DataGame data, ScriptTableObjectReference config)
    {
        data.CurrentTimeline = Math.Clamp(data.CurrentTimeline, 0, GameLimits.Timelines - 1);
        data.CurrentAge = Math.Clamp(data.CurrentAge, 0, GameLimits.Ages - 1);
        // Battles count from 1, unlike timelines and ages, so the upper limit is the count itself.
        data.BattleUnlocked = Math.Clamp(data.BattleUnlocked, 1, GameLimits.Battles);
        data.CurrentBattle = Math.Clamp(data.CurrentBattle, 1, GameLimits.Battles);
        data.CurrentMission = Math.Clamp(data.CurrentMission, 0, GameLimits.DailyMissions);
        // Math.Clamp throws when the maximum is below the minimum, so the config needs at least
        // one bracket.
        data.CurrentLevelZombieRush = Math.Clamp(data.CurrentLevelZombieRush, 0, config.ZombieRushConfig.ZombieRushBrackets.Count - 1);
        data.CurrentSubLevelZombieRush = Math.Clamp(data.CurrentSubLevelZombieRush, 0, GameLimits.ZombieRushStages - 1);
        data.AmountSlotCardUnlock = Math.Clamp(data.AmountSlotCardUnlock, 1, DataGame.CardSlots);
        data.DataCards = Owned(data.DataCards, config.CardDataHolder.ListCardData.Count, DataCard.MaxLevel);
        data.DataSkills = Owned(data.DataSkills, config.ScriptableActiveSkillsConfig.ActiveSkills.Count, DataSkill.MaxLevel);
        data.CurrentCardSlot = Slots(data.CurrentCardSlot, DataGame.CardSlots, data.DataCards);
        data.CurrentSkillSlot = Slots(data.CurrentSkillSlot, DataGame.SkillSlots, data.DataSkills);
    }

    public static void Repair(DataGameEvent data, ScriptTableObjectReference config)
    {
        var nicknames = config.Event.EventLeaderBoardConfig.PlayerNickname.Count;
        data.CurrentAge = Math.Clamp(data.CurrentAge, 0, GameLimits.EventAges - 1);
        data.CurrentBattle = Math.Clamp(data.CurrentBattle, 1, GameLimits.EventBattles);
        data.BattleCount = Math.Max(0, data.BattleCount);
        data.PlayerRank = Math.Clamp(data.PlayerRank, 0, DataGameEvent.LastRank);
        data.QuestStatus ??= [];
        data.PlayerRankData =
            [.. (data.PlayerRankData ?? []).Where(player => player is not null && player.ID >= 0 && player.ID < nicknames)];
    }

    private static List<T> Owned<T>(List<T>? items, int kinds, int maxLevel)
        where T : OwnedItem
    {
        items ??= [];
        // Nulls must go first, as the next step writes to each item that is left.
        items.RemoveAll(item => item is null || item.ID < 0 || item.ID >= kinds);
        items.ForEach(item => item.Level = Math.Clamp(item.Level, 0, maxLevel));
        return items;
    }

    /// <summary>
    /// Gives exactly count entries: with a count of 3, a stored [7] becomes 7 and two empty slots,
    /// and 7 stays only if an item with that ID is owned.
    /// </summary>
    private static List<int> Slots(List<int>? slots, int count, IReadOnlyList<OwnedItem> owned) =>
    [
        .. (slots ?? []).Concat(Enumerable.Repeat(Constant.EmptySlot, count)).Take(count)
            .Select(id => owned.Any(item => item.ID == id) ? id : Constant.EmptySlot),
    ];
}
