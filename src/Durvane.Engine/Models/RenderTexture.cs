namespace Durvane.Engine.Models;

/// <summary>A picture of models that widgets can show. It holds what was seen; a renderer draws it when it is first needed.</summary>
public sealed class RenderTexture(int width, int height) : Sprite
{
    private readonly List<PosedModel> _models = [];

    public int Width { get; } = width;

    public int Height { get; } = height;

    /// <summary>The models in the viewer's own space: x right, y up, z away.</summary>
    public IReadOnlyList<PosedModel> Models => _models;

    /// <summary>The part of the viewer's x-y plane that the picture shows; null fits the models in.</summary>
    public Rect? Frame { get; private set; }

    /// <summary>Goes up with every capture.</summary>
    public int Version { get; private set; }

    /// <summary>A still picture of one model.</summary>
    /// <param name="model">What to show.</param>
    /// <param name="material">Its team colours.</param>
    /// <param name="yaw">Its turn in degrees: at 180 it faces the viewer, at 90 the right.</param>
    /// <param name="pitch">How many degrees the viewer looks down on it.</param>
    /// <param name="pose">The pose that it holds.</param>
    /// <param name="frame">What to show of it, such as head and shoulders; null for all of it.</param>
    /// <param name="size">Pixels a side.</param>
    public static RenderTexture Portrait(
        Model model, Material material, float yaw = 145, float pitch = 12, Pose pose = default, Rect? frame = null, int size = 256)
    {
        var turn = Matrix4x4.CreateFromQuaternion(Geometry.Euler(-pitch, 0, 0) * Geometry.Euler(0, yaw, 0));
        var picture = new RenderTexture(size, size) { Frame = frame, Version = 1 };
        picture._models.Add(new PosedModel(model, turn, pose, material));
        return picture;
    }

    /// <summary>Photographs the active models under <paramref name="subject"/> as <paramref name="camera"/> sees them now.</summary>
    public void Capture(Camera camera, Node subject)
    {
        Matrix4x4.Invert(camera.WorldMatrix, out var view);
        _models.Clear();
        Collect(subject, view);
        Frame = new Rect(Vector2.Zero, new Vector2((float)Width / Height, 1) * 2 * camera.OrthographicSize);
        Version++;
    }

    private void Collect(Node node, Matrix4x4 view)
    {
        if (!node.Active || node.IsDestroyed)
        {
            return;
        }

        if (node is ModelView shown)
        {
            _models.Add(shown.PosedAt(shown.WorldMatrix * view));
        }

        for (var i = 0; i < node.Children.Count; i++)
        {
            Collect(node.Children[i], view);
        }
    }
}
