/*
 * Checks the skill file and gives two configs: the skills with their texts and icons, and the
 * pieces for each level. Both rest on order: a skill gets its icon by place, and a level is an
 * index into PiecesForLevel.
 */
using System.Text;

namespace Durvane.Content;

internal sealed record SkillSheet(int[] PiecesForLevel, SkillSheet.Texts[] Skills)
{
    /// <summary>
    /// Must follow the order of ActiveSkill. Zip drops a skill that has no icon here, so a new
    /// skill needs one.
    /// </summary>
    private static readonly Sprite[] SkillIcons = [Icons.Meteorite, Icons.Freeze, Icons.Stronger, Icons.SpeedUp, Icons.GodShield];

    public (ScriptableActiveSkillsConfig Skills, SkillUpgradeCountGoogleConfig Pieces) Build(ContentFile file)
    {
        file.RequireCount(PiecesForLevel, DataSkill.MaxLevel + 1, nameof(PiecesForLevel));
        // Unlike the running total of the cards, these counts need not rise: 0, 5, 3 passes.
        file.Require(PiecesForLevel.Skip(1).All(count => count > 0), nameof(PiecesForLevel), "must be above 0 after the first");
        var skills = file.Each(Skills, nameof(Skills), (skill, field) =>
        {
            file.Require(TakesOneValue(skill.EffectText), $"{field}.EffectText", "must be a format with the one placeholder {0}");
            return skill;
        });
        file.Require(skills.Select(skill => skill.SkillId).SequenceEqual(Enum.GetValues<ActiveSkill>()),
            nameof(Skills), $"must be in the order {string.Join(", ", Enum.GetNames<ActiveSkill>())}");
        return (
            new([.. skills.Zip(SkillIcons, (skill, icon) =>
                new ActiveSkillsConfig(skill.SkillId, skill.Name, skill.Description, icon, skill.EffectText))]),
            new([.. PiecesForLevel.Select((count, level) => new UpgradeCountData(level, count))]));
    }

    private static bool TakesOneValue(string format)
    {
        try
        {
            // The count is the highest index plus one: {0} gives 1 even when used twice, {1} gives
            // 2, and plain text gives 0.
            return CompositeFormat.Parse(format).MinimumArgumentCount == 1;
        }
        catch (FormatException)
        {
            return false;
        }
    }

    public sealed record Texts(ActiveSkill SkillId, string Name, string Description, string EffectText);
}
