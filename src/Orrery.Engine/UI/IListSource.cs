namespace Orrery.Engine.UI;

/// <summary>What a <see cref="RecyclingList"/> shows.</summary>
public interface IListSource
{
    int GetNumberOfCells(RecyclingList list);

    float GetCellViewSize(RecyclingList list, int dataIndex);

    /// <summary>Fills a cell from <see cref="RecyclingList.GetCellView"/> for a row.</summary>
    CellView GetCellView(RecyclingList list, int dataIndex, int cellIndex);
}
