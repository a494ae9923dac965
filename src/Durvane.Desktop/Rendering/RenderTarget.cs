using Silk.NET.OpenGL;

namespace Durvane.Desktop.Rendering;

/// <summary>An off-screen picture that can be drawn into and then used as a texture.</summary>
internal sealed class RenderTarget(GL gl, TextureMinFilter filter, bool hasDepth = false) : IDisposable
{
    public uint Color { get; private set; }

    public uint Depth { get; private set; }

    public Viewport Viewport { get; private set; }

    /// <summary>Makes it the place drawn to, at the given size. Changing the size loses the picture.</summary>
    public void Bind(int width, int height)
    {
        if (Viewport.Width != width || Viewport.Height != height)
        {
            Allocate(width, height);
        }

        Viewport.Bind(gl);
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(Viewport.Framebuffer);
        gl.DeleteTexture(Color);
        gl.DeleteTexture(Depth);
        Viewport = default;
    }

    private void Allocate(int width, int height)
    {
        Dispose();
        Viewport = new Viewport(gl.GenFramebuffer(), 0, 0, width, height);
        Viewport.Bind(gl);
        Color = Attach(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8, filter);
        Depth = hasDepth ? Attach(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent16, TextureMinFilter.Nearest) : 0;
    }

    private uint Attach(FramebufferAttachment attachment, InternalFormat format, TextureMinFilter sampling)
    {
        var texture = GlTextures.Create(gl, Viewport.Width, Viewport.Height, format, sampling);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, attachment, TextureTarget.Texture2D, texture, 0);
        return texture;
    }
}
