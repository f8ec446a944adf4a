namespace Orrery.Engine.UI;

/// <summary>A choice of one text among several, whose list opens over everything else.</summary>
/// <param name="caption">Shows the chosen text; the caller puts it into the control.</param>
/// <param name="makeRow">Makes the list's row for a text, knowing whether it is the chosen one.</param>
public sealed class Dropdown(Label caption, BoxStyle listStyle, Func<string, bool, Button> makeRow) : Control
{
    const int ListOrder = 900;
    const float GapToList = 6;

    int chosen;

    /// <summary>Raised when the player chooses another text, not when code does.</summary>
    public Action<int>? Changed { get; set; }

    public IReadOnlyList<string> Options
    {
        get;
        set
        {
            field = value;
            Select(Value);
        }
    } = [];

    /// <summary>The index of the chosen text, kept within the options.</summary>
    public int Value
    {
        get => chosen;
        set => Select(value);
    }

    protected override void OnClick()
    {
        var sheet = new Canvas("Dropdown list", ListOrder);
        var list = new Column().Gap(4).Padded(8).Backed(listStyle).Blocking().Wide(Size.X).Scaled(WorldScale);
        foreach (var (index, option) in Options.Index())
        {
            var row = list.Add(makeRow(option, index == Value));
            row.Clicked += () => Choose(sheet, index);
        }

        var reach = (Size.Y / 2 + GapToList + list.Measure(Viewport.Size).Y / 2) * WorldScale;
        var fitsBelow = Position.Y - 2 * reach > -Viewport.Height / 2;
        list.LocalPosition = Position + new Vector2(0, fitsBelow ? -reach : reach);
        Scene.Add(sheet.With(new Button(sheet.Destroy).Fill().Named("Close list"), list));
    }

    void Select(int index)
    {
        chosen = Math.Max(0, Math.Min(index, Options.Count - 1));
        caption.Text = Options.ElementAtOrDefault(chosen) ?? "";
    }

    void Choose(Canvas sheet, int index)
    {
        sheet.Destroy();
        if (index == Value)
            return;

        Value = index;
        Changed?.Invoke(index);
    }
}
