/*
 * Builds units from templates and places them under the factory's node. Each path ends in Adopt,
 * which records the factory on the unit before adding it to the scene. Get looks up a preset by
 * order first, while the GetByPrefab methods take the template directly.
 */
using Durvane.Boss;

namespace Durvane;

/// <summary>Makes units, which are never pooled. In play their templates come from the ages, not from the three presets.</summary>
public sealed class EntityFactory(string name, params IReadOnlyList<EntityFactory.EnemyConfig> presets) : GameObjectFactory(name)
{
    public Entity GetByPrefab(UnitTemplate template) =>
        Adopt(template.Category == UnitCategory.Range ? new EntityArcher(template) : new Entity(template));

    public Entity GetByPrefab(BossTemplate template) => Adopt(new Zuviduvuv(template));

    public Entity Get(UnitOrder order) =>
        GetByPrefab((GetConfig(order) ?? throw new ArgumentOutOfRangeException(nameof(order))).Prefab);

    /// <summary>
    /// Gives null for an order beyond the presets, which Get turns into an exception.
    /// </summary>
    public EnemyConfig? GetConfig(UnitOrder order) => presets.ElementAtOrDefault((int)order);

    /// <summary>
    /// Destroys the unit, as there is no pool to return it to.
    /// </summary>
    public void Reclaim(Entity entity) => entity.Destroy();

    private Entity Adopt(Entity unit)
    {
        unit.OriginFactory = this;
        return CreateGameObjectInstance(unit);
    }

    public sealed record EnemyConfig(UnitTemplate Prefab)
    {
        public FloatRange Scale { get; init; } = new(1);

        public FloatRange Speed { get; init; } = new(1);

        public FloatRange PathOffset { get; init; } = new(0);

        public FloatRange Health { get; init; } = new(100);
    }
}
