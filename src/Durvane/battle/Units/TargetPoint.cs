using System.Runtime.InteropServices;

namespace Durvane;

/// <summary>The point of a unit or castle at which others aim, and the battle's two searches for units.</summary>
public sealed class TargetPoint(Entity entity) : Node
{
    public Entity Entity { get; } = entity;

    /// <summary>Its position, worked out quickly: a unit's lies at its feet, and a castle never turns.</summary>
    public Vector3 Place => Entity.GetModelPosition() + LocalPosition;

    /// <summary>The nearest valid unit of a side; the earlier of two as near, and the first if none is valid.</summary>
    public static TargetPoint? GetBuffered(Vector3 position, TypeEntity side)
    {
        var units = UnitsOf(side);
        var (nearest, least) = (units.IsEmpty ? null : units[0], float.MaxValue);
        foreach (var unit in units)
        {
            var distance = Vector3.DistanceSquared(unit.GetModelPosition(), position);
            if (distance < least && unit.ValidTarget)
            {
                (nearest, least) = (unit, distance);
            }
        }

        return nearest?.GetMyTargetPoint();
    }

    /// <summary>Every valid unit of a side that is closer than <paramref name="range"/>, in list order.</summary>
    public static TargetPoint[] GetBufferedInRange(Vector3 position, TypeEntity side, float range)
    {
        var found = new List<TargetPoint>();
        foreach (var unit in UnitsOf(side))
        {
            if (unit.ValidTarget && Vector3.Distance(unit.GetModelPosition(), position) < range
                && unit.GetMyTargetPoint() is { } point)
            {
                found.Add(point);
            }
        }

        return [.. found];
    }

    private static ReadOnlySpan<Entity> UnitsOf(TypeEntity side) => side switch
    {
        TypeEntity.Own => CollectionsMarshal.AsSpan(SceneReferences.Game.OwnEntities),
        TypeEntity.Enemy => CollectionsMarshal.AsSpan(SceneReferences.Game.EnemyEntities),
        _ => [],
    };
}
