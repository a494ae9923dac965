namespace Durvane.Engine.Scenes;

/// <summary>A node that is stepped between the tweens and the late updates: animators, particles, trails.</summary>
public interface IAnimated
{
    void Animate();
}
