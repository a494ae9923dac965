namespace Durvane;

/// <summary>One hit, whether struck by hand or carried by a projectile.</summary>
public readonly record struct Blow(float Damage, Entity Source, Splash? Splash)
{
    /// <summary>Hurts the foes round <paramref name="center"/> if it splashes, then the target if there still is one.</summary>
    public void Land(Vector3 center, Entity? target)
    {
        if (Splash is { } splash)
        {
            foreach (var point in TargetPoint.GetBufferedInRange(center, Source.OpposingSide, splash.RangeHit))
            {
                if (point.Entity != target)
                {
                    point.Entity.ApplyDamage(Damage * splash.DamageReduce, Source);
                }
            }
        }

        target?.ApplyDamage(Damage, Source);
    }
}
