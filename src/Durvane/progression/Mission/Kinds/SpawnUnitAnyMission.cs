/*
 * Counts each spawn event as one step while loaded.
 */
namespace Durvane.Mission;

/// <summary>Send units of any kind into battle.</summary>
public sealed class SpawnUnitAnyMission : DailyMission
{
    public override Sprite Icon => Icons.GodShield;

    public override void LoadMission() => Events.EventOnSpawnUnit.AddListener(OnSpawn);

    public override void UnloadMission() => Events.EventOnSpawnUnit.RemoveListener(OnSpawn);

    /// <summary>
    /// The event passes the unit's slot, which is dropped because any unit counts.
    /// </summary>
    private void OnSpawn(UnitOrder order) => CountOne();
}
