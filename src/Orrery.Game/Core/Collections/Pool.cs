namespace Corvane;

/// <summary>Lends out items, each to one user at a time, and makes more when it knows how.</summary>
public sealed class Pool<T>
{
    readonly T[]? prototypes;
    readonly CreateIdleItemMethod? clone;
    readonly SafeList<T> idle, busy = [];

    /// <param name="isSingleKind">Whether all items are alike. If not, new ones copy the given ones in turn.</param>
    public Pool(CreateIdleItemMethod? clone, bool isSingleKind, params T[] items)
    {
        if (Utilities.IsNullOrEmpty(items))
            throw new ArgumentException("Not has any items!");

        this.clone = clone;
        prototypes = isSingleKind ? null : [.. items];
        idle = new(items);
    }

    public Pool(bool useDefaultClone, params T[] items)
        : this(useDefaultClone ? CreateIdlePoolItemMethodDefault : null, true, items)
    {
    }

    public Pool(params T[] items) : this(null, true, items)
    {
    }

    /// <summary>A pool that starts with <paramref name="preCloneCount"/> of each item: itself and copies of it.</summary>
    public Pool(int preCloneCount, CreateIdleItemMethod clone, bool isSingleKind, params T[] items)
        : this(clone, isSingleKind, items)
    {
        for (var round = 1; round < preCloneCount; round++)
            Array.ForEach(items, AddCopyOf);
    }

    public delegate T? CreateIdleItemMethod(T original);

    public Action<T>? OnBeforeReturn { get; set; }

    public bool IsAvailable => idle.Count > 0;

    /// <summary>Copies a component's node, switched off, from the template that it was made of.</summary>
    public static T? CreateIdlePoolItemMethodDefault(T original)
    {
        if (original is not Component source)
        {
            Log.Error($"CreateIdlePoolItemMethodDefault - Cant convert {typeof(T).FullName} to Component! ");
            return default;
        }

        var copy = Utilities.InstantiateFarFromHome(source.Node).Hidden();
        copy.Position = source.Node.Position;
        return copy.Components.OfType<T>().First();
    }

    /// <summary>An item, which is busy until it is returned; none when none is idle and none can be made.</summary>
    public T? Pick()
    {
        if (!IsAvailable)
            AddCopyOf(prototypes is null ? busy[0] : prototypes[busy.Count % prototypes.Length]);
        if (!IsAvailable)
            return default;

        busy.Add(idle[0]);
        idle.RemoveAt(0);
        return busy[^1];
    }

    public void Return(T item)
    {
        OnBeforeReturn?.Invoke(item);
        if (busy.Remove(item) || !idle.Contains(item))
            idle.Add(item);
    }

    public void ReturnAll() => busy.ForEach(Return);

    void AddCopyOf(T original)
    {
        if (clone is not null && clone(original) is { } copy)
            idle.Add(copy);
    }
}
