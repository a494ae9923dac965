namespace Durvane;

/// <summary>A zombie-rush stage, counted from 0 through all levels.</summary>
public readonly record struct RushStage(int Index)
{
    /// <summary>The bracket, from 0.</summary>
    public int Level => Index / GameLimits.ZombieRushStages;

    /// <summary>The scenario within the level, from 0.</summary>
    public int SubLevel => Index % GameLimits.ZombieRushStages;

    public float GemReward => MathF.Ceiling(50 + (Index - 1) * 0.5f);

    public static RushStage Of(int level, int subLevel) => new(subLevel + level * GameLimits.ZombieRushStages);

    public static RushStage Furthest(DataGame data) => Of(data.CurrentLevelZombieRush, data.CurrentSubLevelZombieRush);

    public override string ToString() => $"{Level + 1}-{SubLevel + 1}";
}
