namespace Durvane;

/// <summary>A skill's texts and icon. The effect text is a format that takes <see cref="ValueAt"/>.</summary>
public sealed record ActiveSkillsConfig(ActiveSkill SkillId, string Name, string Description, Sprite Icon, string EffectText)
{
    /// <summary>The skill's strength at a level: seconds for Freeze and GodShield, a multiplier for the others.</summary>
    public float ValueAt(int level) => SkillId switch
    {
        ActiveSkill.Meteorite => 1.3f + 0.04f * (level + 1),
        ActiveSkill.Freeze => 0.5f * (level + 1),
        ActiveSkill.Stronger => 1.5f + 0.08f * (level + 1),
        ActiveSkill.SpeedUp => 1.1f + 0.01f * (level + 1),
        ActiveSkill.GodShield => 0.5f + 0.1f * (level + 1),
        _ => 0,
    };
}
