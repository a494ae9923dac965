/*
 * Hands out the battle's short-lived objects. Take serves the pooled kinds, making a pool for a
 * template on first use and telling the entity which pool it belongs to. Create serves skills and
 * death remnants, which are built anew on each call. The caller still has to initialize what it
 * gets.
 */
namespace Durvane;

/// <summary>Makes projectiles, effects and coins, which it pools by template, and skills, which it doesn't.</summary>
public sealed class WarFactory(
    IReadOnlyList<ArtifactTemplate> artifactEntityPrefabs,
    IReadOnlyList<EffectTemplate> effectEntityPrefabs,
    IReadOnlyList<Func<Skill>> skillPrefabs,
    CoinTemplate coinFallPrefab,
    Func<InstanceVisualEntity> instanceVisualEntity) : GameObjectFactory("War")
{
    /// <summary>
    /// Positions in effectEntityPrefabs, so reordering that list changes which effect these show.
    /// </summary>
    public const int DeathEffect = 0;
    public const int MeteorEffect = 8;

    private readonly ObjectPool<ArtifactEntity>?[] _poolArtifactEntities =
        new ObjectPool<ArtifactEntity>[artifactEntityPrefabs.Count];
    private readonly ObjectPool<EffectEntity>?[] _poolEffectEntities = new ObjectPool<EffectEntity>[effectEntityPrefabs.Count];
    private ObjectPool<CoinFall>? _poolCoinFall;

    /// <summary>
    /// Each read takes a coin from the pool, so keep the result rather than reading it twice.
    /// </summary>
    public CoinFall CoinFall => Take(ref _poolCoinFall, coinFallPrefab, static template => new CoinFall(template));

    public InstanceVisualEntity Die => Create(instanceVisualEntity());

    public ArtifactEntity ArtifactEntity(int index) =>
        Take(ref _poolArtifactEntities[index], artifactEntityPrefabs[index], static template => new ArtifactEntity(template));

    public EffectEntity EffectEntity(int index) =>
        Take(ref _poolEffectEntities[index], effectEntityPrefabs[index], static template => new EffectEntity(template));

    public Skill Skill(int index) => Create(skillPrefabs[index]());

    /// <summary>
    /// Destroys the entity outright, even a pooled one; it does not go back to its pool.
    /// </summary>
    public void Reclaim(WarEntity entity) => entity.Destroy();

    private static ObjectPool<T> NewPool<TTemplate, T>(TTemplate template, Func<TTemplate, T> create)
        where T : Node =>
        new(() => create(template), item => item.Active = true, item => item.Active = false, item => item.Destroy());

    private T Create<T>(T entity)
        where T : WarEntity
    {
        entity.OriginFactory = this;
        return CreateGameObjectInstance(entity);
    }

    /// <summary>
    /// The pool is passed by reference so that the one made here stays in its field or array slot
    /// for the next call.
    /// </summary>
    private T Take<TTemplate, T>(ref ObjectPool<T>? pool, TTemplate template, Func<TTemplate, T> create)
        where T : PooledWarEntity<T>
    {
        var entity = CreateGameObjectInstanceByPool(pool ??= NewPool(template, create));
        entity.SetPool(pool);
        entity.OriginFactory ??= this;
        return entity;
    }
}
