/*
 * Describes a daily mission as data and makes the matching mission object from it. Check holds the
 * rules on which goal takes a target or a unit, and Create picks the class by goal and unit.
 * Create checks nothing itself, so Check has to come first.
 */
using Durvane.Mission;

namespace Durvane.Content;

/// <summary>One daily mission. Only spawning and upgrading take a target; the other goals grow with the player.</summary>
internal sealed record MissionSheet(MissionSheet.MissionGoal Goal, string Name, int Gems, int Target = 0, UnitOrder? Unit = null)
{
    public enum MissionGoal
    {
        CollectCoins,
        KillUnits,
        ProduceFood,
        SpawnUnits,
        Upgrade,
    }

    public void Check(ContentFile file, string field)
    {
        file.Require(Enum.IsDefined(Goal), $"{field}.{nameof(Goal)}", "is not a goal");
        file.RequirePositive(Gems, $"{field}.{nameof(Gems)}");
        if (Goal is MissionGoal.SpawnUnits or MissionGoal.Upgrade)
        {
            file.RequirePositive(Target, $"{field}.{nameof(Target)}");
        }
        else
        {
            // Create does not pass Target on for these goals, so a number here would have no
            // effect.
            file.Require(Target == 0, $"{field}.{nameof(Target)}", "is worked out by the game for this goal");
        }

        var takesUnit = Goal is MissionGoal.KillUnits or MissionGoal.SpawnUnits;
        // A missing unit fits every goal: KillUnits without one passes and becomes AnyUnit. A
        // given unit must be defined and go with killing or spawning, so Upgrade with a unit
        // fails.
        file.Require(Unit is not { } unit || (takesUnit && Enum.IsDefined(unit)), $"{field}.{nameof(Unit)}", "does not fit this goal");
    }

    /// <summary>
    /// The arm for spawning a given unit must stand before the one for any unit, which would match
    /// both.
    /// </summary>
    public Mission.Mission Create(int id) => (Goal, Unit) switch
    {
        (MissionGoal.CollectCoins, _) => new CollectionCoin { ID = id, NameMission = Name, GemReward = Gems },
        (MissionGoal.ProduceFood, _) => new ProduceFoodMission { ID = id, NameMission = Name, GemReward = Gems },
        (MissionGoal.KillUnits, _) =>
            new KillUnitMission { ID = id, NameMission = Name, GemReward = Gems, KillUnit = (int?)Unit ?? KillUnitMission.AnyUnit },
        (MissionGoal.SpawnUnits, { } unit) =>
            new SpawnUnitSpecificMission { ID = id, NameMission = Name, GemReward = Gems, TargetOfMission = Target, UnitType = unit },
        (MissionGoal.SpawnUnits, _) =>
            new SpawnUnitAnyMission { ID = id, NameMission = Name, GemReward = Gems, TargetOfMission = Target },
        _ => new PerformAnUpgrade { ID = id, NameMission = Name, GemReward = Gems, TargetOfMission = Target },
    };
}
