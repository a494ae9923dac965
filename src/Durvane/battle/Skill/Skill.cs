namespace Durvane;

/// <summary>One cast of a skill. All that it shows hangs beneath it and goes when it does.</summary>
public class Skill : WarEntity
{
    public virtual void Initialize(int idSkill)
    {
    }

    /// <summary>The skill's seconds or multiplier at the player's level.</summary>
    protected static float StrengthOf(int idSkill) => SceneReferences.ScriptTableObjectReference.ScriptableActiveSkillsConfig
        .ActiveSkills[idSkill].ValueAt(SceneReferences.DataManager.GetDataSkill(idSkill).Level);
}
