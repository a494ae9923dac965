namespace Durvane;

/// <summary>All that is laid out for the battle controller before the game starts.</summary>
public sealed class Battlefield
{
    public required Castle OwnCastle { get; init; }

    public required Castle EnemyCastle { get; init; }

    /// <summary>By battle number, from 0.</summary>
    public required IReadOnlyList<GameScenario> Scenario { get; init; }

    /// <summary>By zombie-rush stage.</summary>
    public required IReadOnlyList<GameScenario> ScenarioDungeon { get; init; }

    public required SpawnPoints PointAppearOwn { get; init; }

    public required SpawnPoints PointAppearEnemy { get; init; }

    public required IReadOnlyList<Vector3> RandomPointAppearEnemyDungeon { get; init; }

    public required Vector3 PointAppearBoss { get; init; }

    public required EntityFactory OwnEntityFactory { get; init; }

    public required EntityFactory EnemyEntityFactory { get; init; }

    public required WarFactory WarFactory { get; init; }

    /// <summary>The ground and the walls of each <see cref="BattleType"/>.</summary>
    public required IReadOnlyList<Node> Bounds { get; init; }

    public required Model EnvironmentDungeon { get; init; }
}
