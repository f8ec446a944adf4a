namespace Corvane;

// Paths through the tree of nodes, and the places of nodes in it.
public static partial class Utilities
{
    const float NewElementSize = 100;

    static readonly Vector2 FarFromHome = new(100, 100);

    /// <summary>The path from a node up to the top, such as "Leaf &lt; Root &lt; ".</summary>
    public static string? RootNameGo(Node? node, bool withIndex = false)
    {
        if (!node.IsAlive())
            return null;

        var index = withIndex ? $" ({node.Parent?.Children.ToList().IndexOf(node) ?? 0})" : "";
        var above = node.Parent == Scene.Root ? "" : RootNameGo(node.Parent, withIndex);
        return $"{node.Name}{index} < {above}";
    }

    /// <summary>The node that has a path as <see cref="RootNameGo"/> writes it. The top of that path must be shown.</summary>
    public static Node? FindGameobject(string path, bool withIndex = false)
    {
        if (IsNullOrEmpty(path))
            throw new ArgumentException("root path null");
        if (path.Split('<', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries) is not [.., var topName])
            throw new ArgumentException("path arr null when split: " + path);

        var top = Scene.Root.Children.FirstOrDefault(node => node.IsShown && RootNameGo(node, withIndex) == topName + " < ")
            ?? throw new ArgumentException("cant found go: " + topName);
        return top.GetAll<Node>().FirstOrDefault(node => RootNameGo(node, withIndex)?.Trim() == path.Trim());
    }

    /// <summary>Visits a node and all below it until the visitor says false, and tells whether it got to the end.</summary>
    public static bool TraverseDFS(Node root, Func<Node, bool> visitor) => root.GetAll<Node>().All(visitor);

    public static bool TraverseDFS(Func<Node, bool> visitor) => Scene.Root.Children.All(top => TraverseDFS(top, visitor));

    public static Node? FirstChild(Node node) => Get(node.Children, 0);

    public static Node? LastChild(Node node) => Get(node.Children, node.Children.Count - 1);

    public static string LogGameobject(Node? node)
    {
        if (!node.IsAlive())
            return "null";

        return string.Create(Invariant,
            $"name: {node.Name}, scale: {node.Scale}, rotation: {node.Rotation}, local pos: {node.LocalPosition}, "
            + $"world pos: {node.Position}, active: {node.Active}, active in hier: {node.IsShown}, "
            + $"root path: {RootNameGo(node, withIndex: true)}");
    }

    public static void LogRootNameGo(Node? node) => Log(RootNameGo(node, withIndex: true));

    /// <summary>The parent's element of that name, made now if it has none.</summary>
    public static Element? CreateRectTransformGo(string name, Node? parent)
    {
        if (!parent.IsAlive())
            return Failed<Element>("(CreateRectTransformGo) Parent is null!");

        var existing = parent.Children.OfType<Element>().FirstOrDefault(child => child.Name == name);
        return existing ?? parent.Add(new Element(name).Sized(NewElementSize));
    }

    public static void ResetRectTransform(Element element)
    {
        element.Anchored(Anchor.Center).Sized(NewElementSize).Scaled(1);
        element.Rotation = 0;
    }

    public static void SetAnchoredPos_X(Node? node, float x)
    {
        if (node.OrNull() is Element element)
            SetPos_X(element, x, local: true);
    }

    public static void SetAnchoredPos_Y(Node? node, float y)
    {
        if (node.OrNull() is Element element)
            SetPos_Y(element, y, local: true);
    }

    public static void SetWorldScaleByParent(Node node) => node.Scale /= node.Parent?.Scale ?? Vector2.One;

    /// <summary>A sibling far out of sight, made of the same template as the node.</summary>
    public static Node InstantiateFarFromHome(Node node)
    {
        var recipe = node.Recipe ?? throw new ArgumentException($"'{node}' was not made of a template, so it cannot be copied.");
        return recipe.Spawn(FarFromHome, node.Parent).Set(copy => copy.Rotation = 0);
    }
}
