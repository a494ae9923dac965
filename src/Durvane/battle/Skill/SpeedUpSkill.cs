namespace Durvane;

/// <summary>The player's units attack faster for the rest of the battle.</summary>
public sealed class SpeedUpSkill(AuraTemplate aura) : AuraSkill(aura)
{
    protected override void Affect(Entity unit, bool active) => unit.SetActiveBuffAttackSpeedRealTime(active, Strength);
}
