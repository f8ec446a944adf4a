namespace Orrery.Game.Modes;

/// <summary>Fills a list with the names of those who attacked while the player was away.</summary>
public sealed class BattleResultController(RecyclingList myScroller) : Component, IListSource
{
    const float RowHeight = 89.8f;

    public int GetNumberOfCells(RecyclingList list) => DataGameSave.dataServer.ListEnemy.Count;

    public float GetCellViewSize(RecyclingList list, int dataIndex) => RowHeight;

    public CellView GetCellView(RecyclingList list, int dataIndex, int cellIndex) =>
        ((BattleResultCellView)list.GetCellView(BattleResultCellView.RowTemplate))
        .Set(cell => cell.SetData(DataGameSave.dataServer.ListEnemy.ElementAtOrDefault(dataIndex) ?? ""));

    protected override void OnStart()
    {
        myScroller.Source = this;
        myScroller.HighFor(GetNumberOfCells(myScroller), RowHeight).ReloadData();
    }
}

/// <summary>One attacker's name.</summary>
public sealed class BattleResultCellView : CellView
{
    public static readonly Template RowTemplate = new(() =>
    {
        var cell = new BattleResultCellView();
        return Card(cell, PlayerText(size: 28).Left().Into(out cell.name), Glyph(Glyphs.Swords, 36, Palette.Red));
    });

    Label name = null!;

    public void SetData(string enemyName) => name.Text = "- " + enemyName;
}
