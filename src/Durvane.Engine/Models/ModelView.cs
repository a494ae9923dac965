namespace Durvane.Engine.Models;

/// <summary>Shows a model in the world. Whatever is below height 0 is hidden by the ground.</summary>
public class ModelView(Model model, Animator? animator = null) : Node, IAnimated
{
    public Model Model { get; } = model;

    public Animator? Animator { get; } = animator;

    public Material Material { get; set; } = Material.Neutral;

    /// <summary>The radius of the soft shadow on the ground beneath it; 0 for none.</summary>
    public float ShadowRadius { get; set; }

    /// <summary>Scenery is drawn once, with cast shadows, into the picture that lies behind everything that moves.</summary>
    public bool IsScenery { get; init; }

    public bool AnimatesInRealTime { get; init; }

    public PosedModel PosedAt(Matrix4x4 placement) => new(Model, placement, Animator?.Pose ?? default, Material);

    void IAnimated.Animate() => Animator?.Advance(AnimatesInRealTime ? Time.RealDelta : Time.Delta);
}
