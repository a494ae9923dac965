/*
 * Carries a Blow from a launch point to the chest of a target. The constructor builds the visible
 * parts once from the template, and Initialize sets up each flight, since a pooled instance flies
 * many times. GameUpdate then refreshes the aim, moves by the template's MoveType and, on arrival,
 * shows the hit effect and lands the blow. It answers false when the flight is over, and Recycle
 * clears what must not reach the next one.
 */
namespace Durvane;

/// <summary>A projectile. It follows its target, and without one flies on only if it splashes.</summary>
public sealed class ArtifactEntity : PooledWarEntity<ArtifactEntity>
{
    private const float ArrivalDistance = 0.1f;

    // Larger than life, or the eye could not follow it.
    private const float ModelScale = 1.3f;

    private readonly ArtifactTemplate _template;
    private readonly Trail _trail;
    private TargetPoint? _targetPoint;
    private Vector3 _launchPoint;
    /// <summary>
    /// The last known aim. It stays put once the target is gone, which gives a splash blow a place
    /// to land.
    /// </summary>
    private Vector3 _targetPointPosition;
    private Blow _blow;
    private int _effectHitIndex;
    /// <summary>
    /// The share of the flight done for Curve and Cut, where 1 is arrival: at a speed of 2 that
    /// takes half a second. Straight flight goes by distance instead.
    /// </summary>
    private float _timeMove;

    public ArtifactEntity(ArtifactTemplate template)
    {
        _template = template;
        _trail = Add(new Trail(template.Trail.Color, template.Trail.Width, template.Trail.Seconds));
        if (template.Model is { } model)
        {
            Add(new ModelView(model) { ShadowRadius = 0.16f, LocalScale = new Vector3(ModelScale) });
        }

        if (template.Effects.Count > 0)
        {
            Add(new ParticleSystem(template.Effects));
        }
    }

    private Entity? Target => _targetPoint is { IsDestroyed: false } ? _targetPoint.Entity : null;

    public void Initialize(Vector3 launchPoint, TargetPoint target, Blow blow, int effectHitIndex)
    {
        (Position, _launchPoint, _targetPoint, _blow, _effectHitIndex, _timeMove) =
            (launchPoint, launchPoint, target, blow, effectHitIndex, 0);
        _targetPointPosition = Chest(target.Entity);
        Rotation = Geometry.LookRotation(_targetPointPosition - launchPoint);
        if (_template.MoveType == MoveType.LinearRotate)
        {
            // Side-on, so that the spin about z tumbles it toward the target.
            Rotation *= Geometry.Euler(0, -90, 0);
            this.RotateBy(new Vector3(0, 0, -360), _template.RotateTime).Eased(Ease.Linear).Looped();
        }
    }

    public override bool GameUpdate()
    {
        _timeMove += _template.Speed * Time.Delta;
        if (Target is { } target)
        {
            _targetPointPosition = Chest(target);
        }
        else if (_blow.Splash is null)
        {
            // With neither a target nor a splash there is nothing to hit, so the flight ends
            // without effect or damage.
            return false;
        }

        var hasArrived = _template.MoveType switch
        {
            MoveType.Curve => FlyCurve(),
            MoveType.Cut => Cut(),
            _ => FlyStraight(),
        };
        if (hasArrived)
        {
            EffectEntity.Show(_effectHitIndex, _targetPointPosition);
            // Target is looked up afresh and may be null here; the blow then has only the place to
            // work with.
            _blow.Land(_targetPointPosition, Target);
        }

        return !hasArrived;
    }

    public override void Recycle()
    {
        // The spin is an endless tween and would otherwise run on into the next flight.
        this.KillTweens();
        _trail.Clear();
        (_targetPoint, _blow) = (null, default);
        base.Recycle();
    }

    private static Vector3 Chest(Entity unit) => unit.GetModelPosition() + Vector3.UnitY;

    /// <summary>
    /// Moves a point along the straight line and lifts the projectile above it. With the template's
    /// defaults and a level flight of 8 units, the lift is 1.5 at a quarter of the way (0.25 * 4 *
    /// 6/4), 2 at half and 1.5 at three quarters. At the end the distance left is 0, so it comes
    /// down on the target whatever the curve says.
    /// </summary>
    private bool FlyCurve()
    {
        var below = Vector3.Lerp(_launchPoint, _targetPointPosition, MathF.Min(_timeMove, 1));
        var height = _template.CurveMove.At(_timeMove).X * _template.Offset
            * (Vector3.Distance(below, _targetPointPosition) / _template.PercentDistance);
        Position = below + Vector3.UnitY * height;
        Rotation = Geometry.LookRotation(_targetPointPosition - Position);
        return _timeMove >= 1;
    }

    /// <summary>
    /// A target that comes within ArrivalDistance of the launch point is hit before the time is up.
    /// </summary>
    private bool Cut()
    {
        if (_timeMove >= 1)
        {
            Position = _targetPointPosition;
        }

        return IsAtTarget();
    }

    private bool FlyStraight()
    {
        var way = _targetPointPosition - Position;
        // LinearRotate is left out because its rotation belongs to the spin tween.
        if (_template.MoveType == MoveType.Linear)
        {
            Rotation = Geometry.LookRotation(way);
        }

        // The step is capped at the distance left, so a fast projectile cannot overshoot: a step
        // of 0.5 with 0.3 to go moves 0.3.
        Position += way.Normalized() * MathF.Min(way.Length(), _template.Speed * Time.Delta);
        return IsAtTarget();
    }

    private bool IsAtTarget() => Vector3.Distance(Position, _targetPointPosition) < ArrivalDistance;
}
