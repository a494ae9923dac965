/*
 * Checks the whole visible state of the game each time Check is called, which Monkey does by
 * adding it to the game's Stepped event. Check goes from fault reports to number ranges, then to
 * screens and at last to the two saves, and the first breach throws a PlaytestException that ends
 * the run. The only state kept between calls is the save texts that have passed, which spares
 * reading an unchanged save again.
 */
using System.Runtime.CompilerServices;
using System.Text.Json.Serialization.Metadata;

namespace Durvane.Playtest;

/// <summary>What must hold after every frame: no fault report, sane balances, counters and screens, and a save that loads.</summary>
internal sealed class Soundness(TestGame game)
{
    private readonly Dictionary<string, string> _checkedTexts = [];

    public void Check()
    {
        if (game.Platform.Reports is [var report, ..])
        {
            throw new PlaytestException($"The game reported a fault: {report}");
        }

        // Emptied on each frame, so that the events of a long soak don't pile up in memory.
        game.Platform.Events.Clear();
        CheckRanges(game.Data);
        CheckRanges(game.EventData);
        Require(SceneReferences.Game.GetCoinCollected(), 0, float.MaxValue);
        CheckScreens();
        CheckSave(PreferenceKeys.DataGame, SaveJson.Default.DataGame, SaveJson.Write);
        CheckSave(PreferenceKeys.DataGameEvent, SaveJson.Default.DataGameEvent, SaveJson.Write);
    }

    private static void CheckRanges(DataGame data)
    {
        Require(data.Coin, 0, float.MaxValue);
        Require(data.Gem, 0, float.MaxValue);
        Require(data.BluePoint, 0, float.MaxValue);
        Require(data.TicketRewardAds, 0, int.MaxValue);
        Require(data.CurrentTimeline, 0, GameLimits.Timelines - 1);
        Require(data.CurrentAge, 0, GameLimits.Ages - 1);
        Require(data.BattleUnlocked, 1, GameLimits.Battles);
        Require(data.CurrentBattle, 1, GameLimits.Battles);
        // The upper end is allowed here, one above the highest mission index, whereas timelines
        // and ages must stay below their counts.
        Require(data.CurrentMission, 0, GameLimits.DailyMissions);
        Require(data.AmountSlotCardUnlock, 1, DataGame.CardSlots);
        Require(data.CurrentGemGetByRewardAds, 0, AdAllowance.PerPeriod);
        Require(data.CurrentCoinGetByRewardAds, 0, AdAllowance.PerPeriod);
        Require(data.CurrentFoodGetByRewardAds, 0, 5);
        Require(data.CurrentKeyZombieRush, 0, 2);
        Require(data.CurrentKeyZombieRushGetByRewardAds, 0, 2);
        CheckCollection(data.DataCards, data.CurrentCardSlot, DataCard.MaxLevel);
        CheckCollection(data.DataSkills, data.CurrentSkillSlot, DataSkill.MaxLevel);
    }

    private static void CheckRanges(DataGameEvent eventData)
    {
        Require(eventData.Coin, 0, float.MaxValue);
        Require(eventData.PlayerScore, 0, float.MaxValue);
        Require(eventData.CurrentAge, 0, GameLimits.EventAges - 1);
        Require(eventData.CurrentBattle, 1, GameLimits.EventBattles);
        Require(eventData.PlayerRank, 0, DataGameEvent.LastRank);
    }

    private static void CheckCollection(IReadOnlyList<OwnedItem> owned, List<int> slots, int maxLevel)
    {
        for (var i = 0; i < owned.Count; i++)
        {
            Require(owned[i].Level, 0, maxLevel);
            Require(owned[i].Piece, 0, int.MaxValue);
        }

        for (var slot = 0; slot < slots.Count; slot++)
        {
            // IndexOf gives the first slot with this item, so a later copy doesn't match its own
            // index: in 7, empty, 7 the last slot finds 0 instead of 2 and fails. Empty slots may
            // repeat.
            if (slots[slot] != Constant.EmptySlot && slots.IndexOf(slots[slot]) != slot)
            {
                throw new PlaytestException($"Item {slots[slot]} is equipped twice.");
            }
        }
    }

    /// <summary>
    /// The compiler fills in the caller's expression for what, such as data.Coin, so the message
    /// names the value without each call spelling it out.
    /// </summary>
    private static void Require(double value, double least, double most, [CallerArgumentExpression(nameof(value))] string what = "")
    {
        // Written as a negated test because comparisons with NaN are false: value < least || value
        // > most would let NaN through. Infinity fails too, as it lies above float.MaxValue.
        if (!(value >= least && value <= most))
        {
            throw new PlaytestException($"{what} is {value}, outside {least} to {most}.");
        }
    }

    private void CheckScreens()
    {
        var (battle, ui) = (SceneReferences.Game, SceneReferences.UIManager);
        UIStateBase battleground = battle.DungeonBattle ? ui.StateReferences.Dungeon : ui.StateReferences.Battle;
        // Both halves matter: the state must be the one for this kind of battle, and the tab bar
        // must be hidden, or taps could leave the fight while it runs.
        if (battle.GameBegin && (ui.CurrentState != battleground || SceneReferences.NavigationBar.Active))
        {
            throw new PlaytestException($"A battle runs under the tab bar or another screen: {ui.CurrentState}.");
        }

        // These two popups are the ones accepted as a reason for the pause. A new popup that
        // pauses the game has to be added here, or the soak fails as soon as it opens.
        if (Cheating.IsPaused && !game.Shows("Close settings") && !game.Shows("Close no ads"))
        {
            throw new PlaytestException("The game is paused, and no popup is showing that would resume it.");
        }
    }

    private void CheckSave<T>(string key, JsonTypeInfo<T> type, Func<T, string> write)
        where T : class, ISavedRecord
    {
        var text = game.Store.GetString(key);
        // A changed text must load and then be written back as exactly the same string, so a field
        // that is lost or altered on the way shows up even if loading reports no error.
        if (text != _checkedTexts.GetValueOrDefault(key) && (SaveJson.Read(text, type) is not { } record || write(record) != text))
        {
            throw new PlaytestException($"The saved '{key}' does not load as it was written: {text}");
        }

        _checkedTexts[key] = text;
    }
}
