namespace Orrery.Game.Social;

/// <summary>Serves a list of records to a recycling list, in rows of one height with a fixed number of records each.</summary>
public class Scroller<T> : IListSource
{
    readonly Template cellViewTemplate;
    readonly int subCellsNumber;
    T[] _data = [];

    public Scroller(RecyclingList scroller, Template cellViewTemplate, float cellSize, int subCellsNumber = 1)
    {
        if (scroller is null || cellViewTemplate is null || subCellsNumber < 1 || !(cellSize >= 1))
            throw new ArgumentException("Scroller: params invalid");

        this.scroller = scroller;
        this.cellViewTemplate = cellViewTemplate;
        this.cellSize = cellSize;
        this.subCellsNumber = subCellsNumber;
        scroller.Source = this;
    }

    /// <summary>The list that is served, for its owner to lay out.</summary>
    public RecyclingList scroller { get; }

    protected float cellSize { get; }

    /// <summary>Replaces the records, and goes back to the top unless told to stay.</summary>
    public virtual void Set(IEnumerable<T>? list, bool keepPosition = false)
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

    public CellView GetCellView(RecyclingList list, int dataIndex, int cellIndex)
    {
        var cell = list.GetCellView(cellViewTemplate);
        cell.SetData(_data, dataIndex * subCellsNumber);
        return cell;
    }
}
