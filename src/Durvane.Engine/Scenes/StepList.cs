namespace Durvane.Engine.Scenes;

/// <summary>The started nodes that take part in one phase of the frame, in order of creation.</summary>
internal sealed class StepList<T>(Scene scene, Action<T> step)
    where T : class
{
    private readonly List<(Node Node, T Stepped)> _entries = new(1024);

    public void Offer(Node node)
    {
        if (node is not T stepped)
        {
            return;
        }

        var index = _entries.Count;
        while (index > 0 && _entries[index - 1].Node.Serial > node.Serial)
        {
            index--;
        }

        _entries.Insert(index, (node, stepped));
    }

    public void Step()
    {
        foreach (var (node, stepped) in _entries)
        {
            if (node.ActiveInHierarchy && scene.IsAwake(node))
            {
                scene.Guard(step, stepped);
            }
        }
    }

    public void DropDestroyed() => _entries.RemoveAll(static entry => entry.Node.IsDestroyed);
}
