namespace Durvane;

/// <summary>Makes battle objects and keeps them together under one node, which stays on the world's origin.</summary>
public abstract class GameObjectFactory(string name)
{
    private Node? _scene;

    private Node Home => _scene ??= Scene.Current.World.Add(new Node().Named(name));

    protected T CreateGameObjectInstance<T>(T instance)
        where T : Node => Home.Add(instance);

    protected T CreateGameObjectInstanceByPool<T>(ObjectPool<T> pool)
        where T : Node
    {
        var instance = pool.Get();
        return instance.Parent is null ? Home.Add(instance) : instance;
    }
}
