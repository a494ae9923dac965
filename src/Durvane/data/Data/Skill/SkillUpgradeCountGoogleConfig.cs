namespace Durvane;

/// <summary>By level, the pieces that a skill spends to reach it.</summary>
public sealed record SkillUpgradeCountGoogleConfig(IReadOnlyList<UpgradeCountData> UpgradeCountPerLevel);
