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

    protected override void OnDestroy() => Forget();

    protected override void Draw(Painter painter)
    {
        layout ??= new TextLayout(Text, isRich: true, style, new(float.PositiveInfinity), wraps: false);
        painter.MoveToUpright(Node.Position);
        if (painter.CanSee(Offset, layout.Size.Length()))
            layout.Draw(painter, Offset, Color);
    }

    void Forget()
    {
        layout?.Dispose();
        layout = null;
    }
}
