/*
 * Counts only spawns of the slot in UnitType, and puts the name of the unit now in that slot on
 * the banner. The mission manager's update calls OnUpdate on the running mission, which keeps that
 * name current.
 */
namespace Durvane.Mission;

/// <summary>Send units of one slot into battle.</summary>
public sealed class SpawnUnitSpecificMission : DailyMission
{
    private UnitConfig? _namedUnit;

    public UnitOrder UnitType { get; init; }

    public override Sprite Icon => Icons.GodShield;

    protected override string DisplayName => $"{NameMission} {Unit.UnitName}";

    private UnitConfig Unit =>
        SceneReferences.ScriptTableObjectReference.AgesOf(Data.CurrentTimeline)[Data.CurrentAge].Units[(int)UnitType];

    // Evolving puts another unit in the slot.
    public override void OnUpdate()
    {
        // Compares with the unit last named, so the banner's text is rebuilt only when the slot's
        // unit changes, not at every update.
        if (!ReferenceEquals(_namedUnit, Unit))
        {
            _namedUnit = Unit;
            Banner?.UpdateNameMission(DisplayName);
        }
    }

    public override void LoadMission() => Events.EventOnSpawnUnit.AddListener(OnSpawn);

    public override void UnloadMission() => Events.EventOnSpawnUnit.RemoveListener(OnSpawn);

    private void OnSpawn(UnitOrder order)
    {
        if (order == UnitType)
        {
            CountOne();
        }
    }
}
