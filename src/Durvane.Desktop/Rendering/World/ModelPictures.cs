using Silk.NET.OpenGL;

namespace Durvane.Desktop.Rendering;

/// <summary>Draws each <see cref="RenderTexture"/> when it is first shown, and again whenever it has changed.</summary>
internal sealed class ModelPictures(GL gl, OutlinedLayer layer)
{
    private const float LineShare = 0.015f;
    private const float FitMargin = 1.07f;

    private readonly Dictionary<RenderTexture, (RenderTarget Target, int Version)> _drawn = [];

    public uint TextureOf(RenderTexture picture)
    {
        if (!_drawn.TryGetValue(picture, out var drawn) || drawn.Version != picture.Version)
        {
            _drawn[picture] = drawn = (drawn.Target ?? new RenderTarget(gl, TextureMinFilter.LinearMipmapLinear), picture.Version);
            Draw(picture, drawn.Target);
        }

        return drawn.Target.Color;
    }

    private void Draw(RenderTexture picture, RenderTarget target)
    {
        layer.Clear();
        for (var i = 0; i < picture.Models.Count; i++)
        {
            layer.Add(picture.Models[i]);
        }

        var frame = picture.Frame ?? Fit(layer.Bounds, (float)picture.Width / picture.Height);
        target.Bind(picture.Width, picture.Height);
        gl.ClearColor(0, 0, 0, 0);
        gl.Clear(ClearBufferMask.ColorBufferBit);
        layer.Draw(target.Viewport, frame, MathF.Min(frame.Size.Y * LineShare, 0.08f), Vector4.UnitW);
        gl.BindTexture(TextureTarget.Texture2D, target.Color);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureLodBias, -0.6f);
        gl.GenerateMipmap(TextureTarget.Texture2D);
    }

    private static Rect Fit(Rect bounds, float aspect) =>
        bounds with { Size = new Vector2(aspect, 1) * MathF.Max(bounds.Size.X / aspect, bounds.Size.Y) * FitMargin };
}
