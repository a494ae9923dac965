/*
 * Replaces the direct hit of the base unit with a projectile: the clip's event calls ApplyAttack,
 * which confirms the target and launches a shot that carries the blow.
 */
namespace Durvane;

/// <summary>A ranged unit. It keeps turning toward its target while it attacks.</summary>
public sealed class EntityArcher(UnitTemplate template) : Entity(template)
{
    public override void ApplyAttack()
    {
        if (Cheating.GetDebugGame())
        {
            Log.Info($"Launch  , Target is null {Target is null}");
        }

        // With no target in reach there is neither shot nor sound, while the base plays its sound
        // regardless.
        if (ConfirmTarget() is { } target)
        {
            PlaySound(Template.AttackSound);
            Launch(target);
        }
    }

    protected override void PerformAttack() => StartAttackClip();

    private void Launch(TargetPoint target)
    {
        var index = Template.NonEntity.ArtifactIndex;
        var shot = Template.UseArtifactDebug ? Cheating.SpawnArtifact(index) : Game.InstantiateArtifact(index);
        // Blow is worked out at launch, so a buff that changes during the flight doesn't alter its
        // damage.
        shot.Initialize(ToWorld(Template.AttackPoint), target, Blow, Template.NonEntity.EffectHitIndex);
    }
}
