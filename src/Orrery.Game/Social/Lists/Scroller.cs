namespace Orrery.Game.Social;

/// <summary>Serves a list of records to a recycling list, in rows of one height with a fixed number of records each.</summary>
public sealed class Scroller<T> : IListSource
{
    readonly RecyclingList scroller;
    readonly Template cellViewTemplate;
    readonly float cellSize;
    readonly int subCellsNumber;
    T[] _data = [];

    public Scroller(RecyclingList scroller, Template cellViewTemplate, float cellSize, int subCellsNumber = 1)
    {
        if (scroller is null || cellViewTemplate is null || subCellsNumber < 1 || !(cellSize >= 1))
            throw new ArgumentException("Scroller: params invalid");

        (this.scroller, this.cellViewTemplate) = (scroller, cellViewTemplate);
        (this.cellSize, this.subCellsNumber) = (cellSize, subCellsNumber);
        scroller.Source = this;
    }

    /// <summary>Replaces the records, and goes back to the top unless told to stay.</summary>
    public void Set(IEnumerable<T>? list, bool keepPosition = false)
    {
        _data = [.. list ?? []];
        scroller.ReloadData(keepPosition ? null : 0);
    }

    public void ClearActive()
    {
        scroller.ClearActive();
        _data = [];
    }

    public int GetNumberOfCells() => (_data.Length + subCellsNumber - 1) / subCellsNumber;

    public int GetNumberOfCells(RecyclingList list) => GetNumberOfCells();

    public float GetCellViewSize(RecyclingList list, int dataIndex) => cellSize;

    public CellView GetCellView(RecyclingList list, int dataIndex, int cellIndex) =>
        list.GetCellView(cellViewTemplate).Set(cell => cell.SetData(_data, dataIndex * subCellsNumber));
}

/// <summary>A row of a <see cref="Scroller{T}"/> that shows one record.</summary>
public abstract class RecordCell<TRecord> : CellView
{
    public sealed override void SetData<T>(T[] list, int startIndex) =>
        LoadData(((TRecord[])(object)list)[startIndex], startIndex);

    public abstract void LoadData(TRecord record, int index);
}
