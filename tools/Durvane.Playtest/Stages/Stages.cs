/*
 * Gathers the stages of each group into one list and looks them up by exact name or by prefix. A
 * lookup that finds nothing throws a StartupException listing the valid names.
 */
using Durvane.Desktop;

namespace Durvane.Playtest;

public static class Stages
{
    /// <summary>
    /// Built once, on first use of the class; a new group of stages can't be found until it is
    /// added here.
    /// </summary>
    public static IReadOnlyList<Stage> All { get; } =
    [
        .. KitStages.All,
        .. ArtStages.All,
        .. BattleStages.All,
        .. CampaignStages.All,
        .. FightStages.All,
        .. TutorialStages.All,
        .. UpgradeStages.All,
        .. CardStages.All,
        .. ShopStages.All,
        .. RushStages.All,
        .. EventStages.All,
        .. ServiceStages.All,
        .. DeveloperStages.All,
    ];

    public static Stage Named(string name) => All.FirstOrDefault(stage => stage.Name == name) ?? throw Unknown(name);

    /// <summary>The stages whose names start with one of the prefixes, or all for none.</summary>
    public static IReadOnlyList<Stage> Matching(string[] prefixes)
    {
        // Only the start of a name counts: "rush" finds rush-run but not battle-rush.
        var stages = All.Where(stage => prefixes.Length == 0 || prefixes.Any(stage.Name.StartsWith)).ToList();
        return stages.Count > 0 ? stages : throw Unknown(string.Join(" ", prefixes));
    }

    private static StartupException Unknown(string name) =>
        new($"There is no stage '{name}'. The stages are: {string.Join(", ", All.Select(stage => stage.Name))}");
}
