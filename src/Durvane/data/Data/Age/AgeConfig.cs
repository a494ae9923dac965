namespace Durvane;

/// <summary>An age as it is played in one timeline. Its units and their food costs go by <see cref="UnitOrder"/>.</summary>
public sealed record AgeConfig(
    string Name,
    string Description,
    IReadOnlyList<UnitConfig> Units,
    Model EnvironmentPrefab,
    Model CastleIngamePrefab,
    IReadOnlyList<float> FoodProduceEntity,
    AudioClip SoundBackground)
{
    /// <summary>The castle of the age's preview.</summary>
    public Model CastlePrefab => CastleIngamePrefab;

    public Color PlayerUnitColor => TeamMaterials.Own.BaseColor;

    public Color EnemyUnitColor => TeamMaterials.Enemy.BaseColor;
}
