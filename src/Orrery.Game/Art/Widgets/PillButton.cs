namespace Orrery.Game.Art;

/// <summary>
/// The game's button: a caption, perhaps after an icon, in one of the <see cref="ButtonStyle"/>s. Disabled, it is muted.
/// </summary>
public sealed class PillButton : Tile
{
    bool inksIcon;

    public PillButton(Label caption, Action? onClick, ButtonStyle style) : base(onClick)
    {
        Caption = caption;
        Style = style;
        Icon = new Image(side: 36).Hidden();
        Add(new Row(Icon, Caption).Gap(10));
        Padding = new(18, 0);
        MinimumSize = new(150, 0);
        Height = 72;
    }

    public Label Caption { get; }

    public Image Icon { get; }

    public ButtonStyle Style { get; set; }

    /// <summary>Puts a coloured picture, such as a currency, before the caption; none takes it away.</summary>
    public PillButton WithIcon(Sprite? icon, float side = 36)
    {
        Icon.Sprite = icon;
        Icon.Active = icon is not null;
        Icon.Color = Color.White;
        inksIcon = false;
        Icon.Sized(side);
        return this;
    }

    /// <summary>Puts a glyph in the caption's colour before the caption.</summary>
    public PillButton WithGlyph(Sprite glyph, float side = 34)
    {
        WithIcon(glyph, side).inksIcon = true;
        return this;
    }

    /// <summary>The smaller size, for rows of a list.</summary>
    public PillButton Small()
    {
        Padding = new(12, 0);
        MinimumSize = new(110, 0);
        Height = 56;
        Caption.FontSize(24);
        Icon.Sized(30);
        return this;
    }

    protected override void Draw(Painter painter)
    {
        var look = Interactable ? Style : ButtonStyle.Muted;
        Background = look.Box;
        look.Write(Caption);
        if (inksIcon)
            Icon.Color = look.Ink;
        base.Draw(painter);
    }
}
