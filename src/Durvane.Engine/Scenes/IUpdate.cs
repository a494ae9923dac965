namespace Durvane.Engine.Scenes;

/// <summary>A node that is stepped once a frame while it is active, in order of creation.</summary>
public interface IUpdate
{
    void Update();
}
