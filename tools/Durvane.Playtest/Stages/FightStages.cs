/*
 * Plays campaign fights for a set time, or to a victory or defeat, and holds on the screen
 * reached. Equip and BuyEverything prepare the save for the long fights, while Result forces the
 * outcome and picks the result screen's style through a remote setting.
 */
namespace Durvane.Playtest;

/// <summary>A campaign battle's screens, from the opening flourish to the results.</summary>
internal static class FightStages
{
    /// <summary>
    /// Order matters: the index is the style number sent to the game, so "line" gives victory-line
    /// and defeat-line the value 1. Inserting a name shifts those after it.
    /// </summary>
    private static readonly string[] Pickers = ["wheel", "line", "fixed"];

    public static IEnumerable<Stage> All =>
    [
        new("fight", () => TestGame.Start(Equip).BeginFight().SendUnitsFor(21)),
        new("fight-no-banner", () => TestGame.Start(BuyEverything).BeginFight().Tap("Boost").Tap("Skill 3").SendUnitsFor(14)),
        new("fight-begin", () => TestGame.StartNew().BeginFight()),
        new("victory-rich", () => TestGame.Start().FightToResult(victory: true, coins: 288_880_000).Wait(3.6f)),
        .. Pickers.Select((picker, style) => new Stage($"victory-{picker}", () => Result(victory: true, style))),
        .. Pickers.Select((picker, style) => new Stage($"defeat-{picker}", () => Result(victory: false, style))),
    ];

    private static void Equip(DataGame save)
    {
        (save.CharacterSecondUnlocked, save.CharacterThirdUnlocked, save.CurrentLevelFoodProduction) = (true, true, 30);
        (save.CurrentTimeline, save.CurrentAge, save.BattleUnlocked, save.CurrentLevelCastleHealth) = (5, 3, 3, 30);
        // Set before DataSkills, which is built from these slots so that each equipped skill is
        // also an owned one.
        save.CurrentSkillSlot = [(int)ActiveSkill.Meteorite, (int)ActiveSkill.Freeze, (int)ActiveSkill.GodShield];
        save.DataSkills = [.. save.CurrentSkillSlot.Select(id => new DataSkill { ID = id })];
    }

    private static void BuyEverything(DataGame save)
    {
        Equip(save);
        (save.NoAds, save.TicketRewardAds) = (true, 5);
    }

    /// <summary>
    /// The style has to be in the fake platform's remote values when the game starts, so each
    /// result stage starts its own game.
    /// </summary>
    private static TestGame Result(bool victory, int style) =>
        TestGame.Start(new GameSetup { Platform = new FakePlatform { Remote = { ["_spineWheelOrLine"] = style } } })
            .FightToResult(victory, coins: 1_240).Wait(3.6f);
}
