namespace Orrery.Game.Art;

public static partial class Widgets
{
    /// <summary>A button that is named after its id, so that it can be found in any language.</summary>
    public static PillButton Button(string id, Action? onClick, ButtonStyle? style = null) =>
        new PillButton(Caption(id, 28), onClick, style ?? ButtonStyle.Primary).Named(id);

    /// <summary>A gold button with a currency, whose caption is the price.</summary>
    public static PillButton PriceButton(string name, Sprite currency, Action? onClick) =>
        Button("", onClick, ButtonStyle.Gold).WithIcon(currency).Named(name);

    /// <summary>A square button with a glyph.</summary>
    public static PillButton IconButton(string name, Sprite glyph, Action? onClick, ButtonStyle? style = null, float side = 72) =>
        new PillButton(Value().Hidden(), onClick, style ?? ButtonStyle.Quiet)
            .WithGlyph(glyph, side * 0.56f).Padded(0).Sized(side).Named(name);

    /// <summary>Makes anything clickable. Give it a box with <c>Backed</c>.</summary>
    public static Tile Tappable(string name, Action? onClick, params ReadOnlySpan<SceneObject?> parts) =>
        new Tile(onClick, parts).Named(name);

    /// <inheritdoc cref="Tile.IsSilent"/>
    public static T Silent<T>(this T tile) where T : Tile => tile.Set(it => it.IsSilent = true);

    public static TabStrip Tabs(Action<int> onSelect, params IEnumerable<string> ids) => new(ids, onSelect);

    public static Toggle Switch(string name, Action<bool> onChange) => new SwitchToggle { Name = name, Changed = onChange };

    public static TextField Field(string name, string placeholderId, int characterLimit) =>
        new TextField(Theme.Body with { Size = 30 }, Caption(placeholderId, 28).Left().Tinted(Palette.Secondary.Faded(0.7f)))
        {
            Name = name,
            CharacterLimit = characterLimit,
            Background = Theme.Well with { Edge = Palette.Edge },
            FocusedBackground = Theme.Well with { Edge = Palette.Cyan, EdgeWidth = 2 },
        }.Padded(24, 0).Sized(Length.Fill, 80);

    /// <summary>A drop-down of texts that are shown as they stand.</summary>
    public static Dropdown Choice(string name, IReadOnlyList<string> options, Action<int> onChange)
    {
        var caption = Value().Left();
        var listStyle = Theme.Card with { Edge = Palette.Cyan };
        return new Dropdown(caption, listStyle, OptionRow) { Name = name, Options = options, Changed = onChange }
            .With(Row(caption, Glyph(Glyphs.Down, 30, Palette.Secondary)).Fill())
            .Backed(ButtonStyle.Quiet.Box).Padded(22, 0).Sized(280, 68);

        static Button OptionRow(string option, bool isChosen) =>
            Tappable(option, null, Value(option).Left().Tinted(isChosen ? Palette.Cyan : Palette.Text))
                .Padded(14, 0).Sized(Length.Fill, 60);
    }
}
