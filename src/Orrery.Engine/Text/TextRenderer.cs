namespace Orrery.Engine.Text;

/// <summary>
/// Rich text at a place in the world. It stays upright and keeps its size on the canvas, however far the camera is.
/// </summary>
public sealed class TextRenderer(TextStyle style, string text = "") : Renderer
{
    TextLayout? layout;

    public string Text
    {
        get;
        set
        {
            if (field != value)
                Forget();
            field = value;
        }
    } = text;

    public Color Color { get; set; } = style.Color;

    /// <summary>From the node to the middle of the text, in canvas units.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>The width and height of the text on the canvas.</summary>
    public Vector2 Size => Layout.Size;

    TextLayout Layout => layout ??= new TextLayout(Text, isRich: true, style, new(float.PositiveInfinity), wraps: false);

    protected override void OnDestroy() => Forget();

    protected override void Draw(Painter painter)
    {
        painter.MoveToUpright(Node.Position);
        if (painter.CanSee(Offset, Size.Length()))
            Layout.Draw(painter, Offset, Color);
    }

    void Forget()
    {
        layout?.Dispose();
        layout = null;
    }
}
