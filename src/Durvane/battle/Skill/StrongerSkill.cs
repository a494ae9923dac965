namespace Durvane;

/// <summary>The player's units hit harder for the rest of the battle.</summary>
public sealed class StrongerSkill(AuraTemplate aura) : AuraSkill(aura)
{
    protected override void Affect(Entity unit, bool active) => unit.SetActiveBuffDamageRealTime(active, Strength);
}
