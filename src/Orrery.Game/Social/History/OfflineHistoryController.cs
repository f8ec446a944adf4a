/*
 * Shows the saved battle history as cards, one for each entry. Reload hands the saved list to the
 * scroller, which then has SetData fill a row for each entry on show.
 */
using static System.FormattableString;

namespace Orrery.Game.Social;

/// <summary>The entries of the battle history, oldest first.</summary>
public sealed class OfflineHistoryController()
    : DialogList<OfflineHistory>(OfflineHistoryCellView.Build, rowHeight: 150)
{
    public void Reload() => Set(DataGameSave.dataLocal.battleHistory);
}

/// <summary>One entry of the battle history.</summary>
public sealed class OfflineHistoryCellView : RecordCell<OfflineHistory>
{
    const int LongestText = 150;

    readonly Label MaterialLose = Paragraph(size: 24).Aligned(TextAlign.Left).High(130);

    public static Node Build()
    {
        var row = new OfflineHistoryCellView();
        return Card(row, Glyph(Glyphs.Swords, 48, Palette.Red), row.MaterialLose).Padded(20, 10);
    }

    public override void SetData(OfflineHistory data, int index)
    {
        var amount = Invariant($"{TextConstants.M_Mater} {data.totalMaterialLose}");
        var opening = TextMan.Get(TextConstants.MaterialLose) + amount + " by ";
        var names = string.Join(", ", data.listEnemyName.Select(PlayerNames.Shown));
        // The limit counts the opening and the names but not the dots: an opening of 40 characters
        // leaves 110, so 120 characters of names become 110 and "...". Escaping comes after the
        // cut, which therefore cannot split an escape sequence.
        var room = LongestText - opening.Length;
        MaterialLose.Text = opening + RichText.Escape(names.Length > room ? names[..room] + "..." : names);
    }
}
