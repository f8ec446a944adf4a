namespace Orrery.Engine.Scenes;

/// <summary>The scene that is being played. A scene is a template below <see cref="Folder"/>.</summary>
public static class Scene
{
    public const string Folder = "Scenes/";

    /// <summary>Raised with a scene's name when its components are created but have not yet started.</summary>
    public static event Action<string> Loaded
    {
        add => Graph.Loaded += value;
        remove => Graph.Loaded -= value;
    }

    public static string Name => Graph.SceneName;

    /// <summary>The game time since the scene was loaded.</summary>
    public static double Age => Clock.GameTime - Graph.LoadedAt;

    /// <summary>The node above all others.</summary>
    public static Node Root => Graph.Root;

    static SceneGraph Graph => Runtime.Current.Graph;

    /// <summary>Replaces the scene at the start of the next frame, and switches the UI input on.</summary>
    public static void Load(string name) => Graph.PendingScene = name;

    public static T Add<T>(T node) where T : Node => Root.Add(node);

    /// <summary>Lets a node outlive scene loads; the next one moves it to the top of the tree.</summary>
    public static T Keep<T>(T node) where T : Node
    {
        Graph.Kept.Add(node);
        return node.Parent is null ? Add(node) : node;
    }

    /// <summary>The first shown node with a tag.</summary>
    public static Node? FindTagged(string tag) => Root.GetAll<Node>().FirstOrDefault(node => node.IsShown && node.Tag == tag);

    /// <summary>The first node or component of a type, shown or not.</summary>
    public static T? Find<T>() where T : class => Root.GetInChildren<T>();
}
