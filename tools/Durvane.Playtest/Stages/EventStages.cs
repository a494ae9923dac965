/*
 * Shows the event from its popup to its battle and upgrades, with Start passing an optional change
 * to the event's own save, separate from the main one. Without a change the event save is left to
 * GameSetup.
 */
namespace Durvane.Playtest;

internal static class EventStages
{
    public static IEnumerable<Stage> All =>
    [
        new("event-popup", () => Start().OpenEventPopup()),
        new("event-quest-list", () => Start(Midway).OpenEventPopup().Tap("Quests")),
        new("event-claim", () => Start(Won).OpenEventPopup()),
        new("event-home", () => Start().EnterEvent()),
        new("event-battle", () => Start(Midway).EnterEvent().BeginFight().SendUnitsFor(21)),
        new("event-upgrade", () => Start(Midway).EnterEvent().Tap("Upgrade tab").Wait(0.5f)),
        new("event-quest", () => Start(Midway).EnterEvent().Tap("Upgrade tab").Wait(0.5f).Tap("Unlock unit 3").Wait(0.55f)),
    ];

    private static TestGame Start(Action<DataGameEvent>? save = null) => TestGame.Start(new GameSetup { EventSave = save });

    /// <summary>
    /// Partway through: the boss still has health and one quest status is set.
    /// </summary>
    private static void Midway(DataGameEvent save)
    {
        (save.Coin, save.CharacterSecondUnlocked, save.QuestStatus) = (1_500, true, [1]);
        (save.BattleCount, save.PlayerScore, save.CurrentBossHealth) = (6, 2_400, 289_000);
    }

    /// <summary>
    /// Boss health of 0 is what sets this save apart for the claim stage.
    /// </summary>
    private static void Won(DataGameEvent save) => (save.BattleCount, save.PlayerScore, save.CurrentBossHealth) = (30, 152_400, 0);
}
