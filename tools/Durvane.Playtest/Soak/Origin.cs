namespace Durvane.Playtest;

/// <summary>The player with whom a session starts: anyone from a first launch to the last timeline.</summary>
/// <param name="Kind">How far they have come.</param>
/// <param name="Picker">The remote choice of reward picker: the wheel, the line or the plain double.</param>
/// <param name="PrefersAds">Starts without tickets and takes none from the shop, so that bonuses are paid for with ads.</param>
internal sealed record Origin(Origin.Player Kind, int Picker, bool PrefersAds)
{
    public enum Player
    {
        New,
        Beginner,
        Veteran,
        EventPlayer,
    }

    public static Origin Draw(Chance chance) => new(chance.Pick(Enum.GetValues<Player>()), chance.Below(3), chance.CoinFlip());

    public GameSetup Setup(Chance chance, long seed) => new()
    {
        Seed = seed,
        WaitsForLoading = false,
        IsVeteran = Kind != Player.New,
        Platform = new FakePlatform { Remote = { ["_spineWheelOrLine"] = Picker, ["_popDamage"] = chance.Below(2) } },
        Save = Kind is Player.Veteran or Player.EventPlayer ? save => Advance(save, chance) : null,
        EventSave = Kind == Player.EventPlayer ? save => Advance(save, chance) : null,
        Store = store => Prepare(store, chance),
    };

    private static void Advance(DataGameEvent save, Chance chance)
    {
        (save.CurrentAge, save.BattleCount) = (chance.Below(GameLimits.EventAges), chance.Pick([0, 5, 19, 99]));
        (save.Coin, save.CurrentLevelFoodProduction) = (chance.Pick([0, 5e3f, 1e7f]), chance.Below(40));
        save.CurrentBossHealth = chance.Pick([2e4f, DataGameEvent.FullBossHealth, DataGameEvent.FullBossHealth]);
    }

    private void Advance(DataGame save, Chance chance)
    {
        (save.CurrentTimeline, save.CurrentAge) = (chance.Pick([0, 1, 2, 5, 13, 14]), chance.Pick([0, 1, 2, 3, 4, 5, 5]));
        (save.BattleUnlocked, save.CurrentSubLevelZombieRush) = (chance.Pick([1, 3, 5, 6, 6]), chance.Pick([0, 0, 4, 9]));
        (save.Coin, save.Gem, save.BluePoint) = (chance.Pick([0, 4e3f, 1e9f]), chance.Pick([0, 200, 5e4f]), chance.Pick([0, 30, 5e3f]));
        (save.TicketRewardAds, save.CurrentLevelFoodProduction) = (PrefersAds ? 0 : chance.Below(20), chance.Below(60));
        save.CurrentMission = chance.Below(GameLimits.DailyMissions);
        var cards = Content.GameContent.Standard.Records.CardDataHolder.ListCardData.Count;
        save.DataCards = [.. Enumerable.Range(cards - chance.Below(cards + 1), cards).Where(id => id < cards)
            .Select(id => new DataCard { ID = id, Level = chance.Below(DataCard.MaxLevel + 1), Piece = chance.Below(11) })];
        save.AmountSlotCardUnlock = chance.Pick([2, 5, DataGame.CardSlots]);
        save.CurrentCardSlot = [.. save.DataCards.TakeLast(chance.Below(save.AmountSlotCardUnlock + 1)).Select(card => card.ID)];
        if (chance.CoinFlip())
        {
            save.DataSkills = [.. Enum.GetValues<ActiveSkill>()
                .Select(skill => new DataSkill { ID = (int)skill, Level = chance.Below(DataSkill.MaxLevel + 1) })];
            save.CurrentSkillSlot = [chance.Pick(save.DataSkills).ID];
        }
    }

    // A beginner has the first offers, the missions and the shop's lesson still to come.
    private void Prepare(Preferences store, Chance chance)
    {
        if (Kind == Player.Beginner)
        {
            GameSetup.AtShopTutorial(store);
            store.SetInt(PreferenceKeys.BattleBeginner, 2 + chance.Below(5));
            store.SetInt(PreferenceKeys.Rated, 0);
        }
        else if (Kind != Player.New)
        {
            store.SetInt(PreferenceKeys.AbleUpgradeTimeline, chance.Below(2));
        }
    }
}
