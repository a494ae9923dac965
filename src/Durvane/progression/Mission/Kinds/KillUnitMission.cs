/*
 * Counts kills reported by the game's kill event, either of every unit or only of the slot set in
 * KillUnit.
 */
namespace Durvane.Mission;

/// <summary>Defeat enemies.</summary>
public sealed class KillUnitMission : DailyMission
{
    public const int AnyUnit = -1;

    /// <summary>The <see cref="UnitOrder"/> that counts, or <see cref="AnyUnit"/>.</summary>
    public int KillUnit { get; init; } = AnyUnit;

    public override Sprite Icon => Icons.Swords;

    public override void LoadMission() => Events.EventOnKillUnit.AddListener(OnKill);

    public override void UnloadMission() => Events.EventOnKillUnit.RemoveListener(OnKill);

    /// <summary>
    /// Rises by 3 with each age: 5 kills at age 0, 8 at age 1, 11 at age 2.
    /// </summary>
    protected override float ComputeTarget() => 3 * Data.CurrentAge + 5;

    private void OnKill(UnitOrder order)
    {
        if (KillUnit == AnyUnit || KillUnit == (int)order)
        {
            CountOne();
        }
    }
}
