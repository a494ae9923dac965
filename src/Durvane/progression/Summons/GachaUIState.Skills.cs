/*
 * Shows the owned skills as tiles and keeps them in step with the equip slots. UpdateSkillContent
 * refills the list and is needed when a skill is added; ReloadSkillContent refreshes just the
 * tiles already there.
 */
namespace Durvane;

public sealed partial class GachaUIState
{
    private readonly List<SkillBox> _skills = [];

    public void OpenUpdateSkill(int idSkill, DataSkill dataSkill)
    {
        _updateSkillPopup.Open();
        _updateSkillPopup.Init(idSkill, dataSkill);
    }

    public void UpdateSkillContent()
    {
        // A skill's ID is also its index in _skillConfigs.
        _skillPage.Fill(_skills, Store.GetAllDataSkill(), () => new SkillBox(this), (tile, skill) =>
            tile.Init(skill.ID, skill, _skillConfigs[skill.ID]));
        _skillPage.Heading.Colored(Theme.Muted).Text = $"Collection {_skills.Count}/{_skillConfigs.Count}";
    }

    public void UpdateSkillSlot()
    {
        Array.ForEach(_slotSkills, slot => slot.Refresh());
        ReloadSkillContent();
    }

    public void ReloadSkillContent() => _skills.ForEach(skill => skill.Reload());
}
