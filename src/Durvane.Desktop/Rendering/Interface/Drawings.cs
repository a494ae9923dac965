/*
 * Keeps each parsed drawing for the life of the process and fits it to the asked size when it is
 * drawn.
 */
using System.Collections.Concurrent;
using SkiaSharp;
using Svg.Skia;

namespace Durvane.Desktop.Rendering;

/// <summary>Parsed SVG drawings. Parsing is slow, so it can be done ahead on another thread.</summary>
internal static class Drawings
{
    private static readonly ConcurrentDictionary<VectorSprite, Lazy<SKSvg>> Parsed = [];

    /// <summary>
    /// Threads that race for a drawing may each create a Lazy, but only the stored one is
    /// evaluated, so the parsing is shared.
    /// </summary>
    public static SKPicture PictureOf(VectorSprite sprite) =>
        Parsed.GetOrAdd(sprite, static key => new Lazy<SKSvg>(() => SKSvg.CreateFromSvg(key.Svg))).Value.Picture
        ?? throw new InvalidDataException($"The drawing {sprite.Name} is not valid SVG.");

    public static void Draw(SKCanvas canvas, VectorSprite sprite, int width, int height)
    {
        var picture = PictureOf(sprite);
        // Width and height scale separately, so other proportions stretch the drawing.
        canvas.Scale(width / picture.CullRect.Width, height / picture.CullRect.Height);
        canvas.DrawPicture(picture);
    }
}
