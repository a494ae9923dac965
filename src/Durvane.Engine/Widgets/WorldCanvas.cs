namespace Durvane.Engine.Widgets;

/// <summary>A layer over the whole canvas whose <see cref="Pin"/> children stay over points of the world.</summary>
public class WorldCanvas : Widget
{
    public override Rect Arrange(Widget child, Vector2 size) => child is Pin pin
        ? new Rect(Scene.Camera.WorldToCanvas(pin.WorldPoint) + pin.Offset, pin.SizeDelta)
        : base.Arrange(child, size);
}
