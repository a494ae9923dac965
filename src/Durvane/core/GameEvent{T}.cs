/*
 * Keeps its listeners in one multicast delegate and hands them the payload. Without listeners the
 * delegate is null, and invoking does nothing.
 */
namespace Durvane;

/// <inheritdoc cref="GameEvent"/>
public sealed class GameEvent<T>
{
    private Action<T>? _listeners;

    public int ListenerCount => _listeners?.GetInvocationList().Length ?? 0;

    public void AddListener(Action<T> listener) => _listeners += listener;

    public void RemoveListener(Action<T> listener) => _listeners -= listener;

    public void RemoveAllListeners() => _listeners = null;

    public void Invoke(T payload) => _listeners?.Invoke(payload);
}
