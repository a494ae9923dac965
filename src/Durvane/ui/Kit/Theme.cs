namespace Durvane;

/// <summary>The colours and surfaces of the interface.</summary>
public static class Theme
{
    /// <summary>The canvas units that the header takes at the top of every tab's screen.</summary>
    public const float HeaderHeight = 150;

    /// <summary>The canvas units that the tab bar takes at the bottom of every tab's screen.</summary>
    public const float TabBarHeight = 190;

    public const float Line = 7;

    public static readonly Color Ink = "#22203A";
    public static readonly Color PanelColor = "#3A3F6B";
    public static readonly Color Muted = "#C3C9F0";
    public static readonly Color Gold = "#FFD54A";
    public static readonly Color Warning = "#FF7B6B";
    public static readonly Color OwnSide = "#21A5EE";
    public static readonly Color EnemySide = "#F14D28";

    /// <summary>Go, or buy.</summary>
    public static readonly BoxSprite Green = Chunky("#9BEA55", "#55C22E", "#2F8A20");

    /// <summary>Neutral.</summary>
    public static readonly BoxSprite Blue = Chunky("#72D0FF", "#35A2F0", "#1F6BB8");

    /// <summary>Special.</summary>
    public static readonly BoxSprite Purple = Chunky("#C497FF", "#9257F0", "#6230B8");

    /// <summary>A reward.</summary>
    public static readonly BoxSprite Orange = Chunky("#FFD04D", "#FF9A26", "#C7631A");

    /// <summary>Close, or give up.</summary>
    public static readonly BoxSprite Red = Chunky("#FF8D66", "#EE4B35", "#A92C24");

    /// <summary>Can't be afforded.</summary>
    public static readonly BoxSprite Grey = Chunky("#ADAFC2", "#84879F", "#5C5E76");

    /// <summary>Quiet controls such as pause and settings.</summary>
    public static readonly BoxSprite Slate = Chunky("#959DCB", "#6C74A6", "#474D7A");

    public static readonly BoxSprite Panel = new(Outlined("#444A7E", PanelColor, 46) with { Lip = "#2C3055", LipHeight = 14 });

    /// <summary>A raised row or card on a panel.</summary>
    public static readonly BoxSprite Tile = new(Outlined("#5D65A6", "#4D548F", 32) with { Lip = "#383D6C", LipHeight = 10 });

    /// <summary>A sunken area on a panel, such as a list.</summary>
    public static readonly BoxSprite Well = new(new BoxStyle("#272A4C", "#2C3055", 32));

    /// <summary>A dark lozenge behind a number.</summary>
    public static readonly BoxSprite Pill = new(new BoxStyle(Ink.WithAlpha(0.85f), Ink.WithAlpha(0.85f), 100));

    public static readonly BoxSprite BarTrack = new(Outlined("#403F5E", "#4E4D70", 100));

    /// <summary>Nearly white, to be tinted.</summary>
    public static readonly BoxSprite BarFill = new(new BoxStyle(Color.White, "#D9D9E0", 100));

    /// <summary>White and rounded, to be tinted: highlights, flashes and covers.</summary>
    public static readonly BoxSprite Rounded = new(new BoxStyle(Color.White, Color.White, 32));

    /// <summary>The opaque ground of a tab's screen.</summary>
    public static readonly BoxSprite Screen = new(new BoxStyle("#4A55A0", "#272A50", 0));

    public static BoxSprite Chunky(Color top, Color bottom, Color lip) =>
        new(Outlined(top, bottom, 34) with { Lip = lip, LipHeight = 13, Gloss = 0.32f });

    public static BoxSprite Chunky(Color color) => Chunky(color.Lighter(0.28f), color, color.Darker(0.35f));

    public static BoxStyle Outlined(Color top, Color bottom, float radius) =>
        new(top, bottom, radius) { Outline = Ink, OutlineWidth = Line };
}
