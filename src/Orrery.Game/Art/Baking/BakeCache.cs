using System.Collections.Concurrent;

namespace Orrery.Game.Art;

/// <summary>Bakes each thing once, when it is first asked for, whichever thread asks.</summary>
sealed class BakeCache<TKey, TValue>(Func<TKey, TValue> bake) where TKey : notnull
{
    readonly ConcurrentDictionary<TKey, Lazy<TValue>> baked = new();

    public TValue this[TKey key] => (baked.TryGetValue(key, out var known) ? known : Add(key)).Value;

    Lazy<TValue> Add(TKey key) => baked.GetOrAdd(key, new Lazy<TValue>(() => bake(key)));
}
