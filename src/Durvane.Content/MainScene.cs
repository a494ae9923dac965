namespace Durvane.Content;

public sealed class MainScene
{
    public MainScene(Scene scene)
    {
        Icons.OfferInline(scene.Canvas);
        scene.Camera.Rig.LocalPosition = new Vector3(18.8f, 21.2f, -22.4f);
        scene.Camera.Rig.LocalRotation = Geometry.LookRotation(new Vector3(0, -1.7f, 0) - scene.Camera.Rig.LocalPosition);
        scene.Camera.OrthographicSize = 18;
    }
    public void Close() { }
}
