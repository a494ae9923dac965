namespace Durvane.Engine.Scenes;

/// <summary>A node that is stepped after everything else has moved in the frame.</summary>
public interface ILateUpdate
{
    void LateUpdate();
}
