/*
 * Picks the enemies on the field at the cast for AuraSkill to freeze, and has them released after
 * Strength seconds; later arrivals stay free.
 */
namespace Durvane;

/// <summary>Holds the enemies still for a while.</summary>
public sealed class FreezeSkill(AuraTemplate aura) : AuraSkill(aura)
{
    protected override IEnumerable<Entity> Subjects => SceneReferences.Game.EnemyEntities;

    protected override bool IsOver => TimeCount >= Strength;

    protected override void Affect(Entity unit, bool active) => unit.SetActiveFreeze(active);
}
