/*
 * Lets the player dress the selected planet from a grid of skin cells. SetData refreshes the locks
 * and then presses the cell of the planet's present skin; a press moves the tick and has
 * SkinInventory put the skin on.
 */
namespace Orrery.Game.Economy;

/// <summary>A plain grid for choosing the selected planet's skin, in which each orbit opens one more.</summary>
public sealed class PopupAvatar : Element
{
    readonly List<SkinCellMini> cells;

    public PopupAvatar()
    {
        cells = [.. Kinds.Planets.Select(skin => new SkinCellMini(skin, OnPressed_Avatar))];
        this.FillWidth().Add(new Grid(6).With(cells));
    }

    public void SetData()
    {
        foreach (var cell in cells)
        {
            // Ticks go first, because OnPressed_Avatar ignores a ticked cell.
            cell.IsTicked = false;
            // With 3 orbits, skins 0 to 2 are open.
            cell.SetUnlocked((int)cell.Skin < SpaceManager.Instance.ListSpace.Count);
        }

        if (SpaceManager.Instance.PlanetSelect.OrNull() is { } planet)
            OnPressed_Avatar(planet.DataPlanet.skin);
    }

    public void OnPressed_Avatar(PLanetName skin)
    {
        // Indexing by skin needs the cells in the numeric order of PLanetName.
        if (cells[(int)skin].IsTicked)
            return;

        cells.ForEach(cell => cell.IsTicked = cell.Skin == skin);
        if (SpaceManager.Instance.PlanetSelect.OrNull() is { } planet)
            SkinInventory.Wear(planet, skin);
    }
}
