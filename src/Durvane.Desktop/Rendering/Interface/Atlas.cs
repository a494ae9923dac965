/*
 * Packs small pictures into shared square pages, so that many can be drawn from one texture. Add
 * draws a picture into a bitmap, gets a shelf with room from ShelfFor, uploads the pixels and
 * returns their place. New shelves go on the newest page, but free room on older shelves is still
 * used. Pictures are not removed singly: Clear deletes all pages, and the regions handed out
 * before no longer hold.
 */
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Durvane.Desktop.Rendering;

/// <summary>Large textures that are filled, shelf by shelf, with small pictures drawn by Skia.</summary>
internal sealed class Atlas(GL gl)
{
    public const int LargestPicture = PageSize - 2 * Padding;

    private const int PageSize = 1024;
    /// <summary>
    /// The transparent border keeps linear filtering from picking up a neighbouring picture.
    /// </summary>
    private const int Padding = 2;

    private readonly List<uint> _pages = [];
    private readonly List<Shelf> _shelves = [];
    /// <summary>
    /// Starting as if a page were full makes the first picture create one.
    /// </summary>
    private int _usedHeight = PageSize;

    public int PageCount => _pages.Count;

    public AtlasRegion Add(int width, int height, Action<SKCanvas> draw)
    {
        var info = new SKImageInfo(width + 2 * Padding, height + 2 * Padding, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var bitmap = new SKBitmap(info);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Translate(Padding, Padding);
        draw(canvas);

        var shelf = ShelfFor(info.Width, info.Height);
        gl.BindTexture(TextureTarget.Texture2D, shelf.Page);
        gl.TexSubImage2D<byte>(TextureTarget.Texture2D, 0, shelf.UsedWidth, shelf.Top, (uint)info.Width, (uint)info.Height,
            PixelFormat.Rgba, PixelType.UnsignedByte, bitmap.GetPixelSpan());
        var center = new Vector2(shelf.UsedWidth + info.Width / 2f, shelf.Top + info.Height / 2f);
        shelf.UsedWidth += info.Width;
        // The centre is the same with or without the padding, but the size leaves it out. The
        // negative height flips the source, as the bitmap's first row is the picture's top.
        return new AtlasRegion(shelf.Page, new Rect(center / PageSize, new Vector2(width, -height) / PageSize));
    }

    public void Clear()
    {
        _pages.ForEach(gl.DeleteTexture);
        _pages.Clear();
        _shelves.Clear();
        _usedHeight = PageSize;
    }

    private Shelf ShelfFor(int width, int height)
    {
        // A much taller shelf would waste space: a height of 40 accepts shelves up to 40 * 1.3 +
        // 16 = 68.
        if (_shelves.Find(shelf => shelf.Height >= height && shelf.Height <= height * 1.3f + 16 && shelf.UsedWidth + width <= PageSize)
            is { } fitting)
        {
            return fitting;
        }

        // Rounding up to a multiple of 16, such as 40 to 48, lets later pictures of similar height
        // share the shelf.
        height = (height + 15) / 16 * 16;
        if (_usedHeight + height > PageSize)
        {
            _pages.Add(GlTextures.Create(gl, PageSize, PageSize, InternalFormat.Rgba8, TextureMinFilter.Linear));
            _usedHeight = 0;
        }

        _shelves.Add(new Shelf(_pages[^1], _usedHeight, height));
        _usedHeight += height;
        return _shelves[^1];
    }

    private sealed record Shelf(uint Page, int Top, int Height)
    {
        public int UsedWidth { get; set; }
    }
}
