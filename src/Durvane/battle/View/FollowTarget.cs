namespace Durvane;

/// <summary>Stays with another node without being its child.</summary>
public sealed class FollowTarget(Vector3 offset = default) : Node, IUpdate
{
    private Node? _target;

    public void SetTarget(Node? target) => _target = target;

    void IUpdate.Update()
    {
        if (_target is { IsDestroyed: false })
        {
            Position = _target.Position + offset;
        }
    }
}
