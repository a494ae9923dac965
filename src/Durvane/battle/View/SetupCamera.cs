namespace Durvane;

/// <summary>Makes the camera's view as wide as two castles are apart in x.</summary>
public sealed class SetupCamera(Camera mainCamera, Node ownCastle, Node enemyCastle) : Node
{
    public void UpdateOrthographicSize() =>
        mainCamera.OrthographicSize = MathF.Abs(ownCastle.Position.X - enemyCastle.Position.X) / (2 * mainCamera.Aspect);

    protected override void Start() => UpdateOrthographicSize();
}
