using Silk.NET.OpenGL;

namespace Durvane.Desktop.Rendering;

/// <summary>A rectangle of a framebuffer, in pixels from its lower left. Framebuffer 0 is the window.</summary>
public readonly record struct Viewport(uint Framebuffer, int X, int Y, int Width, int Height)
{
    /// <summary>The largest area with the canvas's proportions in the middle of a window.</summary>
    public static Viewport Letterboxed(int windowWidth, int windowHeight)
    {
        var scale = MathF.Min(windowWidth / Canvas.Width, windowHeight / Canvas.Height);
        var (width, height) = (Math.Max(1, (int)MathF.Round(Canvas.Width * scale)), Math.Max(1, (int)MathF.Round(Canvas.Height * scale)));
        return new Viewport(0, (windowWidth - width) / 2, (windowHeight - height) / 2, width, height);
    }

    internal void Bind(GL gl)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        gl.Viewport(X, Y, (uint)Width, (uint)Height);
    }
}
