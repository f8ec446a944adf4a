/*
 * Hands the remaining list operations straight to the inner list, past the overrides that shift
 * the cursors of running walks. Searches and copies leave every item in its place, so they need no
 * shift. Sorting and reversing do move items, while a cursor keeps its index: if a walk has just
 * handed out b from [b, a] and the list is sorted, its next item is b again.
 */
using System.Collections.ObjectModel;

namespace Corvane;

// The rest of an ordinary list: nothing here moves a cursor.
public sealed partial class SafeList<T>
{
    public int Capacity { get => list.Capacity; set => list.Capacity = value; }

    /// <summary>
    /// Items land behind the existing ones, so no index changes, and a running walk reaches them
    /// because it reads Count afresh at each step.
    /// </summary>
    public void AddRange(IEnumerable<T> items) => list.AddRange(items);
    public void TrimExcess() => list.TrimExcess();

    /// <summary>
    /// The list must already be sorted by the same order. A missing item gives the complement of
    /// the index where it belongs: 5 in [1, 3, 7] gives ~2, which is -3.
    /// </summary>
    public int BinarySearch(T item, IComparer<T>? order = null) => list.BinarySearch(item, order);
    public int BinarySearch(int index, int count, T item, IComparer<T>? order) => list.BinarySearch(index, count, item, order);
    public bool Exists(Predicate<T> match) => list.Exists(match);
    public bool TrueForAll(Predicate<T> match) => list.TrueForAll(match);
    public T? Find(Predicate<T> match) => list.Find(match);
    public T? FindLast(Predicate<T> match) => list.FindLast(match);
    public List<T> FindAll(Predicate<T> match) => list.FindAll(match);
    public int FindIndex(Predicate<T> match) => list.FindIndex(match);
    public int FindIndex(int start, Predicate<T> match) => list.FindIndex(start, match);
    public int FindIndex(int start, int count, Predicate<T> match) => list.FindIndex(start, count, match);
    public int FindLastIndex(Predicate<T> match) => list.FindLastIndex(match);
    public int FindLastIndex(int start, Predicate<T> match) => list.FindLastIndex(start, match);
    /// <summary>
    /// Searches backwards from start: with start 5 and count 3 it looks at 5, 4 and 3.
    /// </summary>
    public int FindLastIndex(int start, int count, Predicate<T> match) => list.FindLastIndex(start, count, match);
    public int IndexOf(T item, int start) => list.IndexOf(item, start);
    public int IndexOf(T item, int start, int count) => list.IndexOf(item, start, count);
    public int LastIndexOf(T item) => list.LastIndexOf(item);
    public int LastIndexOf(T item, int start) => list.LastIndexOf(item, start);
    public int LastIndexOf(T item, int start, int count) => list.LastIndexOf(item, start, count);

    /// <summary>
    /// A live view that follows later changes, unlike ToArray, ToList and GetRange, which copy.
    /// </summary>
    public ReadOnlyCollection<T> AsReadOnly() => list.AsReadOnly();
    public void CopyTo(T[] array) => list.CopyTo(array);
    public void CopyTo(int index, T[] array, int start, int count) => list.CopyTo(index, array, start, count);
    public List<TOut> ConvertAll<TOut>(Converter<T, TOut> convert) => list.ConvertAll(convert);
    public List<T> GetRange(int index, int count) => list.GetRange(index, count);
    public T[] ToArray() => [.. list];
    public List<T> ToList() => [.. list];

    public void Reverse() => list.Reverse();
    public void Reverse(int index, int count) => list.Reverse(index, count);
    /// <summary>
    /// Without an order the items' default comparison is used. Equal items may change places.
    /// </summary>
    public void Sort(IComparer<T>? order = null) => list.Sort(order);
    public void Sort(Comparison<T> order) => list.Sort(order);
    public void Sort(int index, int count, IComparer<T>? order) => list.Sort(index, count, order);
}
