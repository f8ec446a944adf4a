namespace Orrery.Game.Economy;

/// <summary>A skin as a small picture, to be put on a planet.</summary>
public sealed class SkinCellMini : SkinTile
{
    public SkinCellMini(PLanetName skin, Action<PLanetName> onSelect)
        : base(skin, onSelect, Picture(PlanetArt.Still((int)skin), 64), Theme.Card) =>
        this.Sized(108).Named($"Wear {skin}");
}
