namespace Durvane.Engine.Scenes;

/// <summary>A node that is stepped before every physics step while it is active.</summary>
public interface IFixedUpdate
{
    void FixedUpdate();
}
