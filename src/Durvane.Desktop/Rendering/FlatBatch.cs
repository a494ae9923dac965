/*
 * Collects triangles in memory and draws them with one call for each run that shares a texture and
 * a clip. A caller sets Clip, then adds through With, Add or AddRings, which note where a new run
 * starts; Draw takes each run's end from the start of the next. The runs are positions in the
 * stream's index list, so both must be cleared together. Draw keeps the runs, so new contents
 * begin with Clear.
 */
using Silk.NET.OpenGL;

namespace Durvane.Desktop.Rendering;

/// <summary>Flat, blended triangles, drawn in the order given and grouped by texture and clipping.</summary>
internal sealed class FlatBatch(GL gl, FlatShaders shaders)
{
    /// <summary>The whole of a texture or target, from (0, 0) to (1, 1).</summary>
    public static readonly Rect Whole = new(new Vector2(0.5f), Vector2.One);

    private const int DiscSides = 14;

    private readonly TriangleStream _stream = new(gl);
    private readonly List<(int First, uint Texture, Rect? Clip)> _runs = [];

    /// <summary>What is added from now on is cut to this rectangle.</summary>
    public Rect? Clip { get; set; }

    public void Clear()
    {
        _stream.Clear();
        _runs.Clear();
    }

    /// <summary>Readies the batch for triangles with a texture, or with none for 0.</summary>
    public TriangleStream With(uint texture)
    {
        // Only the last run can be continued, which keeps the drawing order: textures 5, 5, 7, 5
        // make three runs, because the final 5 must lie over the 7.
        if (_runs.Count == 0 || _runs[^1].Texture != texture || _runs[^1].Clip != Clip)
        {
            _runs.Add((_stream.Indices.Count, texture, Clip));
        }

        return _stream;
    }

    /// <summary>
    /// The triangles A-B-C and A-C-D share a diagonal, so the corners must go round the quad in
    /// order.
    /// </summary>
    public void Add(uint texture, in Quad quad)
    {
        var first = With(texture).Vertices.Count;
        _stream.Vertices.AddRange([quad.A, quad.B, quad.C, quad.D]);
        _stream.AddTriangle(first, first + 1, first + 2);
        _stream.AddTriangle(first, first + 2, first + 3);
    }

    /// <summary>Concentric ellipses, each with its share of the radii and its opacity, blended into one another.</summary>
    public void AddRings(Vector2 center, Vector2 radii, Color color, params ReadOnlySpan<(float Radius, float Alpha)> rings)
    {
        var sides = radii.X > 1 ? 2 * DiscSides : DiscSides;
        for (var ring = 0; ring < rings.Length; ring++)
        {
            var first = With(0).Vertices.Count;
            var packed = Vertex.Pack(color.WithAlpha(color.A * rings[ring].Alpha));
            for (var side = 0; side < sides; side++)
            {
                // The corners of a ring are spread evenly from angle 0, and the modulo below
                // closes it: with 14 sides, side 13 joins side 0.
                var (sin, cos) = MathF.SinCos(MathF.Tau * side / sides);
                _stream.Vertices.Add(new Vertex(center + new Vector2(cos, sin) * radii * rings[ring].Radius, default, packed));
                var (here, next) = (first + side, first + (side + 1) % sides);
                // A ring is joined to the one before it, whose matching corner lies exactly one
                // ring of vertices earlier. The first ring has nothing to join, so a single ring
                // draws nothing.
                if (ring > 0)
                {
                    _stream.AddTriangle(here - sides, here, next);
                }

                // An inner ring of radius 0 has all its corners in the centre, where this second
                // triangle would have no area.
                if (ring > 0 && rings[ring - 1].Radius > 0)
                {
                    _stream.AddTriangle(here - sides, next, next - sides);
                }
            }
        }
    }

    /// <summary>Draws into <paramref name="viewport"/>, which shows <paramref name="frame"/> of the batch's own space.</summary>
    public void Draw(Viewport viewport, Rect frame, bool blend = true, ShaderProgram? program = null)
    {
        if (_runs.Count == 0)
        {
            return;
        }

        viewport.Bind(gl);
        Switch(EnableCap.Blend, blend);
        // These factors expect colours already multiplied by their alpha.
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        _stream.Upload();
        for (var i = 0; i < _runs.Count; i++)
        {
            var (first, texture, clip) = _runs[i];
            (program ?? (texture == 0 ? shaders.Plain : shaders.Textured)).Use().Set("frame", FlatShaders.Uniform(frame));
            gl.BindTexture(TextureTarget.Texture2D, texture);
            Scissor(viewport, frame, clip);
            // The last run ends with the index list: starts 0, 6 and 18 among 24 indices give
            // counts 6, 12 and 6.
            _stream.Draw(first, (i + 1 < _runs.Count ? _runs[i + 1].First : _stream.Indices.Count) - first);
        }

        // Left on, the last clip would also cut what is drawn afterwards.
        gl.Disable(EnableCap.ScissorTest);
    }

    /// <summary>
    /// Turns a clip from the batch's space into window pixels. With a frame 500 wide on a viewport
    /// 1000 wide, a clip 10 units from the frame's left edge starts 20 pixels into the viewport.
    /// </summary>
    private void Scissor(Viewport viewport, Rect frame, Rect? clip)
    {
        Switch(EnableCap.ScissorTest, clip is not null);
        if (clip is { } area)
        {
            var scale = new Vector2(viewport.Width, viewport.Height) / frame.Size;
            var (corner, size) = (Vector2.Round((area.Min - frame.Min) * scale), Vector2.Round(area.Size * scale));
            gl.Scissor(viewport.X + (int)corner.X, viewport.Y + (int)corner.Y, (uint)size.X, (uint)size.Y);
        }
    }

    private void Switch(EnableCap capability, bool on)
    {
        if (on)
        {
            gl.Enable(capability);
        }
        else
        {
            gl.Disable(capability);
        }
    }
}
