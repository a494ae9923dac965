namespace Durvane;

public partial class Entity
{
    private const float CastleReach = 0.3f;
    private const float CastleFeeler = 0.1f;

    private TargetPoint? _target;

    /// <summary>The verdict of the last reach test: true to walk, false to stand.</summary>
    private bool _ableMove;

    /// <summary>What it is after, as long as that exists.</summary>
    protected TargetPoint? Target => _target is { IsDestroyed: false } ? _target : null;

    public void SetTargetPoint(TargetPoint? target) => _target = target;

    public void EnabledMove() => (_ableMove, _isValidTarget) = (true, true);

    public void DisabledMove() => _ableMove = false;

    /// <summary>At the moment of a hit: replaces a target that has died, and gives the target if it is in reach.</summary>
    protected TargetPoint? ConfirmTarget()
    {
        if (Target is null or { Entity.IsDead: true })
        {
            AcquireTargetEntity(out _target, OpposingSide);
        }

        return TrackTargetEntity(_target) ? _target : null;
    }

    /// <summary>The nearest foe, unless the opposing castle is right ahead or is the only thing in reach.</summary>
    private bool AcquireTargetEntity(out TargetPoint? target, TypeEntity side)
    {
        var isOwn = _typeEntity == TypeEntity.Own;
        var nearest = TargetPoint.GetBuffered(GetModelPosition(), side);
        var castle = isOwn && Game.DungeonBattle ? null : (isOwn ? Game.EnemyCastle : Game.OwnCastle).GetMyTargetPoint();
        var prefersCastle = nearest is null || (!Game.DungeonBattle
            && (FacesWall(isOwn ? BattleLayers.EnemyCastle : BattleLayers.OwnCastle)
                || (!TrackTargetEntity(nearest) && TrackTargetEntity(castle))));
        target = IsDestroyed ? null : prefersCastle ? castle : nearest;
        return target is not null;
    }

    private bool FacesWall(int castleLayer) => Scene.Physics.Raycast(
        GetModelPosition(), Vector3.Transform(Vector3.UnitZ, LocalRotation), BodySize + CastleFeeler, castleLayer, out _);

    /// <summary>Whether the target is in reach. A valid target also settles whether the unit walks.</summary>
    private bool TrackTargetEntity(TargetPoint? target)
    {
        var stage = 0;
        try
        {
            if (target is not { IsDestroyed: false, Entity.ValidTarget: true })
            {
                return false;
            }

            stage = 2;
            var apart = (GetModelPosition() - target.Place).Flat();
            var isCastle = target.Entity._typeEntity == TypeEntity.Castle;
            stage = 3;
            var reach = Stats.AttackRange + BodySize * LocalScale.X
                + (isCastle ? CastleReach : target.Entity.BodySize * LocalScale.X);
            // In the middle of the lane a castle counts a step further toward the enemy's end: nearer to the player's units.
            apart.Z += isCastle && MathF.Abs(apart.X) < 0.6f ? 1 : 0;
            _ableMove = apart.LengthSquared() > reach * reach;
        }
        catch (Exception fault)
        {
            CrashlyticsUtils.LogException(
                new CustomException(fault.Message, fault.StackTrace, $" at Entity.TrackTargetEntity in STAGE {stage}"));
            _ableMove = true;
        }

        return !_ableMove;
    }
}
