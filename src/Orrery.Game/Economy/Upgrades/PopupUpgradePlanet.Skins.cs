namespace Orrery.Game.Economy;

// The strip from which a skin is put on the planet.
public sealed partial class PopupUpgradePlanet
{
    public readonly PopupSkinPlanet skinPlanetManager = new();
    public readonly List<SkinCellMini> listScriptMiniSkinCell = [];

    /// <summary>Makes the strip's cells the first time, and afterwards has them look at the inventory again.</summary>
    public void InitSkinCellMiniList()
    {
        if (listScriptMiniSkinCell.Count == 0)
        {
            listScriptMiniSkinCell.AddRange(Kinds.Planets.Select(skin => new SkinCellMini(skin, UpdateSelected_MiniSkinCell)));
            skinStrip.Content.With(listScriptMiniSkinCell);
        }

        RefreshSkins();
    }

    /// <summary>Has every skin cell look at the inventory again.</summary>
    public void RefreshSkins()
    {
        skinPlanetManager.listScriptPlanetCell.ForEach(cell => cell.UpdateStatus());
        listScriptMiniSkinCell.ForEach(cell => cell.CheckUnlock());
    }

    public void UpdateSelected_MiniSkinCell(PLanetName skin)
    {
        SkinInventory.Wear(Planet, skin);
        ShowWornSkin(scrollToIt: false);
        UpdateDetailPanel();
        portrait.Pulse(1.06f);
    }

    protected override void OnEnable() => SkinInventory.Changed += RefreshSkins;

    protected override void OnDisable() => SkinInventory.Changed -= RefreshSkins;

    void ShowWornSkin(bool scrollToIt)
    {
        listScriptMiniSkinCell.ForEach(cell => cell.IsTicked = cell.Skin == Record.skin);
        if (scrollToIt && listScriptMiniSkinCell.Find(cell => cell.IsTicked) is { } worn)
            skinStrip.CentreOn(worn);
    }
}
