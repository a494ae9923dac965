/*
 * Finds the smallest picture that can stand for a rounded box, and draws it. For turns style, size
 * and scale into pixel measures; the caps mark what stretching must leave alone. The box's width
 * counts only through the radius, so boxes of one style that differ only in width can share a
 * picture. Draw paints from back to front: outline, lip, face, gloss.
 */
using SkiaSharp;

namespace Durvane.Desktop.Rendering;

/// <summary>A rounded box at the smallest size from which it can be stretched, measured in pixels.</summary>
internal readonly record struct BoxRaster(BoxStyle Style, float Scale, int Radius, int Height, bool IsTall)
{
    private const int TallestWhole = 300;
    private const int StretchedRows = 48;

    /// <summary>The width of each end, which is never stretched.</summary>
    public int Cap => Radius + (int)(Style.OutlineWidth * Scale * 2) + 2;

    /// <summary>The height of the top and the bottom of a tall box, which are never stretched.</summary>
    public int VerticalCap => Cap + (int)(Style.LipHeight * Scale) + (Style.Gloss > 0 ? (int)(40 * Scale) : 0);

    /// <summary>
    /// Both ends plus four columns in the middle that can be stretched.
    /// </summary>
    public int Width => 2 * Cap + 4;

    public static BoxRaster For(BoxStyle style, Vector2 size, float scale)
    {
        // The radius is at most half the shorter side: 50 on a box of 60 by 40 becomes 20, or 40
        // pixels at scale 2.
        var radius = (int)(MathF.Min(MathF.Min(style.Radius, 200), MathF.Min(size.X, size.Y) / 2) * scale);
        var whole = new BoxRaster(style, scale, radius, Math.Max(1, (int)MathF.Round(size.Y * scale)), false);
        var sliced = 2 * whole.VerticalCap + StretchedRows;
        // Slicing must also save rows: with a vertical cap of 30, the picture has 2 * 30 + 48 =
        // 108 rows.
        return size.Y > TallestWhole && whole.Height > sliced ? whole with { Height = sliced, IsTall = true } : whole;
    }

    public void Draw(SKCanvas canvas)
    {
        using var paint = new SKPaint { IsAntialias = true };
        var area = new SKRect(0, 0, Width, Height);
        var line = Style.OutlineWidth * Scale;
        var inner = MathF.Max(0, Radius - line);
        area.Inflate(-line, -line);
        if (line > 0)
        {
            using var outside = new SKRoundRect(new SKRect(0, 0, Width, Height), Radius);
            // The hole is a pixel smaller than the face on each side, so the outline runs under
            // the face's soft edge and leaves no seam.
            using var inside = new SKRoundRect(SKRect.Inflate(area, -1, -1), inner);
            paint.Color = ToSkia(Style.Outline);
            canvas.DrawRoundRectDifference(outside, inside, paint);
        }

        if (Style.LipHeight > 0)
        {
            paint.Color = ToSkia(Style.Lip);
            // The lip is painted at full height, then the shortened face covers all but its lowest
            // strip. Starting a pixel lower keeps its colour out of the face's top edge.
            canvas.DrawRoundRect(area with { Top = area.Top + 1 }, inner, inner, paint);
            area.Bottom -= Style.LipHeight * Scale;
        }

        DrawFace(canvas, area, inner);
        if (Style.Gloss > 0)
        {
            var (inset, height) = (MathF.Max(line * 0.9f, 3 * Scale), MathF.Min(area.Height * 0.2f, 26 * Scale));
            var side = MathF.Max(inset, inner * 0.42f);
            paint.Color = ToSkia(Color.White.WithAlpha(Style.Gloss));
            canvas.DrawRoundRect(area.Left + side, area.Top + inset, area.Width - 2 * side, height, height / 2, height / 2, paint);
        }
    }

    private static SKColor ToSkia(Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A);

    private void DrawFace(SKCanvas canvas, SKRect area, float radius)
    {
        // In a tall box the gradient runs only through the stretched rows; clamping gives each cap
        // a plain end colour.
        var (top, bottom) = IsTall ? (VerticalCap, Height - VerticalCap) : (area.Top, area.Bottom);
        using var gradient = SKShader.CreateLinearGradient(
            new SKPoint(0, top), new SKPoint(0, bottom), [ToSkia(Style.Top), ToSkia(Style.Bottom)], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = gradient };
        canvas.DrawRoundRect(area, radius, radius, paint);
    }
}
