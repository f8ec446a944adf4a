/*
 * Lists the skins in a grid and shows the bonuses of one of them above it. Build must run first,
 * as it creates the labels and the grid that the other methods fill. ReadDataPlanetCell then makes
 * or refreshes the cells, and a cell calls UpdateStatitics with its skin. Inspecting a skin here
 * changes only the display, not what a planet wears.
 */
namespace Orrery.Game.Economy;

/// <summary>The Upgrade screen's page of all skins, with the bonuses of the one under inspection.</summary>
public sealed class PopupSkinPlanet
{
    public readonly List<SkinCell> listScriptPlanetCell = [];

    /// <summary>
    /// Remembered so that a refresh shows the same skin again; until one is inspected it is the
    /// skin numbered 0.
    /// </summary>
    PLanetName cacheIndexSelected;
    Image mainSkin = null!;
    Grid holderPlanetCell = null!;
    Label size_BonusPercent = null!, damage_BonusPercent = null!, hp_BonusPercent = null!, speed_BonusPercent = null!;
    Label materialFarm_BonusPercent = null!;

    /// <summary>Makes the cells the first time, and afterwards has them look at the inventory again.</summary>
    public void ReadDataPlanetCell()
    {
        DataGameSave.dataServer.CheckInitSkinPieceAndLevel();
        // Made once only: a second run would add the cells to the list and the grid again.
        if (listScriptPlanetCell.Count == 0)
            InitSkinCell();
        listScriptPlanetCell.ForEach(cell => cell.UpdateStatus());
        // Comes after the cells exist, since it also sets their ticks, and picks up a level that
        // has changed meanwhile.
        UpdateStatitics(cacheIndexSelected);
    }

    /// <summary>Shows a skin's bonuses at its level.</summary>
    public void UpdateStatitics(PLanetName skin)
    {
        cacheIndexSelected = skin;
        var bonus = SkinDataReader.Get(skin);
        mainSkin.Sprite = PlanetArt.Still((int)skin);
        size_BonusPercent.Text = Percent(bonus.sizePercent);
        damage_BonusPercent.Text = Percent(bonus.damePercent);
        hp_BonusPercent.Text = Percent(bonus.hpPercent);
        speed_BonusPercent.Text = Percent(bonus.speedPercent);
        materialFarm_BonusPercent.Text = TextMan.Format("+{0}/s", bonus.matPerSecondAddition);
        listScriptPlanetCell.ForEach(cell => cell.IsTicked = cell.Skin == skin);

        // The bonus is scaled to the skin's level by ShownBonus, then cut, not rounded: 12.9 shows
        // as "+12%".
        string Percent(float percent) => $"+{(int)SkinInventory.ShownBonus(percent, SkinInventory.Level(skin))}%";
    }

    internal Element Build() =>
        Column(
            Card(
                Layered(mainSkin = Picture(null, 72)).Wide(100),
                Bonus("Size", out size_BonusPercent),
                Bonus("Damage", out damage_BonusPercent),
                Bonus("HP", out hp_BonusPercent),
                Bonus("Speed", out speed_BonusPercent),
                Bonus("Income", out materialFarm_BonusPercent)).Gap(6),
            Scroll(holderPlanetCell = new Grid(4, 10)).Padded(0, 0, 10, 0)).Fill();

    static Column Bonus(string id, out Label value) =>
        Column(Note(id), value = Value(size: 28).Tinted(Palette.Green)).Gap(0).FillWidth();

    void InitSkinCell()
    {
        listScriptPlanetCell.AddRange(Kinds.Planets.Select(skin => new SkinCell(skin, UpdateStatitics)));
        holderPlanetCell.With(listScriptPlanetCell);
    }
}
