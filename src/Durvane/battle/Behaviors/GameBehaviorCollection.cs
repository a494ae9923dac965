namespace Durvane;

/// <summary>Steps battle objects and recycles those that finish.</summary>
public sealed class GameBehaviorCollection
{
    private readonly List<GameBehavior> _behaviors = [];

    public bool IsEmpty => _behaviors.Count == 0;

    public T Add<T>(T behavior)
        where T : GameBehavior
    {
        _behaviors.Add(behavior);
        return behavior;
    }

    /// <summary>Objects that are added during the pass are stepped in it too.</summary>
    public void GameUpdate()
    {
        for (var i = 0; i < _behaviors.Count; i++)
        {
            var behavior = _behaviors[i];
            if (!behavior.GameUpdate())
            {
                _behaviors.SwapRemoveAt(i--);
                behavior.Recycle();
            }
        }
    }

    public void GameFixedUpdate()
    {
        for (var i = 0; i < _behaviors.Count; i++)
        {
            _behaviors[i].GameFixedUpdate();
        }
    }

    public void Clear()
    {
        _behaviors.ForEach(static behavior => behavior.Recycle());
        _behaviors.Clear();
    }
}
