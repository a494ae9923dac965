using Silk.NET.OpenGL;
using SkiaSharp;

namespace Durvane.Desktop.Rendering;

/// <summary>Draws a scene with OpenGL: the world, then the interface over it. It only reads the scene.</summary>
public sealed class Renderer
{
    private const int RehearsalFrame = 8;

    private readonly GL _gl;
    private readonly PreparationBudget _budget = new();
    private readonly WorldPainter _world;
    private readonly ModelPictures _pictures;
    private readonly CanvasPainter _canvas;
    private readonly RenderTarget _offscreen;
    private long _framesHidden;

    internal Renderer(GL gl)
    {
        var (flatShaders, scratch) = (new FlatShaders(gl), new Supersampler(gl));
        var solids = new OutlinedLayer(gl, flatShaders, new ToonShaders(gl), scratch);
        _gl = gl;
        _world = new WorldPainter(gl, flatShaders, solids, scratch);
        _pictures = new ModelPictures(gl, solids, _budget);
        _canvas = new CanvasPainter(gl, flatShaders, _pictures, _budget);
        _offscreen = new RenderTarget(gl, TextureMinFilter.Nearest);
    }

    /// <summary>Tells of each label that is drawn, with the font size at which it fits its box.</summary>
    public event Action<Label, float> LabelDrawn
    {
        add => _canvas.LabelDrawn += value;
        remove => _canvas.LabelDrawn -= value;
    }

    /// <summary>Starts loading the font and parsing drawings on another thread, while the window opens.</summary>
    public static void WarmUp(IEnumerable<VectorSprite> drawings)
    {
        Task.Run(() => InterFont.Bold);
        Task.Run(() => drawings.Select(Drawings.PictureOf).Count());
    }

    public void Draw(Scene scene, Viewport viewport)
    {
        _budget.BeginFrame();
        _pictures.BeginFrame(viewport.Height / Canvas.Height);
        if (scene.UpcomingSprites.TryDequeue(out var upcoming) && upcoming is RenderTexture picture)
        {
            _pictures.TextureOf(picture);
        }

        _canvas.Gather(scene.Canvas, viewport);
        viewport.Bind(_gl);
        _gl.ClearColor(0.07f, 0.065f, 0.13f, 1);
        _gl.Clear(ClearBufferMask.ColorBufferBit);

        // Once, unseen behind the title screen, so that the driver has compiled the world's shaders before they are needed.
        if (!_canvas.HidesWorld || ++_framesHidden == RehearsalFrame)
        {
            _world.Draw(scene, viewport);
        }

        _canvas.Draw(viewport);
    }

    /// <summary>Draws off screen and waits until the picture is complete.</summary>
    public void DrawOffscreen(Scene scene, int width, int height)
    {
        _offscreen.Bind(width, height);
        Draw(scene, _offscreen.Viewport);
        _gl.Finish();
    }

    public SKBitmap Photograph(Scene scene, int width, int height)
    {
        do
        {
            DrawOffscreen(scene, width, height);
        }
        while (_budget.HasPutOff);

        _offscreen.Viewport.Bind(_gl);
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        for (var row = 0; row < height; row++)
        {
            _gl.ReadPixels(0, height - 1 - row, (uint)width, 1, PixelFormat.Rgba, PixelType.UnsignedByte, bitmap.GetPixelSpan(0, row));
        }

        return bitmap;
    }
}
