/*
 * Shows one skin with its level and either its progress or a level-up button. UpdateStatus
 * refreshes the lock and the numbers from SkinInventory, which holds the state and the rules; the
 * cell keeps no copy. Pressing the button spends pieces through SkinInventory and then redraws the
 * cell.
 */
namespace Orrery.Game.Economy;

/// <summary>A skin on the ground of its rarity, with its level and its pieces, or the button that spends them.</summary>
public sealed class SkinCell : SkinTile
{
    readonly Label txt_level = Note();
    readonly Label txt_pieceCollected = Value(size: 20);
    readonly ProgressBar slider = Bar(height: 10);
    readonly Column progress;
    readonly PillButton buttonUpgrade;

    public SkinCell(PLanetName skin, Action<PLanetName> onSelect)
        : base(skin, onSelect, Column().Gap(0).Fill().Into(out var content), Theme.Rarity(SkinDataReader.Get(skin).rareCode))
    {
        progress = Column(Row(Picture(Icons.SkinPiece, 24), txt_pieceCollected).Gap(6), slider).Gap(2).Padded(8, 0).FillWidth();
        buttonUpgrade = Button("", UpdateLevelOfPlanetCell, ButtonStyle.Success).WithGlyph(Glyphs.Upgrade).Small()
            .Sized(Length.Fill, 46).Named($"Level up {skin}");
        // The progress and the button share one layer, since CheckLevelAndPieces never shows both.
        content.With(
            Layered(Picture(PlanetArt.Still((int)skin), 72)).High(90),
            Caption(skin.ToString(), 22),
            txt_level,
            Layered(progress, buttonUpgrade).Fill()).Padded(10, 8, 10, 6);
        this.Sized(Length.Fill, 220).Named($"Skin {skin}");
    }

    public void UpdateStatus()
    {
        CheckUnlock();
        CheckLevelAndPieces();
    }

    public void CheckLevelAndPieces()
    {
        var level = SkinInventory.Level(Skin);
        var pieces = SkinInventory.Pieces(Skin);
        var need = SkinInventory.PiecesForNextLevel(Skin);
        txt_level.Text = TextMan.Format("Level {0}", level);
        buttonUpgrade.Caption.Text = txt_pieceCollected.Text = $"{pieces}/{need}";
        slider.FillAmount = (float)pieces / need;
        // Enough pieces below the top level show the button, too few show the progress, and at
        // MaxLevel both are hidden.
        buttonUpgrade.Active = SkinInventory.CanLevelUp(Skin);
        progress.Active = level < SkinInventory.MaxLevel && !buttonUpgrade.Active;
    }

    /// <summary>
    /// Does nothing if SkinInventory refuses. The lock needs no new look, because a level above 1
    /// keeps a skin unlocked even when its last piece is spent.
    /// </summary>
    public void UpdateLevelOfPlanetCell()
    {
        if (!SkinInventory.TryLevelUp(Skin))
            return;

        CheckLevelAndPieces();
        Clicked?.Invoke();
        Effects.Play(Effects.StarBurst, Position, 30, Popups.CanvasFX);
        this.Pulse(1.05f);
    }
}
