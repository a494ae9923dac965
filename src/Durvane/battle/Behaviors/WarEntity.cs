namespace Durvane;

/// <summary>Whatever takes part in a battle without being a unit: projectiles, effects, coins and skills.</summary>
public abstract class WarEntity : GameBehavior
{
    public WarFactory? OriginFactory { get; set; }

    public override void Recycle() => OriginFactory?.Reclaim(this);
}
