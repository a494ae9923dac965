using Durvane.Data.Event;

namespace Durvane.Playtest;

// What can be had only once: a day's mission, a quest, the rank's gems, a pack, the free ticket, and each age's blue points.
internal sealed partial class Ledger
{
    private const string QuestReason = "event quest";

    private readonly HashSet<string> _claimed = [];
    private readonly HashSet<string> _claimedSinceSave = [];
    private Sighting _seen;
    private bool _isKilled;

    private Sighting Look()
    {
        var (data, store, missions) = (_game.Data, SceneReferences.DataManager, SceneReferences.MissionManager);
        return new Sighting(
            data.TicketRewardAds,
            (data.CurrentTimeline, data.CurrentAge),
            (_game.Store.GetString(PreferenceKeys.LastTimeMissionRestore), data.CurrentMission),
            missions.CurrentMission is { } mission && mission.AbleGetReward() ? mission.GemReward : 0,
            missions.EventQuests.Sum(quest => IsDone(quest) ? 1 << quest.IndexQuest : 0),
            _game.EventData.ClaimReward,
            store.OwnsStartPack,
            store.OwnsVipPack,
            SceneReferences.StatusTutClickShop == StatusTutorial.Done,
            (_game.Store.GetString(PreferenceKeys.DataGame), _game.Store.GetString(PreferenceKeys.DataGameEvent)));
    }

    private bool IsDone(EventQuestConfig quest) =>
        _game.EventData.QuestStatus.ElementAtOrDefault(quest.IndexQuest) >= quest.TargetOfMission;

    private void WatchClaims()
    {
        var (before, now) = (_seen, _seen = Look());
        if (now.Mission != before.Mission && IsFirst($"mission {before.Mission.Index} of {before.Mission.Day.Split(' ')[0]}"))
        {
            // A new day starts the chain again and leaves a mission that could be claimed in place, unpaid; unless the claim
            // itself was the first to see the day.
            var isRestart = now.Mission.Day != before.Mission.Day && now.Mission.Index == 0;
            Func<DataGame, DataGameEvent, bool> isClaimSaved = (saved, _) => saved.CurrentMission > before.Mission.Index;
            _gems.Owe("mission", before.MissionGems, _now + FlightSeconds, isRestart ? null : isClaimSaved, mayWait: isRestart);
        }

        if (now.Age != before.Age && IsFirst($"age {now.Age}"))
        {
            _tally.Count(now.Age.Age == 0 ? "travels" : "evolutions");
            _bluePoints.Owe("new age", now.Age.Age == 0 ? 54 : 9, _now);
        }

        if (now.HasRankGems && !before.HasRankGems && IsFirst("rank"))
        {
            var prizes = Content.Records.Event.EventLeaderBoardConfig.GemRewards;
            var prize = prizes[Math.Min(_game.EventData.PlayerRank, prizes.Count - 1)];
            _gems.Owe("event rank", prize, _now + FlightSeconds, (_, savedEvent) => savedEvent.ClaimReward);
        }

        OweOnce("start pack", now.OwnsStartPack && !before.OwnsStartPack, Content.Shop.StartPack);
        OweOnce("VIP pack", now.OwnsVipPack && !before.OwnsVipPack, Content.Shop.VipPack);
        OweOnce("free ticket", now.HasSeenShop && !before.HasSeenShop, new ShopOffer(PurchaseRewardType.Ticket) { AmountTicket = 1 });
        OweQuests(now.QuestsDone & ~before.QuestsDone);
        if (now.Saves != before.Saves)
        {
            _claimedSinceSave.Clear();
        }
    }

    // Closing the window settles a battle that was just won, and with it a quest.
    private void OweQuestsOfClosing() => OweQuests(_isKilled ? 0 : Look().QuestsDone & ~_seen.QuestsDone);

    private void OweQuests(int newlyDone)
    {
        for (var index = 0; newlyDone >> index != 0; index++)
        {
            if ((newlyDone >> index & 1) == 1 && IsFirst($"quest {index}"))
            {
                _gems.Owe(QuestReason, SceneReferences.MissionManager.EventQuests[index].GemReward, Forever, mayWait: true);
            }
        }
    }

    private void OweOnce(string reason, bool isTaken, ShopOffer contents)
    {
        if (isTaken && IsFirst(reason))
        {
            _coins.Owe(reason, contents.AmountCoin, _now);
            _gems.Owe(reason, contents.AmountGem, _now);
            _tickets.Owe(reason, contents.AmountTicket, _now);
        }
    }

    private bool IsFirst(string claim) => _claimed.Add(claim) && _claimedSinceSave.Add(claim);

    /// <summary>The state of the claims after one frame.</summary>
    /// <remarks><c>MissionGems</c> is 0 unless the mission can be claimed; <c>QuestsDone</c> has a bit for each quest.</remarks>
    private readonly record struct Sighting(
        int Tickets,
        (int Timeline, int Age) Age,
        (string Day, int Index) Mission,
        int MissionGems,
        int QuestsDone,
        bool HasRankGems,
        bool OwnsStartPack,
        bool OwnsVipPack,
        bool HasSeenShop,
        (string Main, string Event) Saves);
}
