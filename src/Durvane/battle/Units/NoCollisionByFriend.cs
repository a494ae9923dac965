/*
 * Keeps a unit's list of touching friends current: the start of a contact adds the other unit and
 * its end removes it. Advance and HoldGround read that list.
 */
namespace Durvane;

/// <summary>Tells a unit which of its friends are touching it.</summary>
public sealed class NoCollisionByFriend(Entity myEntity, float radius) : Trigger(radius)
{
    private readonly Entity _myEntity = myEntity;

    protected override void OnContactBegin(Trigger other)
    {
        if (FriendBehind(other) is { } friend)
        {
            _myEntity.AddingPushEntity(friend);
        }
    }

    protected override void OnContactEnd(Trigger other)
    {
        if (FriendBehind(other) is { } friend)
        {
            _myEntity.RemovePushEntity(friend);
        }
    }

    /// <summary>
    /// Gives null for other kinds of trigger and for foes. Sides are compared at the moment of
    /// contact, so both units need theirs set by then.
    /// </summary>
    private Entity? FriendBehind(Trigger other) =>
        other is NoCollisionByFriend { _myEntity: var unit } && unit.GetTypeEntity() == _myEntity.GetTypeEntity() ? unit : null;
}
