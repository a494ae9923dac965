namespace Durvane.Playtest;

/// <summary>Sets up fights on the battlefield directly, with no food to pay and no screen in between.</summary>
public static class Skirmish
{
    /// <summary>More health than any test's blows add up to.</summary>
    public const float Immortal = 1e7f;

    private static Game Battle => SceneReferences.Game;

    public static TestGame StartBattle(this TestGame game, BattleType type = BattleType.Default, int scenario = 0)
    {
        Battle.SetupIndexScenario(scenario);
        Battle.PlayGame(type);
        Battle.UpdateCastleVisual();
        return game;
    }

    /// <summary>Cancels the wait for the first wave or the boss, so that they never come.</summary>
    public static TestGame HoldBackWaves(this TestGame game)
    {
        Battle.StopRoutines();
        return game;
    }

    /// <summary>Sends a unit, from its spawn point or the given place.</summary>
    public static Entity Send(TypeEntity side, UnitOrder order, Vector2? place = null, float? health = null)
    {
        if (side == TypeEntity.Own)
        {
            Battle.InstantiateOwn(order);
        }
        else
        {
            Battle.InstantiateEnemy(Battle.EnemyEntityFactory, order);
        }

        var unit = (side == TypeEntity.Own ? Battle.OwnEntities : Battle.EnemyEntities)[^1];
        unit.Position = place is { } spot ? new Vector3(spot.X, 0, spot.Y) : unit.Position;
        return health is { } points ? unit.WithHealth(points) : unit;
    }

    /// <summary>Draws up ranks that face the middle, the first at <paramref name="front"/>. S, M and L stand for the slots.</summary>
    public static List<Entity> DrawUp(
        TypeEntity side, string units, float front, int abreast = 4, float spacing = 1.4f, float? health = null) =>
    [
        .. units.Select((slot, i) => Send(
            side,
            (UnitOrder)"SML".IndexOf(slot),
            new Vector2(i % abreast - (abreast - 1) / 2f, i / abreast * (side == TypeEntity.Own ? -1 : 1)) * spacing
                + new Vector2(0, front),
            health)),
    ];

    public static Entity WithHealth(this Entity unit, float health)
    {
        unit.Stats.InitiationHealthPoint = unit.Stats.CurrentHealthPoint = health;
        return unit;
    }

    /// <summary>Casts a skill, which the player must own.</summary>
    public static TestGame Cast(this TestGame game, ActiveSkill skill)
    {
        Battle.InstantiateSkill((int)skill).Initialize((int)skill);
        return game;
    }

    public static List<DataSkill> AllSkills(int level) =>
        [.. Enum.GetValues<ActiveSkill>().Select(skill => new DataSkill { ID = (int)skill, Level = level })];
}
