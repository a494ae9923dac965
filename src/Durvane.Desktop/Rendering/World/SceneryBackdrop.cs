/*
 * Keeps a painting of the still scenery in a texture and copies it to the viewport on each Draw;
 * the painting is redone only when the rig's view, the viewport's size or the list of posed models
 * differs from last time. A repaint puts ground and shadows into the scratch picture, copies them
 * into the kept texture, and then has the outlined layer blend the standing models over them. One
 * batch serves ground, shadows and copies in turn, so each step clears it first. The outlined
 * layer belongs to the caller as well and loses what it held whenever a repaint happens.
 */
using Silk.NET.OpenGL;

namespace Durvane.Desktop.Rendering;

/// <summary>The still scenery as one picture: ground, cast shadows, then all that stands. It is redrawn only when it changes.</summary>
internal sealed class SceneryBackdrop(GL gl, FlatShaders shaders, OutlinedLayer layer, Supersampler scratch)
{
    private const float ShadowLength = 0.7f;
    private static readonly Color Shade = new(0.1f, 0.13f, 0.3f, 0.2f);

    private readonly RenderTarget _picture = new(gl, TextureMinFilter.Nearest);
    private readonly FlatBatch _batch = new(gl, shaders);
    private readonly List<PosedModel> _drawnModels = [];
    private (Viewpoint Viewpoint, int Width, int Height) _drawnView;

    /// <summary>Shows the scenery as the camera's rig sees it, shifted by a share of the picture for a camera shake.</summary>
    public void Draw(Viewport viewport, List<PosedModel> scenery, Viewpoint rig, Vector2 shift)
    {
        var view = (rig, viewport.Width, viewport.Height);
        if (view != _drawnView || !scenery.SequenceEqual(_drawnModels))
        {
            _drawnView = view;
            _drawnModels.Clear();
            // The models are copied because the caller clears and refills its own list for the
            // next frame; a kept reference would compare that list with itself and never see a
            // change.
            _drawnModels.AddRange(scenery);
            Repaint(rig, viewport.Width, viewport.Height);
        }

        Copy(_picture.Color, FlatBatch.Whole with { Center = FlatBatch.Whole.Center + shift }, viewport);
    }

    private void Repaint(Viewpoint rig, int width, int height)
    {
        _picture.Bind(width, height);
        scratch.Begin(_picture.Viewport, Theme.Ink);
        PaintGround(rig);
        CastShadows(rig);
        // Ground and shadows must leave the scratch picture before the layer draws, because the
        // layer's Draw starts by clearing that same picture.
        Copy(scratch.Color, scratch.SourceOf(FlatBatch.Whole), _picture.Viewport);
        layer.Clear();
        _drawnModels.ForEach(model => layer.Add(model with { Placement = model.Placement * rig.View }));
        layer.Draw(_picture.Viewport, rig.Frame, WorldPainter.SceneryLineWidth, rig.GroundPlane);
    }

    private void PaintGround(Viewpoint rig)
    {
        _batch.Clear();
        foreach (var model in _drawnModels)
        {
            AddFlattened(model with { Placement = model.Placement * rig.View }, model.Model.Mesh.GroundIndices);
        }

        _batch.Draw(scratch.Viewport, rig.Frame);
    }

    // All shadows lie at one depth, so the depth test keeps those that overlap from darkening twice.
    private void CastShadows(Viewpoint rig)
    {
        // Multiplying by the transposed view undoes its rotation, which brings the sun's direction
        // from the viewer's space back into the world's, where the flattening below takes place.
        var sun = Vector3.TransformNormal(MeshProjector.Sun, Matrix4x4.Transpose(rig.View));
        // Slides each point along the ground by its height and drops it to height 0. With a sun of
        // (1, 2, 0), a point at height 2 moves by -2 × 1/2 × 0.7 = -0.7 along x.
        var flatten = Matrix4x4.Identity with { M21 = -sun.X / sun.Y * ShadowLength, M22 = 0, M23 = -sun.Z / sun.Y * ShadowLength };
        _batch.Clear();
        foreach (var model in _drawnModels)
        {
            AddFlattened(model with { Placement = model.Placement * flatten * rig.View }, model.Model.Mesh.Indices);
        }

        var (vertices, shade) = (_batch.With(0).Vertices, Vertex.Pack(Shade));
        for (var i = 0; i < vertices.Count; i++)
        {
            vertices[i] = vertices[i] with { Color = shade };
        }

        gl.Enable(EnableCap.DepthTest);
        gl.Enable(EnableCap.CullFace);
        _batch.Draw(scratch.Viewport, rig.Frame);
        gl.Disable(EnableCap.CullFace);
        gl.Disable(EnableCap.DepthTest);
    }

    private void AddFlattened(PosedModel model, List<int> indices)
    {
        var stream = _batch.With(0);
        // A mesh's indices count from its own first vertex, so they are moved past the vertices
        // already in the stream: after 100 earlier vertices, index 3 becomes 103.
        var first = stream.Vertices.Count;
        MeshProjector.AddVertices(stream, model);
        indices.ForEach(index => stream.Indices.Add(first + index));
    }

    private void Copy(uint texture, Rect source, Viewport to)
    {
        _batch.Clear();
        _batch.Add(texture, Quad.Showing(FlatBatch.Whole, source));
        _batch.Draw(to, FlatBatch.Whole, blend: false);
    }
}
