namespace Orrery.Engine.Scenes;

/// <summary>A run's tree of nodes and the life cycle of the components on it, which are called in order of creation.</summary>
sealed class SceneGraph
{
    // What the hooks of a dying scene spawn goes too, but one that always spawns must not hold the frame for ever.
    const int MostSweeps = 4;

    readonly List<Component> components = [];
    readonly List<Component> visiting = [];
    readonly Queue<Component> awaitingStart = new();
    readonly Queue<SceneObject> doomed = new();

    public Node Root { get; } = Node.CreateRoot();

    public HashSet<Node> Kept { get; } = [];

    public string SceneName { get; private set; } = "";

    public double LoadedAt { get; private set; }

    public string? PendingScene { get; set; }

    public Action<string>? Loaded { get; set; }

    public void Register(Component component) => components.Add(component);

    public void AwaitStart(Component component) => awaitingStart.Enqueue(component);

    public void Doom(SceneObject victim) => doomed.Enqueue(victim);

    /// <summary>
    /// Makes passes over the components that are now at or below a node, wherever the passes themselves move them.
    /// </summary>
    public void Visit(Node top, params ReadOnlySpan<Action<Component>> passes)
    {
        // A pass may begin a visit of its own, so each visit takes a stretch at the end of one shared list.
        var first = visiting.Count;
        top.CollectComponents(visiting);
        var end = visiting.Count;
        foreach (var pass in passes)
        {
            for (var i = first; i < end; i++)
                pass(visiting[i]);
        }

        visiting.RemoveRange(first, end - first);
    }

    public void StartNewComponents()
    {
        while (awaitingStart.TryDequeue(out var component))
        {
            if (component is { IsRunning: true, HasStarted: false })
                Guard.Run(component, static it => it.Start());
        }
    }

    /// <summary>Calls a per-frame hook. Components that it creates wait for their start.</summary>
    public void ForRunning(Action<Component> hook)
    {
        for (int i = 0, count = components.Count; i < count; i++)
        {
            if (components[i] is { IsRunning: true, HasStarted: true } component)
                Guard.Run(component, hook);
        }
    }

    /// <summary>Calls a hook on the components of all shown nodes, enabled or not.</summary>
    public void Broadcast(Action<Component> hook)
    {
        foreach (var component in components.ToArray())
        {
            if (!component.IsDestroyed && component.Node.IsShown)
                Guard.Run(component, hook);
        }
    }

    public void DestroyDoomed()
    {
        if (doomed.Count == 0)
            return;

        while (doomed.TryDequeue(out var victim))
            victim.DestroyNow();
        components.RemoveAll(static component => component.IsDestroyed);
        Kept.RemoveWhere(static node => node.IsDestroyed);
    }

    public void LoadPendingScene()
    {
        if (PendingScene is not { } name)
            return;

        PendingScene = null;
        DestroyAllButKept();
        SceneName = name;
        LoadedAt = Clock.GameTime;
        Runtime.Current.Router.Reset();
        Guard.Run(name, static scene => Scene.Add(Resources.Load<Node>(Scene.Folder + scene)));
        foreach (var listener in Delegate.EnumerateInvocationList(Loaded))
            Guard.Run(name, listener);
    }

    public void DestroyEverything()
    {
        foreach (var node in Root.Children.Reverse())
            Doom(node);
        DestroyDoomed();
    }

    void DestroyAllButKept()
    {
        // Kept nodes move to the top only now: they are marked in creation hooks, while the tree is being walked.
        foreach (var node in Kept.Where(node => node.Parent != Root).ToArray())
            node.SetParent(null, keepPosition: true);

        for (var sweep = 0; sweep < MostSweeps; sweep++)
        {
            foreach (var node in Root.Children.Except(Kept))
                Doom(node);
            DestroyDoomed();
        }
    }
}
