namespace Corvane;

// Nodes, colours and input.
public static partial class Utilities
{
    public static readonly Color Orange = new(1, 146 / 255f, 0);
    public static readonly Vector2 VECTOR_0 = Vector2.Zero, VECTOR_1 = Vector2.One;

    public static Wait WAIT_FOR_ONE_SECOND => Wait.Seconds(1);

    /// <summary>The lock on every button and list. It is not counted: one true undoes any number of false.</summary>
    public static bool ActiveEventSystem { get => UIInput.Enabled; set => UIInput.Enabled = value; }

    /// <summary>The name of the scene that is being played.</summary>
    public static string ActiveScene => Scene.Name;

    public static bool IsScene(string name) => Scene.Name == name;

    public static void CheckAndSetActive(Node? node, bool active) => node.OrNull()?.Active = active;

    public static void Destroy(SceneObject victim) => victim.Destroy();

    public static void SafeDestroy(SceneObject? victim) => victim.OrNull()?.Destroy();

    public static void SetPos_X(Node node, float x, bool local = false) => SetCoordinate(node, 0, x, local);

    public static void SetPos_Y(Node node, float y, bool local = false) => SetCoordinate(node, 1, y, local);

    /// <summary>The world is flat, so depth is drawing order: what lies deeper is drawn first.</summary>
    public static void SetPos_Z(Node node, float z, bool local = false)
    {
        var reference = local ? node.Parent?.GetInParents<Renderer>() : null;
        node.Get<Renderer>()?.Order = (reference?.Order ?? 0) - (int)MathF.Round(z);
    }

    /// <summary>Reads RRGGBB or RRGGBBAA, with or without "#" or "0x".</summary>
    public static Color HexToColor(string text)
    {
        var digits = text.Replace("0x", "").Replace("#", "");
        return digits.Length >= 6 && Color.TryParse("#" + (digits.Length == 8 ? digits : digits[..6]), out var color)
            ? color
            : throw new FormatException($"'{text}' is not a colour.");
    }

    public static Color SetAlpha(Color color, float alpha) => color.WithAlpha(Math.Clamp(alpha, 0, 1));

    public static void SetAlpha(Image image, float alpha) => image.Color = SetAlpha(image.Color, alpha);

    public static void SetAlpha(Label label, float alpha) => label.Color = SetAlpha(label.Color, alpha);

    public static bool IsPressed_Space() => Keyboard.WentDown(Key.Space);

    public static bool IsPressed_Return() => Keyboard.WentDown(Key.Enter);

    public static bool IsPressed_Escape() => Keyboard.WentDown(Key.Escape);

    public static bool IsPressed_Num(int digit) => digit is >= 0 and <= 9 && Keyboard.WentDown(Key.Digit0 + digit);

    /// <summary>The smallest digit pressed in this frame, or -1.</summary>
    public static int IsPressed_Num() => Enumerable.Range(0, 10).FirstOrDefault(IsPressed_Num, -1);

    static void SetCoordinate(Node node, int axis, float value, bool local)
    {
        if (local)
            node.LocalPosition = node.LocalPosition.WithElement(axis, value);
        else
            node.Position = node.Position.WithElement(axis, value);
    }
}
