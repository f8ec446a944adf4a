namespace Orrery.Engine.UI;

/// <summary>
/// The behaviour of one row of a <see cref="RecyclingList"/>, on the row's top element. The list keeps its fields.
/// </summary>
public abstract class CellView : Component
{
    public int cellIndex { get; internal set; }

    public int dataIndex { get; internal set; }

    public bool active { get; internal set; }

    /// <summary>Stands for the kind of cell: a cell is reused only for rows of the same template.</summary>
    internal Template? Template { get; set; }

    public virtual void RefreshCellView() { }

    /// <summary>Shows the records from <paramref name="startIndex"/> on.</summary>
    public virtual void SetData<T>(T[] list, int startIndex) { }
}
