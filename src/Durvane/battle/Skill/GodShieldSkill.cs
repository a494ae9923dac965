namespace Durvane;

/// <summary>Keeps the player's units from harm for a while.</summary>
public sealed class GodShieldSkill(AuraTemplate aura) : AuraSkill(aura)
{
    protected override bool IsOver => TimeCount >= Strength;

    protected override void Affect(Entity unit, bool active) => unit.SetActiveGodShield(active);
}
