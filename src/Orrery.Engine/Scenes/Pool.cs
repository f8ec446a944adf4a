namespace Orrery.Engine.Scenes;

/// <summary>
/// Reuses the copies of a template. A copy is switched off while it waits, and all of them go with their scene.
/// </summary>
public static class Pool
{
    static Dictionary<Template, Stack<Node>> Idle => PerRun.Object(() => new Dictionary<Template, Stack<Node>>());

    /// <summary>A waiting copy or a new one, at a world position or at its parent's.</summary>
    public static Node Spawn(Template template, Vector2? position = null, Node? parent = null)
    {
        var node = TakeIdle(template) ?? Create(template);
        node.Get<Member>()!.Restore();
        Template.Place(node, position, parent);
        node.Active = true;
        return node;
    }

    /// <summary>Hands a copy back; one that is already back stays there once. Any other node is destroyed.</summary>
    public static void Despawn(Node node)
    {
        if (node.Get<Member>() is not { } member)
        {
            node.Destroy();
        }
        else if (!node.IsDestroyed && !member.IsIdle)
        {
            member.IsIdle = true;
            node.CancelTweens();
            node.Active = false;
            node.SetParent(null);
            member.Shelf.Push(node);
        }
    }

    public static void Despawn(Node node, float afterSeconds) => node.Delay(afterSeconds, () => Despawn(node));

    static Node? TakeIdle(Template template)
    {
        var shelf = ShelfOf(template);
        while (shelf.TryPop(out var node))
        {
            if (node.IsAlive())
                return node;
        }

        return null;
    }

    static Node Create(Template template)
    {
        var node = template.Build();
        return node.With(new Member(ShelfOf(template), node.Scale, node.Rotation, node.Alpha));
    }

    static Stack<Node> ShelfOf(Template template)
    {
        if (!Idle.TryGetValue(template, out var shelf))
        {
            shelf = [];
            Idle.Add(template, shelf);
        }

        return shelf;
    }

    /// <summary>Marks a pooled copy, and remembers how it looked when it was new.</summary>
    sealed class Member(Stack<Node> shelf, Vector2 scale, float rotation, float alpha) : Component
    {
        public Stack<Node> Shelf => shelf;

        public bool IsIdle { get; set; }

        public void Restore()
        {
            IsIdle = false;
            Node.Scale = scale;
            Node.Rotation = rotation;
            Node.Alpha = alpha;
        }

        // Idle copies die together, with their scene; the shelf must not keep them in memory.
        protected override void OnDestroy()
        {
            if (IsIdle)
                shelf.Clear();
        }
    }
}
