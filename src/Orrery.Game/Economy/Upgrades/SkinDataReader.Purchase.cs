namespace Orrery.Game.Economy;

public static partial class SkinDataReader
{
    /// <summary>
    /// Grants random pieces for diamonds, or does nothing if there are too few. If the save fails it is all taken back, with its
    /// own mark and no other, so that this prize alone can be claimed again.
    /// </summary>
    /// <param name="markClaimed">Changes the metadata in the same save as the pieces.</param>
    public static void TryBuyRandomSkinPlanet(int skinAmount, int diamondPrice, int rare, Action? markClaimed = null)
    {
        if (DataGameSave.dataLocal.Diamond < diamondPrice)
            return;

        var draw = GetRandomSkinPlanet(skinAmount, rare);
        Trade(+1);
        var unmark = DataGameSave.ChangeMetaDataUndoably(markClaimed);
        DataGameSave.Save(ShowDraw, TakeBack);

        // Undoing the trade instead of putting copies back leaves alone whatever else happens while the save is under way.
        void Trade(int sign)
        {
            foreach (var (skin, pieces) in draw)
                DataGameSave.skinPieces[(int)skin] = Math.Max(0, SkinInventory.Pieces(skin) + sign * pieces);
            DataGameSave.dataLocal.Diamond -= sign * diamondPrice;
        }

        void ShowDraw() => Popups.WhenFree<PopupBattleResult2>(() =>
            PopupBattleResult2.Show("You found", "Great", draw, SkinInventory.AnnounceChange));

        void TakeBack()
        {
            Trade(-1);
            unmark();
            PopupConfirm.TellNews("Oops", "Something wrong happened, please try again");
        }
    }
}
