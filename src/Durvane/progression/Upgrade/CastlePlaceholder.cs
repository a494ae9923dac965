/*
 * Shows one castle model on a turned round of turf and holds the texture its picture is captured
 * into. SetCastle swaps the model, while the turf and the texture stay for the node's life.
 */
namespace Durvane;

/// <summary>One age's castle on a round of turf, swaying gently while its animator runs.</summary>
public sealed class CastlePlaceholder : Node
{
    /// <summary>
    /// The first and last keys share the same angle, so the loop closes without a jump.
    /// </summary>
    private static readonly AnimationClip Sway = new AnimationClip("Sway", 7, loops: true)
        .Turn(Mesh.RootPart, (0, new(0, -10, 0)), (0.5f, new(0, -75, 0)), (1, new(0, -10, 0)));

    private static readonly Model Turf = new("Turf", shape => shape
        .Lathe("#9A6B45", [new(2.2f, -1.2f), new(3.3f, -0.7f), new(3.55f, -0.3f)], sides: 14, faceted: true)
        .Lathe("#86D457", [new(3.7f, -0.34f), new(3.7f, -0.1f), new(3.5f, 0)], sides: 14, faceted: true));

    private ModelView? _castle;

    public CastlePlaceholder()
    {
        Add(new ModelView(Turf));
        LocalRotation = Geometry.Euler(0, 45, 0);
    }

    /// <summary>The castle as it was last photographed.</summary>
    public RenderTexture Icon { get; } = new(UIRenderTextureHandle.TextureSize, UIRenderTextureHandle.TextureSize);

    public void SetCastle(Model model)
    {
        // The old view goes first, or two castles would stand in the same place. The first call
        // has none to destroy.
        _castle?.Destroy();
        _castle = Add(new ModelView(model, Animator.Playing(Sway)) { Material = TeamMaterials.Own, AnimatesInRealTime = true });
    }
}
