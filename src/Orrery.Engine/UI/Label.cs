namespace Orrery.Engine.UI;

/// <summary>Text in the UI. It shrinks when it is too long for its room, after wrapping if it <see cref="Wraps"/>.</summary>
public class Label(string text, TextStyle style) : Element
{
    // The layout in unlimited room serves whenever it fits; only text that does not is set again for its room.
    TextLayout? natural;
    (Vector2 Room, TextLayout Layout)? fitted;
    Color? color;

    public string Text { get; set => Reset(Change(ref field, value ?? "")); } = text;

    public TextStyle Style { get; set => Reset(Change(ref field, value)); } = style;

    /// <summary>Whether tags are obeyed. Text that a player wrote is shown with this off.</summary>
    public bool IsRich { get; set => Reset(Change(ref field, value)); } = true;

    public bool Wraps { get; set => Reset(Change(ref field, value)); }

    public Color Color
    {
        get => color ?? Style.Color;
        set => color = value;
    }

    /// <summary>The words as the player reads them.</summary>
    public string ShownText => IsRich ? RichText.Strip(Text) : Text;

    /// <summary>The font size after any shrinking.</summary>
    public float ShownSize => Layout.FontSize;

    /// <summary>The width and height of the lines as they are set.</summary>
    public Vector2 TextSize => Layout.Size;

    /// <summary>The middle of the lines, from the middle of the label.</summary>
    public Vector2 TextCentre => Padding.Shift + new Vector2((Room.X - Layout.Size.X) / 2 * ((int)Style.Align - 1), 0);

    Vector2 Room => Vector2.Max(default, Size - Padding.Total);

    TextLayout Layout => LayoutIn(Room);

    /// <summary>The address of the link at a point of the canvas, if there is one.</summary>
    public string? LinkAt(Vector2 canvasPoint) => Layout.LinkAt(ToLocal(canvasPoint) - TextCentre);

    protected override Vector2 MeasureContent(Vector2 room) => LayoutIn(room).Size;

    protected override void Draw(Painter painter)
    {
        base.Draw(painter);
        Layout.Draw(painter, TextCentre, Color);
    }

    TextLayout LayoutIn(Vector2 room)
    {
        natural ??= new TextLayout(Text, IsRich, Style, new(float.PositiveInfinity), wraps: false);
        if (Fits(natural))
            return natural;

        // What was fitted into more room than this is still right if it fits here too.
        if (fitted is var (lastRoom, last) && (room == lastRoom || Vector2.LessThanOrEqualAll(room, lastRoom) && Fits(last)))
            return last;

        fitted?.Layout.Dispose();
        fitted = (room, new TextLayout(Text, IsRich, Style, room, Wraps));
        return fitted.Value.Layout;

        bool Fits(TextLayout layout) => Vector2.LessThanOrEqualAll(layout.Size, room + new Vector2(0.1f));
    }

    void Reset(bool changed)
    {
        if (!changed)
            return;

        natural?.Dispose();
        fitted?.Layout.Dispose();
        (natural, fitted) = (null, null);
    }
}
