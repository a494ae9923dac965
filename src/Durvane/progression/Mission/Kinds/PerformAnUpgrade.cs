/*
 * Counts one step for each upgrade event heard between LoadMission and UnloadMission, whichever
 * upgrade was bought.
 */
namespace Durvane.Mission;

/// <summary>Buy food or castle levels.</summary>
public sealed class PerformAnUpgrade : DailyMission
{
    public override Sprite Icon => Icons.Up;

    public override void LoadMission() => Events.EventOnPerformAnUpgrade.AddListener(CountOne);

    public override void UnloadMission() => Events.EventOnPerformAnUpgrade.RemoveListener(CountOne);
}
