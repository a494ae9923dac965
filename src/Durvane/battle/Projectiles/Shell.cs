/*
 * Flies at a fixed pace along x toward where its target stands now, while its height runs from the
 * launch height to the aim height given at launch, plus an arc. GameUpdate answers false when the
 * target is gone, or once the blow has landed near the aim point. The blow has no splash.
 */
namespace Durvane;

/// <summary>A simple projectile that arcs along x, in the x-y plane.</summary>
public sealed class Shell : WarEntity
{
    private const float Speed = 1.5f;
    private const float ArrivalDistance = 0.2f;

    private Vector3 _launchPoint;
    private Vector3 _targetPointPosition;
    private TargetPoint? _targetPoint;
    private Blow _blow;

    public void Initialize(Vector3 launchPoint, Vector3 targetPoint, float damage, TargetPoint target, Entity source)
    {
        (Position, _launchPoint, _targetPointPosition, _targetPoint) = (launchPoint, launchPoint, targetPoint, target);
        _blow = new Blow(damage, source, Splash: null);
    }

    public override bool GameUpdate()
    {
        if (_targetPoint is not { IsDestroyed: false, Entity: var target })
        {
            return false;
        }

        var (launchX, targetX, step) = (_launchPoint.X, target.Position.X, Speed * Time.Delta);
        var nextX = Position.X + Math.Clamp(targetX - Position.X, -step, step);
        // Progress is the share of the x distance covered. With no distance to cover it counts as
        // complete, which avoids a division by zero.
        var progress = targetX == launchX ? 1 : (nextX - launchX) / (targetX - launchX);
        var baseY = float.Lerp(_launchPoint.Y, _targetPointPosition.Y, Math.Clamp(progress, 0, 1));
        // The arc adds nothing at either end and most at half way: 2 * 0.5 * 0.5 / 1.2, about
        // 0.42.
        var next = new Vector3(nextX, baseY + 2 * progress * (1 - progress) / 1.2f, Position.Z);
        // Must come before Position is overwritten, as the angle is that of the step from the old
        // place to the new.
        Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.Atan2(next.Y - Position.Y, next.X - Position.X));
        Position = next;
        if (Vector3.Distance(next, _targetPointPosition) >= ArrivalDistance)
        {
            return true;
        }

        _blow.Land(next, target);
        return false;
    }
}
