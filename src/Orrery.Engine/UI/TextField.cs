using System.Globalization;

namespace Orrery.Engine.UI;

/// <summary>
/// One line of text that the player types. The caret moves by whole characters, however many code units they take.
/// </summary>
public sealed class TextField : Control
{
    // The share of each second for which the blinking caret shows.
    const double CaretOnTime = 0.6;

    readonly Label label;
    List<string> characters = [];
    int caret;

    public TextField(TextStyle style, Label placeholder)
    {
        label = Add(new Label("", style with { Align = TextAlign.Left }) { IsRich = false }.Fill());
        Placeholder = Add(placeholder.Fill());
        Add(new Watcher(this));
    }

    /// <summary>Raised when the player changes the text.</summary>
    public Action<string>? Changed { get; set; }

    /// <summary>Raised by Enter.</summary>
    public Action<string>? Submitted { get; set; }

    public Label Placeholder { get; }

    public BoxStyle? FocusedBackground { get; set; }

    /// <summary>The most characters that can be typed or pasted.</summary>
    public int CharacterLimit { get; set; } = 200;

    /// <summary>Shows a dot for each character.</summary>
    public bool IsSecret { get; set; }

    public bool HasFocus => Runtime.Current.Events.Focus == this;

    public string Text
    {
        get => string.Concat(characters);
        set
        {
            characters = [.. Split(value)];
            caret = characters.Count;
            Show();
        }
    }

    public void Focus() => Runtime.Current.Events.Focus = this;

    protected override void OnPress(Vector2 point)
    {
        Focus();
        var x = ToLocal(point).X;
        caret = Enumerable.Range(0, characters.Count + 1).MinBy(index => Math.Abs(CaretX(index) - x));
    }

    protected override void Draw(Painter painter)
    {
        var background = HasFocus ? (FocusedBackground ?? Background) : Background;
        background?.Draw(painter, Bounds);
        if (HasFocus && Clock.RealTime % 1 < CaretOnTime)
        {
            var x = CaretX(caret) + 1;
            var half = label.Style.Size * 0.6f;
            painter.Shapes().DrawLine(x, -half, x, half, painter.Stroke(label.Color, 2));
        }
    }

    /// <summary>Gives up the keyboard, unless what was pressed is part of this field.</summary>
    internal void Blur(Element? unless = null)
    {
        var isOwnPart = unless is not null && unless.IsWithin(this);
        if (HasFocus && !isOwnPart)
            Runtime.Current.Events.Focus = null;
    }

    internal void Insert(string text)
    {
        if (!IsInteractable)
            return;

        var room = Math.Max(0, CharacterLimit - characters.Count);
        string[] added = [.. Split(text).Where(character => !char.IsControl(character[0])).Take(room)];
        characters.InsertRange(caret, added);
        caret += added.Length;
        Edited();
    }

    internal void Press(Key key)
    {
        if (!IsInteractable)
            return;

        switch (key)
        {
            case Key.Backspace when caret > 0:
                caret--;
                characters.RemoveAt(caret);
                Edited();
                break;
            case Key.Delete when caret < characters.Count:
                characters.RemoveAt(caret);
                Edited();
                break;
            case Key.Left when caret > 0:
                caret--;
                break;
            case Key.Right when caret < characters.Count:
                caret++;
                break;
            case Key.Home:
                caret = 0;
                break;
            case Key.End:
                caret = characters.Count;
                break;
            case Key.Paste:
                Insert(Application.Machine.Shell.Clipboard);
                break;
            case Key.Enter:
                Submitted?.Invoke(Text);
                break;
        }
    }

    static IEnumerable<string> Split(string text)
    {
        var elements = StringInfo.GetTextElementEnumerator(text);
        while (elements.MoveNext())
            yield return elements.GetTextElement();
    }

    string Shown(int count) => IsSecret ? new string('•', count) : string.Concat(characters.Take(count));

    float CaretX(int index)
    {
        using var font = label.Style.CreateFont(label.ShownSize);
        return Bounds.Left + Padding.Left + font.MeasureText(Shown(index));
    }

    void Edited()
    {
        Show();
        Changed?.Invoke(Text);
    }

    void Show()
    {
        label.Text = Shown(characters.Count);
        Placeholder.Active = characters.Count == 0;
    }

    sealed class Watcher(TextField field) : Component
    {
        protected override void OnDisable() => field.Blur();
    }
}
