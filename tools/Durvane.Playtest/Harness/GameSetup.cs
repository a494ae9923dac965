using Durvane.Content;

namespace Durvane.Playtest;

/// <summary>What a <see cref="TestGame"/> finds when it is first launched.</summary>
public sealed record GameSetup
{
    /// <summary>False is a first launch. True is a player past the tutorial and the first offers, with every tab open.</summary>
    public bool IsVeteran { get; init; } = true;

    public Action<DataGame>? Save { get; init; }

    public Action<DataGameEvent>? EventSave { get; init; }

    /// <summary>Runs last, so it can overwrite anything.</summary>
    public Action<Preferences>? Store { get; init; }

    /// <summary>What the store's backup holds.</summary>
    public Preferences? Backup { get; init; }

    public FakePlatform Platform { get; init; } = new();

    public GameContent Content { get; init; } = GameContent.Standard;

    public long Seed { get; init; } = 1;

    /// <summary>False stops after the first frame, with the loading overlay still up.</summary>
    public bool WaitsForLoading { get; init; } = true;

    /// <summary>For <see cref="Store"/>: takes a veteran back to where the hand points at the Shop tab.</summary>
    public static void AtShopTutorial(Preferences store)
    {
        store.SetInt(PreferenceKeys.BattleBeginner, 6);
        store.SetInt("ClickShop", (int)StatusTutorial.NotDone);
        store.SetInt("ClickGetFreeCoinRewardAds", (int)StatusTutorial.Lock);
    }

    internal Preferences CreateStore()
    {
        var store = new Preferences();
        if (IsVeteran)
        {
            MakeVeteran(store);
        }

        if (IsVeteran || Save is not null || EventSave is not null)
        {
            var (data, dataEvent) = (DataGame.CreateNew(), DataGameEvent.CreateNew());
            Save?.Invoke(data);
            EventSave?.Invoke(dataEvent);
            store.SetString(PreferenceKeys.DataGame, SaveJson.Write(data));
            store.SetString(PreferenceKeys.DataGameEvent, SaveJson.Write(dataEvent));
        }

        Store?.Invoke(store);
        return store;
    }

    private static void MakeVeteran(Preferences store)
    {
        string[] steps =
        [
            "ClickBattle", "ClickSpawnUnit", "ClickUpgrade", "ClickUpgradeLevel", "GetRewardAfterDoneBattle", "ClickShop",
            "ClickGetFreeCoinRewardAds",
        ];
        Array.ForEach(steps, step => store.SetInt(step, (int)StatusTutorial.Done));
        store.SetInt(PreferenceKeys.BattleBeginner, 20);
        store.SetInt(PreferenceKeys.WinBattleOne, 1);
        store.SetInt(PreferenceKeys.Session, 5);
        store.SetInt(PreferenceKeys.Rated, 4);
    }
}
