/*
 * Gives skin cells their tick, padlock and tap handling. Subclasses supply the content and the
 * box; their owners set IsTicked for the worn skin and call CheckUnlock when the inventory
 * changes.
 */
namespace Orrery.Game.Economy;

/// <summary>A skin to choose. A locked one is faint and takes no taps.</summary>
public abstract class SkinTile : Tile
{
    const float LockedAlpha = 0.4f;

    readonly Element tick = Layered(Glyph(Glyphs.Check, 20, Palette.Sky)).Sized(28).Backed(Theme.Pill(Palette.Cyan));
    readonly Image padlock = Glyph(Glyphs.Lock, 28);
    readonly BoxStyle box;

    protected SkinTile(PLanetName skin, Action<PLanetName> onSelect, Element content, BoxStyle box)
        : base(() => onSelect(skin), content)
    {
        Skin = skin;
        this.box = box;
        this.With(tick.Floating(Anchor.TopRight, -7, -7), padlock.Floating(Anchor.TopRight, -7, -7).Hidden());
        // Goes through the setter to draw the plain background, so box must be assigned before it.
        IsTicked = false;
    }

    public PLanetName Skin { get; }

    public bool IsTicked
    {
        get => tick.Active;
        set
        {
            tick.Active = value;
            // The copy made by "with" leaves box unchanged for when the tick goes.
            Background = value ? box with { Edge = Palette.Cyan, EdgeWidth = 3 } : box;
        }
    }

    public void SetUnlocked(bool isUnlocked)
    {
        Interactable = isUnlocked;
        Alpha = isUnlocked ? 1 : LockedAlpha;
        padlock.Active = !isUnlocked;
    }

    /// <summary>
    /// With the sun at level 3, skins 0, 1 and 2 are open even without pieces.
    /// </summary>
    public void CheckUnlock() => SetUnlocked(SkinInventory.IsUnlocked(Skin));
}
