/*
 * Holds named colours as fixed values, so that models in different ages match and one edit here
 * recolours every use.
 */
namespace Durvane.Content;

/// <summary>The colours that the ages share.</summary>
public static class Palette
{
    public static readonly Color Ink = "#22203A";
    public static readonly Color Skin = "#FFD2A6";
    public static readonly Color Tan = "#EDB07A";
    public static readonly Color Umber = "#B9784C";
    public static readonly Color Wood = "#A9703C";
    public static readonly Color DarkWood = "#70462A";
    public static readonly Color Leather = "#7D4F30";
    public static readonly Color Straw = "#EBC868";
    public static readonly Color Bone = "#FFF4DA";
    public static readonly Color Linen = "#FBF7EE";
    public static readonly Color Steel = "#DDE3F0";
    public static readonly Color Iron = "#646B85";
    public static readonly Color Bronze = "#E5A23F";
    public static readonly Color Gold = "#FFCE3A";
    public static readonly Color Rock = "#A9ADBF";
    public static readonly Color Grass = "#8ED45E";
    public static readonly Color Leaf = "#55B848";
    public static readonly Color Pine = "#2F9E5E";
    public static readonly Color Sand = "#EDD394";
    public static readonly Color Water = "#52C2F0";
    /// <summary>
    /// Landscape lays this on roofs, foliage and pines in snowy seasons, so a change shows across
    /// the whole winter scenery.
    /// </summary>
    public static readonly Color Snow = "#F4F9FF";
    /// <summary>
    /// These two are glowing paint rather than plain colours, so a landscape's seasonal light
    /// leaves them as they are.
    /// </summary>
    public static readonly Paint Flame = Paint.Glow("#FF8A2A");
    public static readonly Paint Lamplight = Paint.Glow("#FFE066");
}
