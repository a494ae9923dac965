namespace Durvane;

// Shots and effects for trying a unit outside a battle. They move only in the Full debug mode.
public sealed partial class Cheating
{
    private readonly GameBehaviorCollection _nonEntity = new();

    /// <summary>The dummy at which units in the sandbox aim.</summary>
    public Entity? TargetEntity { get; init; }

    public static ArtifactEntity SpawnArtifact(int index) => Instance._nonEntity.Add(Battle.WarFactory.ArtifactEntity(index));

    public static EffectEntity SpawnEffect(int index) => Instance._nonEntity.Add(Battle.WarFactory.EffectEntity(index));

    public static EntityFactory GetEntityFactory() => Battle.EnemyEntityFactory;

    public static TargetPoint? GetTargetEntity()
    {
        if (Instance.TargetEntity is null)
        {
            Log.Info("Not Add Target Entity To Object");
        }

        return Instance.TargetEntity?.GetMyTargetPoint();
    }

    private void UpdateSandbox()
    {
        if (DebugMode == DebugMode.Full)
        {
            _nonEntity.GameUpdate();
        }
    }
}
