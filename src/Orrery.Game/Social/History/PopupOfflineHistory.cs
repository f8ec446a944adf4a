namespace Orrery.Game.Social;

/// <summary>The battle history: who attacked each time that the player was away, and what it cost.</summary>
public sealed class PopupOfflineHistory : Popups
{
    const string Path = "Pop-ups/Offline History/Popup Offline History";
    const float RowHeight = 150;

    readonly RecyclingList myScroller = Recycler("Nobody has attacked you", Glyphs.Shield);
    readonly Scroller<OfflineHistory> rows;

    PopupOfflineHistory() => rows = new(myScroller, new Template(OfflineHistoryCellView.Build), RowHeight);

    public static void Show() => CheckInstance<PopupOfflineHistory>(Path).Appear();

    public override void Appear()
    {
        rows.Set(DataGameSave.dataLocal.battleHistory);
        myScroller.HighFor(rows.GetNumberOfCells(), RowHeight);
        base.Appear();
    }

    [Resource(Folder + Path)]
    static Node Build()
    {
        var popup = new PopupOfflineHistory();
        return Dialog(popup, "Battle history", popup.Close, popup.myScroller);
    }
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

    public override void LoadData(OfflineHistory data, int index)
    {
        var loss = FormattableString.Invariant(
            $"{TextMan.Get(TextConstants.MaterialLose)}{TextConstants.M_Mater} {data.totalMaterialLose}{TextMan.Get(" by ")}");
        var (names, room) = (string.Join(", ", data.listEnemyName), LongestText - loss.Length);
        MaterialLose.Text = loss + RichText.Escape(names.Length > room ? names[..room] + "..." : names);
    }
}
