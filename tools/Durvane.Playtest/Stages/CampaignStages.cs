/*
 * Starts the game on its loading, home and settings screens, with Hoard and Prosper writing the
 * save that decides which amounts and unlocks the home screen shows.
 */
namespace Durvane.Playtest;

internal static class CampaignStages
{
    public static IEnumerable<Stage> All =>
    [
        new("loading", () => TestGame.Start(new GameSetup { IsVeteran = false, WaitsForLoading = false }).Wait(3.5f)),
        new("home", () => TestGame.Start(Prosper)),
        new("home-no-banner", () => TestGame.Start(save => Prosper(save, noAds: true))),
        new("home-rich", () => TestGame.Start(Hoard)),
        new("home-locked-tab", () => TestGame.StartNew().Tap("Shop tab")),
        new("settings", () => TestGame.Start().Tap("Settings").Wait(0.3f).Tap("Vibration on")),
    ];

    private static void Hoard(DataGame save) =>
        (save.Coin, save.Gem, save.TicketRewardAds, save.BattleUnlocked, save.CurrentAge) = (888_880_000, 888_880, 88_880, 6, 5);

    /// <summary>
    /// Start needs a method taking just the save, and a method group can't fill in a default for
    /// noAds, hence this overload.
    /// </summary>
    private static void Prosper(DataGame save) => Prosper(save, noAds: false);

    private static void Prosper(DataGame save, bool noAds) =>
        (save.Coin, save.Gem, save.TicketRewardAds, save.BattleUnlocked, save.NoAds) = (4_560, 240, 3, 2, noAds);
}
