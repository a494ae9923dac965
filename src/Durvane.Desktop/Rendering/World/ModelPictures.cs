using Silk.NET.OpenGL;

namespace Durvane.Desktop.Rendering;

/// <summary>
/// Draws each <see cref="RenderTexture"/>, as finely as the window needs, when it is first shown and whenever it has
/// changed. The pictures that have gone unseen the longest make room for new ones.
/// </summary>
internal sealed class ModelPictures(GL gl, OutlinedLayer layer, PreparationBudget budget)
{
    private const float LineShare = 0.015f;
    private const float WidestLine = 0.08f;
    private const float FitMargin = 1.07f;

    // Counted in the pictures' own sizes, so that a denser display keeps just as many.
    private const int MostPixelsKept = 9_000_000;

    private readonly Dictionary<RenderTexture, Drawn> _drawn = [];
    private float _scale;
    private long _frame;

    public void BeginFrame(float pixelsPerUnit)
    {
        _frame++;
        _scale = Math.Clamp(MathF.Ceiling(pixelsPerUnit * 1.1f * 5) / 5, 0.2f, 1.6f);
    }

    /// <summary>Null while the picture has to wait for a later frame.</summary>
    public uint? TextureOf(RenderTexture picture)
    {
        if (!_drawn.TryGetValue(picture, out var drawn))
        {
            if (!budget.Allows())
            {
                return null;
            }

            MakeRoom();
            _drawn[picture] = drawn = new Drawn(new RenderTarget(gl, TextureMinFilter.LinearMipmapLinear));
        }

        if (drawn.State != (picture.Version, _scale))
        {
            drawn.State = (picture.Version, _scale);
            Draw(picture, drawn.Target);
        }

        drawn.LastShown = _frame;
        return drawn.Target.Color;
    }

    private static Rect Fit(Rect bounds, float aspect) =>
        bounds with { Size = new Vector2(aspect, 1) * MathF.Max(bounds.Size.X / aspect, bounds.Size.Y) * FitMargin };

    private void MakeRoom()
    {
        while (_drawn.Keys.Sum(picture => picture.Width * picture.Height) > MostPixelsKept
            && _drawn.MinBy(entry => entry.Value.LastShown) is var (oldest, drawn) && drawn.LastShown < _frame)
        {
            drawn.Target.Dispose();
            _drawn.Remove(oldest);
        }
    }

    private void Draw(RenderTexture picture, RenderTarget target)
    {
        layer.Clear();
        for (var i = 0; i < picture.Models.Count; i++)
        {
            layer.Add(picture.Models[i]);
        }

        var frame = picture.Frame ?? Fit(layer.Bounds, (float)picture.Width / picture.Height);
        target.Bind((int)(picture.Width * _scale), (int)(picture.Height * _scale));
        gl.ClearColor(0, 0, 0, 0);
        gl.Clear(ClearBufferMask.ColorBufferBit);
        layer.Draw(target.Viewport, frame, MathF.Min(frame.Size.Y * LineShare, WidestLine), Vector4.UnitW);
        gl.BindTexture(TextureTarget.Texture2D, target.Color);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureLodBias, -0.6f);
        gl.GenerateMipmap(TextureTarget.Texture2D);
    }

    private sealed record Drawn(RenderTarget Target)
    {
        public (int Version, float Scale) State { get; set; }

        public long LastShown { get; set; }
    }
}
