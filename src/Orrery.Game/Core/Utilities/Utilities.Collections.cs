/*
 * Guards and forgiving access for lists, arrays and dictionaries, along with paging, comparison
 * and shuffling. Many of the helpers take a null collection as an empty one and answer with a
 * default, null or no action instead of throwing. The validity tests rest on IsNullOrEmpty, and
 * indexed reads rest on IsOutOfRange. Both shuffles repeat the same step, DrawForLastPlace, and
 * change the caller's list in place.
 */
using System.Diagnostics.CodeAnalysis;

namespace Corvane;

/// <summary>The kit's small operations, one file for each family. This one holds the guards and safe access.</summary>
public static partial class Utilities
{
    public static bool IsNullOrEmpty([NotNullWhen(false)] string? text) => string.IsNullOrEmpty(text);

    /// <summary>
    /// Null fails the property pattern just as a count of 0 does, so both count as empty.
    /// </summary>
    public static bool IsNullOrEmpty<T>([NotNullWhen(false)] IReadOnlyCollection<T>? items) => items is not { Count: > 0 };

    public static bool IsValid([NotNullWhen(true)] string? text) => !IsNullOrEmpty(text);

    public static bool IsValid<T>([NotNullWhen(true)] IReadOnlyCollection<T>? items) => !IsNullOrEmpty(items);

    public static bool IsOutOfRange<T>([NotNullWhen(false)] IReadOnlyCollection<T>? items, int index) =>
        items is null || index < 0 || index >= items.Count;

    [return: NotNullIfNotNull(nameof(defaultValue))]
    public static T? Get<T>(IReadOnlyList<T>? items, int index, T? defaultValue = default) =>
        IsOutOfRange(items, index) ? defaultValue : items[index];

    /// <summary>The entry for a level; beyond either end of the table, its last. Only an empty table gives none.</summary>
    public static T GetLastIfOverRange<T>(IReadOnlyList<T>? items, int index) =>
        IsNullOrEmpty(items) ? default! : Get(items, index, items[^1])!;

    public static TValue? TryGetFromDictionary<TKey, TValue>(IReadOnlyDictionary<TKey, TValue> map, TKey key) =>
        map.GetValueOrDefault(key);

    /// <summary>
    /// An empty map gives a default pair, whose key may be null, rather than an exception.
    /// </summary>
    public static KeyValuePair<TKey, TValue> GetFirstItemOfDictionaryNotChecking<TKey, TValue>(
        IReadOnlyDictionary<TKey, TValue> map) => map.FirstOrDefault();

    public static List<T>? GetElementsOfPage<T>(IReadOnlyList<T>? items, int page, int perPage)
    {
        // Pages count from 0. Chunk would throw on a size below 1, so that is reported here first.
        if (page < 0 || perPage <= 0)
        {
            LogError("Params invalid!", items, page, perPage);
            return null;
        }

        // Five items at two a page give one item on page 2 and null on page 3.
        return items?.Chunk(perPage).ElementAtOrDefault(page)?.ToList();
    }

    public static void AddSafe<T>(ICollection<T>? items, T value) => items?.Add(value);

    public static void ClearSafe<T>(ICollection<T>? items) => items?.Clear();

    public static void Swap<T>(IList<T>? items, int first, int second)
    {
        // Testing the smaller index against 0 and the larger against the count covers both; a bad
        // index leaves the list as it was.
        if (items is not null && Math.Min(first, second) >= 0 && Math.Max(first, second) < items.Count)
            (items[first], items[second]) = (items[second], items[first]);
    }

    /// <summary>
    /// An empty array gives null too, not an empty list, so callers must check.
    /// </summary>
    public static List<T>? ToList<T>(T[]? items) => IsNullOrEmpty(items) ? null : [.. items];

    public static int FindIndex<T>(T[]? items, T item) => items is null ? -1 : Array.IndexOf(items, item);

    /// <summary>Whether both are as long and hold the same values, however often each occurs.</summary>
    public static bool ListEquals<T>(IReadOnlyList<T>? list, T[]? array, bool inOrder = false)
    {
        if (inOrder)
            throw new NotImplementedException("ListEquals does not compare in order.");

        // This also makes two nulls equal.
        if (ReferenceEquals(list, array))
            return true;

        return IsValid(list) && list.Count == array?.Length && list.ToHashSet().SetEquals(array);
    }

    public static void ShuffleList<T>(IList<T> items)
    {
        // Each pass settles the last of the open places and then leaves it alone, so four items
        // take three passes.
        for (var left = items.Count; left > 1; left--)
            DrawForLastPlace(items, left);
    }

    /// <summary>Shuffles with one exchange a frame.</summary>
    public static IEnumerator<Wait> ShuffleList_CRT<T>(IList<T> items)
    {
        // Nothing happens until the routine is advanced, and between frames the list is only
        // partly shuffled. The count is read once; if the list shrinks meanwhile, Swap ignores
        // places that are gone.
        for (var left = items.Count; left > 1; left--)
        {
            DrawForLastPlace(items, left);
            yield return Wait.Frame;
        }
    }

    static void DrawForLastPlace<T>(IList<T> items, int places) => Swap(items, Dice.Index(places), places - 1);
}
