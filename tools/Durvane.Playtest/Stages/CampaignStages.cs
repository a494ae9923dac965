namespace Durvane.Playtest;

internal static class CampaignStages
{
    public static IEnumerable<Stage> All =>
    [
        new("home", () => TestGame.Start()),
    ];
}
