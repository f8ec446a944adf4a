namespace Orrery.Engine.Scenes;

/// <summary>A recipe for a node, and the key under which its copies are pooled.</summary>
public sealed class Template(Func<Node> build)
{
    /// <summary>A new copy, outside the scene.</summary>
    public Node Build() => build().Set(copy => copy.Recipe = this);

    /// <summary>A new copy in the scene, at a world position or at its parent's.</summary>
    public Node Spawn(Vector2? position = null, Node? parent = null) => Place(Build(), position, parent);

    // The node has its position before it enters the scene, so that its hooks see where it is.
    internal static Node Place(Node node, Vector2? position, Node? parent)
    {
        parent ??= Scene.Root;
        node.LocalPosition = position is { } world ? parent.ToLocal(world) : default;
        return parent.Add(node);
    }
}
