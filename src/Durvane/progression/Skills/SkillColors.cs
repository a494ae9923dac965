namespace Durvane;

/// <summary>Each skill's own colour, since skills have no rarity to tell them apart.</summary>
public static class SkillColors
{
    private static readonly Color[] Colors = ["#FF7A3D", "#45B8F5", "#F0506E", "#A873F5", "#5CCB5A"];
    private static readonly Sprite[] Frames = [.. Colors.Select(color => Theme.Chunky(color))];

    public static Color Of(ActiveSkill skill) => Colors[(int)skill];

    public static Sprite FrameOf(ActiveSkill skill) => Frames[(int)skill];
}
