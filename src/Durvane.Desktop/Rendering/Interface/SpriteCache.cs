using Silk.NET.OpenGL;
using SkiaSharp;

namespace Durvane.Desktop.Rendering;

/// <summary>
/// Glyphs, icons and boxes, each drawn once by Skia at the window's density and from then on shown as a textured quad.
/// </summary>
internal sealed class SpriteCache(GL gl, PreparationBudget budget)
{
    private const float OutlineShare = 0.135f;
    private const float ThickeningShare = 0.012f;
    private const float DropShare = 0.05f;
    private const int SoftSize = 384;
    private const int MostPages = 5;

    // A drawing longer than this, in canvas units, has no detail that needs more pixels than the window has.
    private const float LargeDrawing = 200;

    private readonly Atlas _atlas = new(gl);
    private readonly Dictionary<BoxRaster, AtlasRegion> _boxes = [];
    private readonly Dictionary<(VectorSprite, int), AtlasRegion> _drawings = [];
    private readonly Dictionary<(ushort, int, bool), (AtlasRegion, Rect)> _glyphs = [];
    private float _largeScale;

    /// <summary>Texture pixels per canvas unit.</summary>
    public float Scale { get; private set; }

    // Small windows get two texture pixels for each of theirs, which keeps text crisp at any sub-pixel position.
    public void BeginFrame(float pixelsPerUnit)
    {
        var scale = Math.Clamp(MathF.Round(MathF.Max(MathF.Min(2 * pixelsPerUnit, 1.25f), pixelsPerUnit) * 4) / 4, 0.5f, 2);
        _largeScale = MathF.Min(scale, pixelsPerUnit * 1.3f);
        if (scale != Scale || _atlas.PageCount > MostPages * MathF.Max(1, scale * scale))
        {
            Scale = scale;
            _atlas.Clear();
            _boxes.Clear();
            _drawings.Clear();
            _glyphs.Clear();
        }
    }

    public AtlasRegion Box(BoxRaster box) =>
        _boxes.TryGetValue(box, out var region) ? region : _boxes[box] = _atlas.Add(box.Width, box.Height, box.Draw);

    /// <summary>The drawing, for showing with a longest side of <paramref name="length"/> canvas units; null if it must wait.</summary>
    public AtlasRegion? Drawing(VectorSprite sprite, float length)
    {
        var pixels = length * (length > LargeDrawing ? _largeScale : Scale);
        var key = (sprite, sprite.IsSoft ? SoftSize : Math.Min(Atlas.LargestPicture, Stepped(pixels)));
        return _drawings.TryGetValue(key, out var region) ? region
            : budget.Allows() ? _drawings[key] = AddDrawing(sprite, key.Item2)
            : null;
    }

    /// <summary>A white glyph or its outline, and its area in ems from the pen's position on the baseline.</summary>
    public (AtlasRegion Region, Rect Area) Glyph(ushort glyph, float fontSize, bool outline)
    {
        var key = (glyph, Math.Min(Atlas.LargestPicture / 2, Stepped(fontSize * Scale)), outline);
        return _glyphs.TryGetValue(key, out var cached) ? cached : _glyphs[key] = AddGlyph(glyph, key.Item2, outline);
    }

    // Sizes come in steps of a sixth of an octave, so that nearly equal ones share a picture.
    private static int Stepped(float pixels) => (int)MathF.Round(MathF.Pow(2, MathF.Round(MathF.Log2(MathF.Max(6, pixels)) * 6) / 6));

    private AtlasRegion AddDrawing(VectorSprite sprite, int longestSide)
    {
        var size = Drawings.PictureOf(sprite).CullRect.Size;
        var scale = longestSide / MathF.Max(size.Width, size.Height);
        var (width, height) = ((int)MathF.Round(size.Width * scale), (int)MathF.Round(size.Height * scale));
        var region = _atlas.Add(width, height, canvas => Drawings.Draw(canvas, sprite, width, height));

        // A soft picture is stretched far, so its blend into the empty pixels around it would show as a faded border.
        return sprite.IsSoft ? region with { Source = region.Source with { Size = region.Source.Size * 0.99f } } : region;
    }

    private (AtlasRegion, Rect) AddGlyph(ushort glyph, int pixels, bool outline)
    {
        using var font = new SKFont(InterFont.Bold, pixels) { Hinting = SKFontHinting.None };
        using var path = font.GetGlyphPath(glyph) ?? new SKPath();
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White, StrokeJoin = SKStrokeJoin.Round };
        var (spread, drop) = outline ? (pixels * OutlineShare, pixels * DropShare) : (pixels * ThickeningShare, 0);
        var inked = SKRect.Inflate(path.Bounds, spread + 1, spread + 1);
        var bounds = SKRectI.Ceiling(inked with { Bottom = inked.Bottom + drop }, outwards: true);
        var region = _atlas.Add(bounds.Width, bounds.Height, canvas =>
        {
            canvas.Translate(-bounds.Left, -bounds.Top);
            canvas.DrawPath(path, paint);
            (paint.Style, paint.StrokeWidth) = (SKPaintStyle.Stroke, 2 * spread);
            canvas.DrawPath(path, paint);
            if (outline)
            {
                canvas.Translate(0, drop);
                canvas.DrawPath(path, paint);
            }
        });
        return (region, Rect.Between(new Vector2(bounds.Left, -bounds.Bottom) / pixels, new Vector2(bounds.Right, -bounds.Top) / pixels));
    }
}
