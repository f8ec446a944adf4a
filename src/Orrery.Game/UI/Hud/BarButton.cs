namespace Orrery.Game.UI;

/// <summary>A button of the bottom bar: a glyph over a caption, lit and enlarged while its screen is in view.</summary>
public sealed class BarButton : Tile
{
    const float SelectedScale = 1.12f;

    readonly Sprite glyph;
    readonly Image icon;
    readonly Label caption, lockedCaption = Value(size: 21).Tinted(Palette.Secondary.Faded(0.7f)).Hidden();
    readonly Element face, light;

    public BarButton(string id, Sprite glyph, Action onClick) : base(onClick)
    {
        this.glyph = glyph;
        icon = Glyph(glyph, 46);
        caption = Caption(id, 21);
        light = Layered(
            Halo(Palette.Cyan.Faded(0.3f), 190),
            new Element().Sized(84, 5).Backed(Theme.Pill(Palette.Cyan)).Anchored(Anchor.Top)).Fill();
        face = Column(icon, caption, lockedCaption).Gap(2).Padded(10, 0);
        this.With(light, face).Fill().Named(id).Select(false);
    }

    public BarButton WithBadge(Element badge) => this.With(badge.Floating(Anchor.Center, 38, 28));

    public void Select(bool isSelected)
    {
        light.Active = isSelected;
        face.Scale = new(isSelected ? SelectedScale : 1);
        (icon.Color, caption.Color) = isSelected ? (Palette.Cyan, Palette.Text) : (Palette.Secondary, Palette.Secondary);
    }

    /// <summary>Shows a padlock and the level that opens it; none opens it.</summary>
    public void Lock(int? untilLevel)
    {
        var isOpen = untilLevel is null;
        (icon.Sprite, icon.Alpha) = isOpen ? (glyph, 1) : (Glyphs.Lock, 0.6f);
        Interactable = caption.Active = isOpen;
        lockedCaption.Active = !isOpen;
        lockedCaption.Text = "Lv." + untilLevel;
    }
}
