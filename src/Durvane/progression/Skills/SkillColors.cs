namespace Durvane;

/// <summary>Each skill's own colour, since skills have no rarity to tell them apart.</summary>
public static class SkillColors
{
    private static readonly BoxSprite[] Frames = [Theme.Red, Theme.Blue, Theme.Orange, Theme.Purple, Theme.Green];

    public static Color Of(ActiveSkill skill) => FrameOf(skill).Style.Bottom;

    public static BoxSprite FrameOf(ActiveSkill skill) => Frames[(int)skill];
}
