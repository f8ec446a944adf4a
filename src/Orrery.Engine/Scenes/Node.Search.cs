namespace Orrery.Engine.Scenes;

public partial class Node
{
    /// <summary>This node if it is a <typeparamref name="T"/>, or else its first component that is.</summary>
    public T? Get<T>() where T : class
    {
        if (this is T self)
            return self;

        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    public T? GetInChildren<T>() where T : class => GetAll<T>().FirstOrDefault();

    /// <summary>Every node and component from here down that is a <typeparamref name="T"/>, switched on or not.</summary>
    public IEnumerable<T> GetAll<T>() where T : class
    {
        var waiting = new Stack<Node>([this]);
        while (waiting.TryPop(out var node))
        {
            if (node is T self)
                yield return self;
            foreach (var match in node.components.OfType<T>())
                yield return match;
            for (var i = node.children.Count - 1; i >= 0; i--)
                waiting.Push(node.children[i]);
        }
    }

    /// <summary>The first node of that name anywhere below this one.</summary>
    public Node? Find(string name) => GetAll<Node>().Skip(1).FirstOrDefault(node => node.Name == name);

    /// <summary>Whether this is <paramref name="ancestor"/> or lies below it.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || (Parent is not null && Parent.IsWithin(ancestor));
}
