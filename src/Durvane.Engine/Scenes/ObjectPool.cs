/*
 * Get reuses a free object or creates one, and Release takes it back, passing it to onDestroy if
 * maxSize are already free.
 */
namespace Durvane.Engine.Scenes;

/// <summary>Keeps released objects for reuse and hands out the most recently released first.</summary>
public sealed class ObjectPool<T>(
    Func<T> create, Action<T> onTake, Action<T> onRelease, Action<T> onDestroy, int capacity = 40, int maxSize = 5000)
    where T : class
{
    private readonly Stack<T> _free = new(capacity);

    public T Get()
    {
        var item = _free.Count > 0 ? _free.Pop() : create();
        onTake(item);
        return item;
    }

    public void Release(T item)
    {
        // Checked before onRelease runs, since an item stacked twice would go to two takers.
        if (_free.Contains(item))
        {
            throw new InvalidOperationException($"{item} is already in its pool.");
        }

        onRelease(item);
        if (_free.Count < maxSize)
        {
            _free.Push(item);
        }
        else
        {
            onDestroy(item);
        }
    }
}
