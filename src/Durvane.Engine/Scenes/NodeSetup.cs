namespace Durvane.Engine.Scenes;

/// <summary>Chainable set-up, so that a layout reads as one expression per object.</summary>
public static class NodeSetup
{
    public static T Named<T>(this T node, string name)
        where T : Node
    {
        node.Name = name;
        return node;
    }

    public static T Hidden<T>(this T node)
        where T : Node
    {
        node.Active = false;
        return node;
    }

    public static T With<T>(this T node, params ReadOnlySpan<Node> children)
        where T : Node
    {
        foreach (var child in children)
        {
            node.Add(child);
        }

        return node;
    }
}
