/*
 * Opens the upgrade tab on saves that differ in coins, age and unlocks, going on to an evolution
 * in one stage.
 */
namespace Durvane.Playtest;

internal static class UpgradeStages
{
    public static IEnumerable<Stage> All =>
    [
        new("upgrade", () => Open(save => (save.Coin, save.CurrentLevelFoodProduction) = (180, 7))),
        new("upgrade-no-banner", () => Open(save =>
            (save.NoAds, save.Coin, save.CurrentAge, save.CharacterSecondUnlocked) = (true, 2.35e7f, 4, true))),
        new("upgrade-ages", () => Open(save => (save.Coin, save.CurrentAge) = (31000, 1)).Tap("Evolve").Wait(2.2f)),
        new("upgrade-travel", () => Open(save => (save.CurrentAge, save.BattleUnlocked) = (5, 6))),
    ];

    /// <summary>
    /// AbleUpgradeTimeline is stored for each of these stages, though just upgrade-travel sets both
    /// the age and the unlocked battles.
    /// </summary>
    private static TestGame Open(Action<DataGame> save) => TestGame
        .Start(new GameSetup { Save = save, Store = store => store.SetInt(PreferenceKeys.AbleUpgradeTimeline, 1) })
        .Tap("Upgrade tab").Wait(0.4f);
}
