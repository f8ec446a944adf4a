namespace Orrery.Engine.UI;

/// <summary>Text in the UI. It shrinks when it is too long for its room, after wrapping if it <see cref="Wraps"/>.</summary>
public class Label(string text, TextStyle style) : Element
{
    // The layout in unlimited room serves whenever it fits; only text that does not is set again for its room.
    TextLayout? natural;
    (Vector2 Room, TextLayout Layout)? fitted;
    Color? color;

    public string Text { get; set => ChangeSetting(ref field, value ?? ""); } = text;

    public TextStyle Style { get; set => ChangeSetting(ref field, value); } = style;

    /// <summary>Whether tags are obeyed. Text that a player wrote is shown with this off.</summary>
    public bool IsRich { get; set => ChangeSetting(ref field, value); } = true;

    public bool Wraps { get; set => ChangeSetting(ref field, value); }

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
    public Vector2 TextCentre
    {
        get
        {
            var spare = Room.X - Layout.Size.X;
            return Padding.Shift + new Vector2(Style.Indent(spare) - spare / 2, 0);
        }
    }

    Vector2 Room => Padding.Inside(Size);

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
        if (natural.Fits(room))
            return natural;

        if (fitted is var (lastRoom, last))
        {
            // What was fitted into more room than this is still right if it fits here too.
            var hadMoreRoom = Vector2.LessThanOrEqualAll(room, lastRoom);
            if (room == lastRoom || (hadMoreRoom && last.Fits(room)))
                return last;

            last.Dispose();
        }

        var layout = new TextLayout(Text, IsRich, Style, room, Wraps);
        fitted = (room, layout);
        return layout;
    }

    /// <summary>Changes something that the setting of the text depends on.</summary>
    void ChangeSetting<T>(ref T store, T value)
    {
        if (!Change(ref store, value))
            return;

        natural?.Dispose();
        natural = null;
        fitted?.Layout.Dispose();
        fitted = null;
    }
}
