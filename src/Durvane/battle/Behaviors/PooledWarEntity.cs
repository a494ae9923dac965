namespace Durvane;

/// <summary>A war entity that goes back into its pool, if it came from one.</summary>
public abstract class PooledWarEntity<TSelf> : WarEntity
    where TSelf : PooledWarEntity<TSelf>
{
    private ObjectPool<TSelf>? _objectPool;

    public void SetPool(ObjectPool<TSelf> pool) => _objectPool = pool;

    public override void Recycle()
    {
        if (_objectPool is null)
        {
            base.Recycle();
        }
        else
        {
            _objectPool.Release((TSelf)this);
        }
    }
}
