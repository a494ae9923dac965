namespace Durvane.Engine.Models;

/// <summary>What one instance of a model adds to its paints.</summary>
public readonly record struct Material(Color BaseColor, Color ShadowColor, Color HighlightColor)
{
    /// <summary>The <see cref="ColorFlash"/> at which colours show as painted.</summary>
    public const float RestingFlash = 0.85f;

    public static readonly Material Neutral = new("#C9CCD8", "#8E92A6", "#F1F2F7");

    /// <summary>What lies above <see cref="RestingFlash"/> whitens the model.</summary>
    public float ColorFlash { get; init; } = RestingFlash;

    /// <summary>Multiplies every colour. With an alpha below 1 the model is drawn see-through, over all solid ones.</summary>
    public Color Tint { get; init; } = Color.White;

    public Color ColorOf(Paint paint)
    {
        var color = Tint * paint.Kind switch
        {
            PaintKind.TeamBase => BaseColor,
            PaintKind.TeamShadow => ShadowColor,
            PaintKind.TeamHighlight => HighlightColor,
            _ => paint.Color,
        };
        return ColorFlash > RestingFlash ? color.Lighter(MathF.Min(1, 1 - RestingFlash / ColorFlash)) : color;
    }
}
