namespace Durvane;

/// <summary>The skills, by <see cref="ActiveSkill"/>.</summary>
public sealed record ScriptableActiveSkillsConfig(IReadOnlyList<ActiveSkillsConfig> ActiveSkills);
