namespace Orrery.Engine.Scenes;

/// <summary>
/// A place in the scene's tree, with components that give it behaviour. A new node is outside the scene, where it can be put
/// together in peace: its components come to life when it gets a parent that is in the scene.
/// </summary>
public partial class Node : SceneObject
{
    readonly List<Node> children = [];
    readonly List<Component> components = [];

    public Node(string name = "", params ReadOnlySpan<SceneObject?> parts)
    {
        Name = name;
        foreach (var part in parts)
            Add(part);
    }

    public string Name { get; set; }

    public string Tag { get; set; } = "";

    public string Layer { get; set; } = "";

    /// <summary>The opacity of everything drawn by this node and those below it.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>The template that this node was made of, if any.</summary>
    public Template? Recipe { get; internal set; }

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => children;

    public IReadOnlyList<Component> Components => components;

    /// <summary>This node's own switch; see <see cref="IsShown"/>.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            Parent?.OnChildrenChanged();
            Refresh();
        }
    } = true;

    /// <summary>Whether the node is in the scene and switched on, together with all above it.</summary>
    public bool IsShown { get; private set; }

    internal bool IsInScene { get; private set; }

    /// <summary>Counts the times the node was shown, so that work from an earlier showing can tell that it is over.</summary>
    internal int Activation { get; private set; }

    internal static Node CreateRoot() => new("Root") { IsInScene = true, IsShown = true };

    /// <summary>Attaches a component, or makes a node the last child with its local position kept.</summary>
    public T Add<T>(T part) where T : SceneObject?
    {
        if (part is Node child)
        {
            child.SetParent(this);
        }
        else if (part is Component component)
        {
            component.AttachTo(this);
            components.Add(component);
            if (IsInScene)
                component.Refresh();
        }

        return part;
    }

    /// <summary>Moves this node below another; none means the top of the scene.</summary>
    public void SetParent(Node? parent, bool keepPosition = false)
    {
        parent ??= Runtime.Current.Graph.Root;
        if (IsDestroyed || parent.IsDestroyed)
            throw new InvalidOperationException($"'{Name}' cannot be put below '{parent.Name}': one of them is destroyed.");
        if (parent.IsWithin(this))
            throw new InvalidOperationException($"'{Name}' cannot be put below itself.");

        var position = Position;
        var wasShown = IsShown;
        Detach();
        Parent = parent;
        parent.children.Add(this);
        parent.OnChildrenChanged();
        InvalidateTransform();
        if (keepPosition)
            Position = position;
        Refresh();
        if (wasShown && IsShown)
            Runtime.Current.Graph.Visit(this, static component => (component as Renderer)?.Moved());
    }

    /// <summary>Changes this node's place among its siblings. In the UI, later ones are drawn over earlier ones.</summary>
    public void MoveToIndex(int index)
    {
        if (Parent is null)
            return;

        Parent.children.Remove(this);
        Parent.children.Insert(Math.Clamp(index, 0, Parent.children.Count), this);
        Parent.OnChildrenChanged();
    }

    public void BringToFront() => MoveToIndex(int.MaxValue);

    /// <summary>Hides all children now and destroys them at the end of the frame.</summary>
    public void DestroyChildren()
    {
        foreach (var child in children.ToArray())
        {
            child.Active = false;
            child.Destroy();
        }
    }

    public override string ToString() => Parent?.Parent is null ? Name : $"{Parent}/{Name}";

    /// <summary>A child came, went, moved among its siblings, or was switched on or off.</summary>
    protected virtual void OnChildrenChanged()
    {
    }

    internal void Remove(Component component) => components.Remove(component);

    internal void CollectComponents(List<Component> all)
    {
        all.AddRange(components);
        foreach (var child in children)
            child.CollectComponents(all);
    }

    internal override void DestroyNow()
    {
        if (IsDestroyed)
            return;

        Active = false;
        IsDestroyed = true;
        foreach (var component in components.ToArray())
            component.Retire();
        foreach (var child in children.ToArray())
            child.DestroyNow();
        Detach();
    }

    void Detach()
    {
        Parent?.children.Remove(this);
        Parent?.OnChildrenChanged();
        Parent = null;
    }

    // The whole subtree knows its new state, and is created, before any of it is enabled: a hook may then rely on its neighbours.
    void Refresh()
    {
        var wasInScene = IsInScene;
        if (!UpdateState())
            return;

        var graph = Runtime.Current.Graph;
        if (wasInScene)
            graph.Visit(this, static component => component.Refresh());
        else
            graph.Visit(this, static component => component.Create(), static component => component.Refresh());
    }

    /// <summary>Works out from here down what is in the scene and what is shown, and says whether anything changed.</summary>
    bool UpdateState()
    {
        var inScene = IsInScene || Parent is { IsInScene: true };
        var shown = Active && Parent is { IsShown: true };
        if (inScene == IsInScene && shown == IsShown)
            return false;

        if (shown && !IsShown)
            Activation++;
        IsInScene = inScene;
        IsShown = shown;
        foreach (var child in children)
            child.UpdateState();
        return true;
    }
}
