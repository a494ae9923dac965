using Silk.NET.OpenGL;

namespace Durvane.Desktop.Rendering;

/// <summary>
/// The one scratch picture in which things are drawn at twice their size, to be averaged down with smooth edges. It only
/// ever grows, and a smaller drawing uses its lower left corner.
/// </summary>
internal sealed class Supersampler(GL gl)
{
    // Beyond this the display's own pixels are fine enough.
    private const int TallestSupersampled = 2200;

    private readonly RenderTarget _target = new(gl, TextureMinFilter.Linear, hasDepth: true);

    public uint Color => _target.Color;

    public uint Depth => _target.Depth;

    /// <summary>The part in use.</summary>
    public Viewport Viewport { get; private set; }

    /// <summary>The size of the whole scratch picture in pixels.</summary>
    public Vector2 Size => new(_target.Viewport.Width, _target.Viewport.Height);

    /// <summary>Clears room for a drawing that will end up in <paramref name="destination"/>, and makes it the place drawn to.</summary>
    public void Begin(Viewport destination, Color background)
    {
        var factor = destination.Height <= TallestSupersampled ? 2 : 1;
        var (width, height) = (destination.Width * factor, destination.Height * factor);
        _target.Bind(Math.Max(width, _target.Viewport.Width), Math.Max(height, _target.Viewport.Height));
        Viewport = _target.Viewport with { Width = width, Height = height };
        Viewport.Bind(gl);
        gl.ClearColor(background.R, background.G, background.B, background.A);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
    }

    /// <summary>The texture area that holds the given shares of the drawing.</summary>
    public Rect SourceOf(Rect shares)
    {
        var used = new Vector2(Viewport.Width, Viewport.Height) / Size;
        return new Rect(shares.Center * used, shares.Size * used);
    }
}
