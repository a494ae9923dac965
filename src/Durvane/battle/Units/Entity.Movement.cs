/*
 * Moves a unit in each physics step. GameFixedUpdate tests the ground, then picks one behaviour:
 * stand while frozen, rally, advance on the target or hold its ground. The choice between the last
 * two rests on _ableMove, which the targeting code settles, and the _onGround found here decides
 * in GameUpdate whether the unit may be attacked.
 */
namespace Durvane;

public partial class Entity
{
    private const float WalkingTurn = 280;
    private const float StandingTurn = 300;
    private const float FallSpeed = 10;
    private const float RallyRadius = 0.4f;

    // Toward the enemy's end of the lane, whichever side the unit is on.
    private static readonly Vector3 Onward = new(0, 0, 0.2f);

    /// <summary>
    /// The friends now touching this unit, kept up to date by its NoCollisionByFriend trigger.
    /// </summary>
    private readonly List<Entity> _amountEntityPush = new(12);
    private RotationState _rotationState;
    private bool _onGround;

    public override bool GameFixedUpdate()
    {
        // The ray starts 0.2 above the feet, so a drop under 0.3 means that they are less than 0.1
        // above the ground.
        _onGround = Scene.Physics.Raycast(
            GetModelPosition() + Vector3.UnitY * 0.2f, -Vector3.UnitY, 100, BattleLayers.Ground, out var drop)
            && drop < 0.3f;
        if (_freezeEntity)
        {
            Stand();
        }
        else if (Game.DungeonBattle && _typeEntity == TypeEntity.Own && Target is null)
        {
            Rally();
        }
        else if (_ableMove)
        {
            Advance();
        }
        else
        {
            HoldGround();
        }

        // Comes after the movement, because Gait reads the Speed parameter that Walk and Stand
        // set.
        _gait.Follow(_walkSpeed);
        return true;
    }

    public void AddingPushEntity(Entity friend)
    {
        if (!_amountEntityPush.Contains(friend))
        {
            _amountEntityPush.Add(friend);
        }
    }

    public void RemovePushEntity(Entity friend) => _amountEntityPush.SwapRemove(friend);

    /// <summary>With no zombie in sight, the player's units gather in the middle of the field.</summary>
    private void Rally()
    {
        var toMiddle = -GetModelPosition().Flat();
        if (toMiddle.Length() < RallyRadius)
        {
            Stand();
        }
        else
        {
            Walk(toMiddle.Normalized());
        }
    }

    private void Advance()
    {
        if (Target is not { } target)
        {
            return;
        }

        var position = GetModelPosition();
        var toTarget = target.Entity.GetModelPosition() - position;
        var way = toTarget;
        foreach (var friend in _amountEntityPush)
        {
            // The vectors aren't normalized, so distance counts as well as direction: a target 4
            // ahead and a friend 0.5 ahead give 2, which passes. The shift starts from toTarget
            // each time, so several friends still add Onward only once, and their order in the
            // list doesn't matter.
            if (Vector3.Dot(way, friend.GetModelPosition() - position) > 0.99f)
            {
                way = toTarget + Onward;
            }
        }

        Walk(way.Flat().Normalized());
        // Must follow Walk, whose speed limit covers the vertical part too and would otherwise
        // slow the fall.
        _rigidbody.Velocity = _rigidbody.Velocity with { Y = _onGround ? 0 : -FallSpeed };
    }

    private void HoldGround()
    {
        // While friends press on it, the unit keeps its velocity instead of being stopped.
        if (_amountEntityPush.Count == 0)
        {
            Stand();
        }

        if (Target is { } target)
        {
            Turn((target.Place - GetModelPosition()).Flat(), StandingTurn);
        }
    }

    private void Walk(Vector3 direction)
    {
        _rigidbody.AddForce(direction * _rigidbody.Mass * Constant.VALUE_TORQUE);
        var fastest = _walkSpeed * Time.Scale;
        if (_rigidbody.Velocity.Length() > fastest)
        {
            _rigidbody.Velocity = _rigidbody.Velocity.Normalized() * fastest;
        }

        Turn(direction, WalkingTurn);
        Animator.SetFloat(UnitAnimation.Speed, 1);
    }

    private void Stand()
    {
        // Keeps only the vertical part, so a unit in the air goes on falling.
        _rigidbody.Velocity *= Vector3.UnitY;
        Animator.SetFloat(UnitAnimation.Speed, 0);
    }

    private void Turn(Vector3 direction, float degreesPerSecond)
    {
        // A zero direction has no rotation to look along. PerformAttack sets the state to Disable,
        // and OnAttackEnd sets it back to Manual.
        if (direction != Vector3.Zero && _rotationState == RotationState.Manual)
        {
            LocalRotation =
                Geometry.RotateTowards(LocalRotation, Geometry.LookRotation(direction), degreesPerSecond * Clock.FixedDelta);
        }
    }
}
