namespace Durvane;

/// <summary>Keeps its children turned to the camera.</summary>
public sealed class Billboard : Node, IUpdate
{
    public void MacroLookCamera() => Rotation = Scene.Camera.Rotation;

    void IUpdate.Update() => MacroLookCamera();
}
