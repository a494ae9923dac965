/*
 * Chooses a colour scheme for a season and applies it to single colours and paints. Of maps the
 * season to one fixed record, and Lit and HalfLit then recolour paints with that record's light
 * and haze. Both rest on Turn, which reads a target's alpha as an amount of mixing and not as
 * opacity.
 */
namespace Durvane.Content;

/// <summary>What a season does to a landscape. The alpha of a foliage or ground colour is how far things turn toward it.</summary>
/// <param name="Light">Multiplies all that does not glow.</param>
/// <param name="Haze">Is then mixed into it.</param>
internal sealed record Climate(Color Light, Color Haze, Color Ground, Color[] Foliage, Litter Litter, Color[] LitterColors)
{
    /// <summary>
    /// Zero alpha makes Turn mix by nothing, so the black in it never shows.
    /// </summary>
    private const string None = "#00000000";

    /// <summary>
    /// Follows the litter, not the cold: Winter has Drifts, while Frost has Cracks and so does not
    /// count.
    /// </summary>
    public bool IsSnowy => Litter == Litter.Drifts;

    /// <summary>
    /// An unlisted season gets white light and no haze, which leave colours as they are. Its
    /// Foliage still holds one entry, but its LitterColors is empty, so check before picking from
    /// it.
    /// </summary>
    public static Climate Of(Season season) => season switch
    {
        Season.Autumn => new("#FFF6EA", None, "#CDB552C0", ["#F08A2CF0", "#DE5430F0", "#F5BE35F0"], Litter.Leaves,
            ["#E8752A", "#CF4A2C"]),
        Season.Blossom => new("#FFFAFF", "#FFE6F212", "#A9E88490", ["#FFA9CCF8", "#FFD3E4F8", "#F88BBAF8"], Litter.Leaves,
            ["#FFC2DC", "#FFFFFF"]),
        Season.Sunset => new("#FFE2D4", "#FF6A6018", "#E4D070A0", ["#D8A83CA0", "#D8705AB0"], Litter.Ribbons,
            ["#FFB34730", "#C8467A20"]),
        Season.Winter => new("#F2F7FF", None, "#EAF3FFF4", ["#5FA39AB0", "#8FC0BEC0"], Litter.Drifts, ["#FFFFFFE0"]),
        Season.Dawn => new("#FFEEF6", "#FFC4D820", "#A8ECC0B0", ["#4CC4A0B0", "#B8A4E8E0"], Litter.Ribbons,
            ["#FFF0C838", "#FFC9E038"]),
        Season.Moonlight => new("#8CA6EA", "#2A3C8C28", "#6CC0A880", ["#3FA09490"], Litter.Sparks, ["#F4FFA8", "#CFE6FF"]),
        Season.Storm => new("#A6B6C8", "#4A587030", "#68B07C80", ["#2F8660A0"], Litter.Puddles, ["#B4D4F0C0"]),
        Season.Drought => new("#FFF4DC", "#FFE0A014", "#E0BC70E8", ["#B5A044E0", "#B9803CE0"], Litter.Cracks, ["#7A4E2A70"]),
        Season.Mist => new("#E6F0F2", "#DCE8EE58", "#8CC4A080", ["#4E9C8490"], Litter.Ribbons, ["#FFFFFF48"]),
        Season.Twilight => new("#C0A0E6", "#6A3CA834", "#8CB8A880", ["#6C7CC8B0", "#4E9C9CB0"], Litter.Sparks,
            ["#FFD98A", "#FFB3F0"]),
        Season.Aurora => new("#7CB4D0", "#143C7830", "#BCE4ECC8", ["#3CC8B4C0", "#6A8CE0C0"], Litter.Ribbons,
            ["#50FFB048", "#C070FF40"]),
        Season.Ember => new("#F0B09C", "#70202028", "#857078E0", ["#C8442CE8", "#5A4650E8"], Litter.Sparks, ["#FF7A2A", "#FFC83C"]),
        Season.Frost => new("#D6ECFF", "#C4E8FF20", "#A8DCDCD8", ["#D2F2FFE8", "#A0D4F4E8"], Litter.Cracks, ["#FFFFFFC0"]),
        Season.Golden => new("#FFF0C0", "#FFD24A20", "#F0D056D8", ["#FFCB2EF4", "#FFE270F4"], Litter.Sparks, ["#FFFBD8", "#FFFFFF"]),
        _ => new(Color.White, None, None, [None], Litter.None, []),
    };

    /// <summary>
    /// The target first takes on the colour's own alpha, so mixing leaves opacity alone. A toward
    /// ending in C0 (192 of 255) at strength 1 mixes by about 0.75.
    /// </summary>
    public static Color Turn(Color color, Color toward, float strength = 1) =>
        color.Mix(toward.WithAlpha(color.A), toward.A * strength);

    /// <summary>For the lane and the water, which must stay easy to make out at night.</summary>
    public Paint HalfLit(Paint paint) => Paint.Glow(paint.Color.Mix(Lit(paint).Color, 0.55f));

    /// <summary>
    /// Light comes before haze, so the haze itself is not dimmed. Paint of another kind comes back
    /// unchanged.
    /// </summary>
    public Paint Lit(Paint paint) => paint.Kind == PaintKind.Plain ? Turn(paint.Color * Light, Haze) : paint;
}
