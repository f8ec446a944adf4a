namespace Orrery.Game.UI;

// What all popups share: the stack, the canvases and the popups that have been made in this scene.
public abstract partial class Popups
{
    /// <summary>The resource folder below which the popups' paths lie.</summary>
    public const string Folder = "Prefabs/";

    /// <summary>Whether a popup is open. While one is, the world ignores the pointer.</summary>
    public static ref bool IsShowed => ref PerRun.Value(false);

    /// <summary>The open popups; the last is on top.</summary>
    public static List<Popups> Stacks => PerRun.Object(() => new List<Popups>());

    /// <summary>Makes the next opening or closing leave the stack alone.</summary>
    public static ref bool StackIgnore => ref PerRun.Value(false);

    /// <summary>Makes the next closing leave the popup below as it is.</summary>
    public static ref bool DisappearIgnoreNextAppear => ref PerRun.Value(false);

    public static Node CanvasPopup => Tagged("Canvas Popup");

    public static Node CanvasPopup2 => Tagged("Canvas Popup 2");

    public static Node CanvasPopup3 => Tagged("Canvas Popup 3");

    public static Node CanvasToast => Tagged("Canvas Toast");

    public static Node CanvasFX => Tagged("Canvas FX");

    static Dictionary<string, Popups> Made => PerRun.Object(() => new Dictionary<string, Popups>());

    /// <summary>The canvases that every scene holds for its popups, toasts and effects.</summary>
    public static Node Canvases() =>
        new("Popup canvases",
            Layer("Canvas Popup", CanvasOrder.Popup),
            Layer("Canvas Popup 2", CanvasOrder.Popup2),
            Layer("Canvas Popup 3", CanvasOrder.Popup3),
            Layer("Canvas FX", CanvasOrder.Effects),
            Layer("Canvas Toast", CanvasOrder.Toast));

    /// <summary>Forgets the popups of a scene that is being left, and the lock that their transitions may hold.</summary>
    public static void Reset()
    {
        Stacks.Clear();
        IsShowed = StackIgnore = DisappearIgnoreNextAppear = GameStatics.IsAnimating = false;
    }

    /// <summary>The scene's popup of a type, if one has been made.</summary>
    public static T? Existing<T>() where T : Popups => Made.Values.OfType<T>().FirstOrDefault(popup => popup.IsAlive());

    /// <summary>The scene's one popup of a template, made when it is first asked for.</summary>
    /// <param name="path">The template's resource path, with or without the <see cref="Folder"/>.</param>
    protected static T CheckInstance<T>(string path, Node? canvas = null) where T : Popups
    {
        path = path.StartsWith(Folder, StringComparison.Ordinal) ? path : Folder + path;
        if (!Made.GetValueOrDefault(path).IsAlive())
            Made[path] = (canvas ?? CanvasPopup).Add(Resources.Load<Node>(path)).Get<T>()!;
        return (T)Made[path];
    }

    // A popup that opens or closes in the very frame of a scene change goes with the old scene.
    protected override void OnDestroy()
    {
        if (!IsOpen && !IsClosing)
            return;

        Stacks.Remove(this);
        IsShowed = Stacks.Count > 0;
        if (!IsShowed)
            GameStatics.IsAnimating = false;
    }

    static Canvas Layer(string tag, int order) => new Canvas(tag, order).Tagged(tag);

    static Node Tagged(string tag) =>
        Scene.FindTagged(tag) ?? throw new InvalidOperationException($"The scene has no \"{tag}\".");

    /// <summary>Gives what is meant to be used once, and clears it.</summary>
    static T? Take<T>(ref T? slot)
    {
        var taken = slot;
        slot = default;
        return taken;
    }

    void Push()
    {
        IsShowed = true;
        if (Take(ref StackIgnore))
            return;

        Stacks.Remove(this);
        Stacks.Add(this);
    }

    void Pop(bool showNext)
    {
        IsShowed = false;
        if (Take(ref StackIgnore))
            return;

        Stacks.Remove(this);
        IsShowed = Stacks.Count > 0;
        if (showNext && Stacks is [.., { IsClosing: false } below])
            below.Appear();
    }
}
