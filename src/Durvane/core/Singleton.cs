namespace Durvane;

/// <summary>A scene object of which there is one; a second destroys itself.</summary>
public abstract class Singleton<T> : Node
    where T : Singleton<T>
{
    private static T? instance;

    protected Singleton()
    {
        if (IsRegistered)
        {
            Destroy();
        }
        else
        {
            instance = (T)this;
        }
    }

    /// <summary>
    /// The one object, which is made if the scene has none. Objects register as they are made, so none can be missed.
    /// </summary>
    public static T Instance => IsRegistered ? instance! : Scene.Current.Root.Add(Activator.CreateInstance<T>());

    private static bool IsRegistered => instance is { IsDestroyed: false } && instance.Scene == Scene.Current;

    protected override void OnDestroy() => instance = instance == this ? null : instance;
}
