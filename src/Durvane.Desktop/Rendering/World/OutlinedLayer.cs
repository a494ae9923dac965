using Silk.NET.OpenGL;

namespace Durvane.Desktop.Rendering;

/// <summary>
/// Solid models, shaded and outlined at twice the size at which they are shown, which smooths their edges. Only the
/// tiles that models touch are outlined and copied.
/// </summary>
internal sealed class OutlinedLayer(GL gl, FlatShaders flatShaders, ToonShaders toon, Supersampler scratch)
{
    private const int Columns = 36;
    private const int Rows = 64;

    private readonly TriangleStream _solids = new(gl);
    private readonly FlatBatch _tiles = new(gl, flatShaders);
    private readonly List<Rect> _covered = [];
    private readonly bool[] _touched = new bool[Columns * Rows];

    /// <summary>The area that all the models cover together.</summary>
    public Rect Bounds => _covered.DefaultIfEmpty(FlatBatch.Whole)
        .Aggregate((all, one) => Rect.Between(Vector2.Min(all.Min, one.Min), Vector2.Max(all.Max, one.Max)));

    public void Clear()
    {
        _solids.Clear();
        _covered.Clear();
    }

    public void Add(in PosedModel posed) => _covered.Add(MeshProjector.Add(_solids, posed));

    /// <param name="viewport">Where to blend the models in.</param>
    /// <param name="frame">The part of the viewer's x-y plane that the viewport shows.</param>
    /// <param name="lineWidth">The outline's width in world units.</param>
    /// <param name="ground">A plane in the viewer's space; what is behind it is cut off.</param>
    public void Draw(Viewport viewport, Rect frame, float lineWidth, Vector4 ground)
    {
        if (_solids.Indices.Count == 0)
        {
            return;
        }

        scratch.Begin(viewport, Color.Clear);
        Shade(frame, ground);
        MarkTiles(frame, 2 * lineWidth);
        CoverTiles();
        Ink(viewport, lineWidth * scratch.Viewport.Height / frame.Size.Y);
    }

    private void Shade(Rect frame, Vector4 ground)
    {
        gl.Disable(EnableCap.Blend);
        gl.Enable(EnableCap.DepthTest);
        gl.Enable(EnableCap.ClipDistance0);
        toon.Solid.Use().Set("frame", FlatShaders.Uniform(frame)).Set("ground", ground);
        _solids.Upload();
        _solids.Draw(0, _solids.Indices.Count);
        gl.Disable(EnableCap.ClipDistance0);
        gl.Disable(EnableCap.DepthTest);
    }

    // Two slanted pairs of samples give a rounder pen than an upright cross does.
    private void Ink(Viewport viewport, float linePixels)
    {
        var (along, across) = (MathF.Max(1, MathF.Round(linePixels)), MathF.Round(linePixels * 0.4f));
        var texel = Vector2.One / scratch.Size;
        gl.ActiveTexture(TextureUnit.Texture1);
        gl.BindTexture(TextureTarget.Texture2D, scratch.Depth);
        gl.ActiveTexture(TextureUnit.Texture0);
        toon.Outline.Use().Set("depth", 1)
            .Set("reach", new Vector4(along * texel.X, across * texel.Y, -across * texel.X, along * texel.Y))
            .Set("corners", new Vector4(texel.X, texel.Y, texel.X, -texel.Y) * (scratch.Viewport.Width > viewport.Width ? 0.5f : 0));
        _tiles.Draw(viewport, FlatBatch.Whole, program: toon.Outline);
    }

    private void MarkTiles(Rect frame, float margin)
    {
        Array.Clear(_touched);
        var grid = new Vector2(Columns, Rows);
        foreach (var area in _covered)
        {
            var min = Vector2.Clamp((area.Min - new Vector2(margin) - frame.Min) / frame.Size * grid, Vector2.Zero, grid);
            var max = Vector2.Clamp((area.Max + new Vector2(margin) - frame.Min) / frame.Size * grid, Vector2.Zero, grid);
            for (var row = (int)min.Y; row < max.Y; row++)
            {
                _touched.AsSpan(row * Columns)[(int)min.X..(int)MathF.Ceiling(max.X)].Fill(true);
            }
        }
    }

    private void CoverTiles()
    {
        var grid = new Vector2(Columns, Rows);
        _tiles.Clear();
        for (var row = 0; row < Rows; row++)
        {
            foreach (var run in ((ReadOnlySpan<bool>)_touched.AsSpan(row * Columns, Columns)).Split(false))
            {
                if (run.End.Value > run.Start.Value)
                {
                    var area = Rect.Between(new Vector2(run.Start.Value, row) / grid, new Vector2(run.End.Value, row + 1) / grid);
                    _tiles.Add(scratch.Color, Quad.Showing(area, scratch.SourceOf(area)));
                }
            }
        }
    }
}
