using Silk.NET.OpenGL;

namespace Durvane.Desktop.Rendering;

/// <summary>
/// Solid models, shaded and outlined at twice the size at which they are shown, which smooths their edges. Only the
/// tiles that models touch are outlined and copied.
/// </summary>
internal sealed class OutlinedLayer(GL gl, FlatShaders flatShaders, ToonShaders toon)
{
    private const int Columns = 36;
    private const int Rows = 64;
    private const int TallestSupersampled = 2200;

    private readonly TriangleStream _solids = new(gl);
    private readonly FlatBatch _tiles = new(gl, flatShaders);
    private readonly RenderTarget _shaded = new(gl, TextureMinFilter.Nearest, hasDepth: true);
    private readonly RenderTarget _inked = new(gl, TextureMinFilter.Linear);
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

        var factor = viewport.Height <= TallestSupersampled ? 2 : 1;
        var size = new Vector2(viewport.Width, viewport.Height) * factor;
        _inked.Bind((int)size.X, (int)size.Y);
        _shaded.Bind((int)size.X, (int)size.Y);
        Shade(frame, ground);
        MarkTiles(frame, 2 * lineWidth);
        Ink(size, lineWidth * size.Y / frame.Size.Y);
        CoverTiles(_inked.Color, viewport);
        _tiles.Draw(viewport, FlatBatch.Whole);
    }

    private void Shade(Rect frame, Vector4 ground)
    {
        gl.ClearColor(0, 0, 0, 0);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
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
    private void Ink(Vector2 size, float linePixels)
    {
        var (along, across) = (MathF.Max(1, MathF.Round(linePixels)), MathF.Round(linePixels * 0.4f));
        gl.ActiveTexture(TextureUnit.Texture1);
        gl.BindTexture(TextureTarget.Texture2D, _shaded.Depth);
        gl.ActiveTexture(TextureUnit.Texture0);
        toon.Outline.Use().Set("depth", 1).Set("reach", new Vector4(along / size.X, across / size.Y, -across / size.X, along / size.Y));
        CoverTiles(_shaded.Color, _inked.Viewport with { Width = (int)size.X / 2, Height = (int)size.Y / 2 });
        _tiles.Draw(_inked.Viewport, FlatBatch.Whole, blend: false, toon.Outline);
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

    // Tile edges are snapped to the pixels of the final picture, so that no pixel mixes fresh samples with stale ones.
    private void CoverTiles(uint texture, Viewport snapTo)
    {
        var pixels = new Vector2(snapTo.Width, snapTo.Height);
        _tiles.Clear();
        for (var row = 0; row < Rows; row++)
        {
            var line = _touched.AsSpan(row * Columns, Columns);
            if (line.Contains(true))
            {
                AddRuns(line, row);
            }
        }

        void AddRuns(ReadOnlySpan<bool> line, int row)
        {
            foreach (var run in line.Split(false))
            {
                if (run.End.Value > run.Start.Value)
                {
                    var area = Rect.Between(Corner(run.Start.Value, row), Corner(run.End.Value, row + 1));
                    _tiles.AddQuad(texture, area, area, Matrix3x2.Identity, uint.MaxValue);
                }
            }
        }

        Vector2 Corner(int column, int row) => Vector2.Round(new Vector2((float)column / Columns, (float)row / Rows) * pixels) / pixels;
    }
}
