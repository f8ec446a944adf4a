namespace Orrery.Game.Social;

/// <summary>A row of a <see cref="Scroller{T}"/> that shows one record.</summary>
public abstract class RecordCell<TRecord> : CellView
{
    /// <summary>The row's top element.</summary>
    protected Element Root => (Element)Node;

    public sealed override void SetData<T>(T[] list, int startIndex)
    {
        if (list[startIndex] is TRecord record)
            SetData(record, startIndex);
    }

    /// <param name="index">The row's place in its list, from 0.</param>
    public abstract void SetData(TRecord record, int index);
}
