/*
 * Creates an empty texture with a single level, for colour or for depth, and returns it still
 * bound; the caller fills it and deletes it.
 */
using Silk.NET.OpenGL;

namespace Durvane.Desktop.Rendering;

internal static unsafe class GlTextures
{
    public static uint Create(GL gl, int width, int height, InternalFormat format, TextureMinFilter filter)
    {
        var texture = gl.GenTexture();
        // Each format other than Rgba8 is treated as depth.
        var isDepth = format != InternalFormat.Rgba8;
        gl.BindTexture(TextureTarget.Texture2D, texture);
        gl.TexImage2D(TextureTarget.Texture2D, 0, format, (uint)width, (uint)height, 0,
            isDepth ? PixelFormat.DepthComponent : PixelFormat.Rgba, isDepth ? PixelType.Float : PixelType.UnsignedByte, null);
        // Magnifying knows no mipmap filters, so whatever is not Nearest becomes Linear.
        var magnify = filter == TextureMinFilter.Nearest ? TextureMagFilter.Nearest : TextureMagFilter.Linear;
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)filter);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)magnify);
        // Clamping keeps filtering at one edge from blending in the opposite edge.
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)TextureWrapMode.ClampToEdge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)TextureWrapMode.ClampToEdge);
        return texture;
    }
}
