/*
 * Walks the scene's node tree twice per frame, first for the scenery, which goes to the cached
 * backdrop, and then for all else, which is sorted into three layers: flat shapes beneath,
 * outlined solids, and see-through things over them. The layers are drawn in that order, so later
 * ones blend over earlier ones. The effect painter is given the same three layers and the current
 * viewpoint, which has to be set before the second walk starts.
 */
using Silk.NET.OpenGL;

namespace Durvane.Desktop.Rendering;

/// <summary>Draws what the main camera sees: scenery, shadows, solid models, then all that is see-through.</summary>
internal sealed class WorldPainter
{
    public const float SceneryLineWidth = 0.05f;
    private const float LineWidth = 0.058f;

    private readonly OutlinedLayer _solids;
    private readonly SceneryBackdrop _backdrop;
    private readonly FlatBatch _beneath;
    private readonly FlatBatch _over;
    private readonly EffectPainter _effects;
    private readonly List<PosedModel> _scenery = [];

    public WorldPainter(GL gl, FlatShaders flatShaders, OutlinedLayer solids, Supersampler scratch)
    {
        _solids = solids;
        _backdrop = new SceneryBackdrop(gl, flatShaders, _solids, scratch);
        _beneath = new FlatBatch(gl, flatShaders);
        _over = new FlatBatch(gl, flatShaders);
        _effects = new EffectPainter(_beneath, _solids, _over);
    }

    public void Draw(Scene scene, Viewport viewport)
    {
        var camera = scene.Camera;
        var viewpoint = _effects.Viewpoint = Viewpoint.From(camera, camera);
        _scenery.Clear();
        CollectScenery(scene.World);
        // The backdrop is seen from the rig, not the camera, so a camera that shakes within its
        // rig only shifts the finished picture and causes no repaint. An offset of 0.1 in a frame
        // 10 units wide becomes a shift of 0.01.
        _backdrop.Draw(viewport, _scenery, Viewpoint.From(camera.Rig, camera), camera.LocalPosition.XY() / viewpoint.Frame.Size);

        // This has to come after the backdrop, which borrows the same layer when it repaints and
        // leaves the scenery in it.
        _solids.Clear();
        _beneath.Clear();
        _over.Clear();
        Collect(scene.World, Matrix4x4.Identity);
        _beneath.Draw(viewport, viewpoint.Frame);
        _solids.Draw(viewport, viewpoint.Frame, LineWidth, viewpoint.GroundPlane);
        _over.Draw(viewport, viewpoint.Frame);
    }

    private void CollectScenery(Node node)
    {
        if (node is ModelView { IsScenery: true, ActiveInHierarchy: true } view)
        {
            _scenery.Add(view.PosedAt(view.WorldMatrix));
        }

        for (var i = 0; node.ActiveInHierarchy && i < node.Children.Count; i++)
        {
            CollectScenery(node.Children[i]);
        }
    }

    /// <summary>
    /// The parent's matrix is handed down, so each node's placement takes one multiplication
    /// instead of a climb back to the root. An inactive node ends the walk for its whole branch.
    /// </summary>
    private void Collect(Node node, in Matrix4x4 parent)
    {
        if (!node.ActiveInHierarchy)
        {
            return;
        }

        var placement = node.LocalMatrix * parent;
        switch (node)
        {
            case ModelView { IsScenery: false } view:
                AddModel(view, placement);
                break;
            case ParticleSystem particles:
                _effects.AddParticles(particles.Playback, placement);
                break;
            case Trail trail:
                _effects.AddTrail(trail);
                break;
        }

        for (var i = 0; i < node.Children.Count; i++)
        {
            Collect(node.Children[i], placement);
        }
    }

    private void AddModel(ModelView view, in Matrix4x4 placement)
    {
        if (view.ShadowRadius > 0)
        {
            _effects.AddShadow(placement.Translation, view.ShadowRadius);
        }

        var posed = view.PosedAt(placement * _effects.Viewpoint.View);
        // Models with a tint alpha below 1 go to the last batch, without outlines, so that the
        // solids behind them are already there to shine through.
        if (view.Material.Tint.A < 1)
        {
            MeshProjector.Add(_over.With(0), posed);
        }
        else
        {
            _solids.Add(posed);
        }
    }
}
