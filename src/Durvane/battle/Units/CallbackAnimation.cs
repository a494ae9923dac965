/*
 * Turns the named events that an animator fires into calls on one unit. Entity subscribes Receive
 * to its animator and also hands OnAttackEnd to the animator's controller, so the end of an attack
 * can arrive by either path.
 */
namespace Durvane;

/// <summary>Passes the events of a unit's clips on to the unit.</summary>
public sealed class CallbackAnimation(Entity entity)
{
    public void OnAttack() => entity.ApplyAttack();

    public void OnAttackVisualEffect() => entity.OnAttackVisualEffect();

    public void OnAttackEnd() => entity.OnAttackEnd();

    public void Receive(string eventName)
    {
        // A name other than these three is ignored.
        switch (eventName)
        {
            case UnitClips.HitEvent:
                OnAttack();
                break;
            case UnitClips.VisualEffectEvent:
                OnAttackVisualEffect();
                break;
            case UnitClips.EndEvent:
                OnAttackEnd();
                break;
        }
    }
}
