namespace Corvane;

// Paths through the tree of nodes, and the places of nodes in it.
public static partial class Utilities
{
    /// <summary>The path from a node up to the top, such as "Leaf &lt; Root &lt; ".</summary>
    public static string? RootNameGo(Node? node, bool withIndex = false)
    {
        if (!node.IsAlive())
            return null;

        var index = withIndex ? $" ({node.Parent?.Children.ToList().IndexOf(node) ?? 0})" : "";
        return $"{node.Name}{index} < {(node.Parent == Scene.Root ? "" : RootNameGo(node.Parent, withIndex))}";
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

    public static string LogGameobject(Node? node) => !node.IsAlive() ? "null" : string.Format(Invariant,
        "name: {0}, scale: {1}, rotation: {2}, local pos: {3}, world pos: {4}, active: {5}, active in hier: {6}, root path: {7}",
        node.Name, node.Scale, node.Rotation, node.LocalPosition, node.Position, node.Active, node.IsShown,
        RootNameGo(node, true));

    public static void LogRootNameGo(Node? node) => Log(RootNameGo(node, withIndex: true));

    /// <summary>The parent's element of that name, made now if it has none.</summary>
    public static Element? CreateRectTransformGo(string name, Node? parent) => parent.IsAlive()
        ? parent.Children.OfType<Element>().FirstOrDefault(child => child.Name == name)
            ?? parent.Add(new Element(name).Sized(100))
        : Failed<Element>("(CreateRectTransformGo) Parent is null!");

    public static void ResetRectTransform(Element element) => element.Anchored(Anchor.Center).Sized(100).Scaled(1).Rotation = 0;

    public static void SetAnchoredPos_X(Node? node, float x) => (node.OrNull() as Element)?.At(x, node!.LocalPosition.Y);

    public static void SetAnchoredPos_Y(Node? node, float y) => (node.OrNull() as Element)?.At(node!.LocalPosition.X, y);

    public static void SetWorldScaleByParent(Node node) => node.Scale /= node.Parent?.Scale ?? Vector2.One;

    /// <summary>A sibling far out of sight, made of the same template as the node.</summary>
    public static Node InstantiateFarFromHome(Node node)
    {
        var recipe = node.Recipe ?? throw new ArgumentException($"'{node}' was not made of a template, so it cannot be copied.");
        return recipe.Spawn(new Vector2(100), node.Parent).Set(copy => copy.Rotation = 0);
    }
}
