/*
 * Stores its items in a List that the Collection base wraps, so adding, inserting, removing and
 * clearing pass through the three overrides, which keep the cursors in step. Each walk holds a
 * slot in iterationIndices and reads its position from there again after every item.
 * Pool.ReturnAll depends on this, as it removes items from the list it is walking.
 */
using System.Collections;
using System.Collections.ObjectModel;

namespace Corvane;

/// <summary>
/// A list that may be changed while it is walked: every walk has a cursor, which insertions and removals shift.
/// </summary>
public sealed partial class SafeList<T> : Collection<T>, IEnumerable<T>, ICollection
{
    /// <summary>
    /// The same object as the base's Items; a removal made directly on it would leave the cursors
    /// behind.
    /// </summary>
    readonly List<T> list;

    // The index that each running walk handed out last; a slot without one is free.
    readonly List<int?> iterationIndices = [];

    public SafeList(int capacity = 0) : base(new List<T>(capacity)) => list = (List<T>)Items;

    public SafeList(IEnumerable<T> items) : this() => list.AddRange(items);

    object ICollection.SyncRoot => this;

    /// <summary>Takes a cursor for a new walk.</summary>
    public int UseIterationIndex()
    {
        if (!iterationIndices.Contains(null))
            iterationIndices.Add(null);

        var slot = iterationIndices.IndexOf(null);
        iterationIndices[slot] = 0;
        return slot;
    }

    public new IEnumerator<T> GetEnumerator()
    {
        var slot = UseIterationIndex();
        // Position and Count are read anew each time, so changes made by the loop's body count at
        // once.
        while (iterationIndices[slot] is { } position && position < Count)
        {
            yield return list[position];
            iterationIndices[slot]++;
        }

        iterationIndices[slot] = null;
    }

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public void ForEach(Action<T> action)
    {
        foreach (var item in this)
            action(item);
    }

    public int RemoveAll(Predicate<T> match)
    {
        var before = Count;
        // The next item slides into the freed index, so the search resumes there. RemoveAt is used
        // because it shifts the cursors.
        for (var index = list.FindIndex(match); index >= 0; index = list.FindIndex(index, match))
            RemoveAt(index);

        return before - Count;
    }

    public void RemoveRange(int index, int count)
    {
        for (var removed = 0; removed < count; removed++)
            RemoveAt(index);
    }

    protected override void InsertItem(int index, T item)
    {
        // An append moves no item, so no cursor has to follow.
        if (index < Count)
            ShiftCursors(index, 1);
        list.Insert(index, item);
    }

    protected override void RemoveItem(int index)
    {
        // Removing the current item at 0 puts the cursor at -1; the walk's own step then brings it
        // to 0, where the next item now is.
        ShiftCursors(index, -1);
        list.RemoveAt(index);
    }

    protected override void ClearItems()
    {
        list.Clear();
        for (var slot = 0; slot < iterationIndices.Count; slot++)
        {
            // Goes to 0, not null, which would offer the slot to another walk while this one still
            // runs.
            if (iterationIndices[slot] is not null)
                iterationIndices[slot] = 0;
        }
    }

    void ShiftCursors(int from, int by)
    {
        for (var slot = 0; slot < iterationIndices.Count; slot++)
        {
            // A free slot is null, and null compares false, so it stays free.
            if (iterationIndices[slot] >= from)
                iterationIndices[slot] += by;
        }
    }
}
