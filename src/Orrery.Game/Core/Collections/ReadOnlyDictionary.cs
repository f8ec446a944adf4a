/*
 * Wraps a dictionary without copying it, so changes made to the wrapped one show through. The
 * interface is named again beside the base class so that the explicit members below answer calls
 * made through it, and each change throws the same message.
 */
namespace Orrery.Game.Core;

/// <summary>A view of a map that refuses every change, and says why.</summary>
public sealed class ReadOnlyDictionary<TKey, TValue>(IDictionary<TKey, TValue> dictionary)
    : System.Collections.ObjectModel.ReadOnlyDictionary<TKey, TValue>(dictionary), IDictionary<TKey, TValue> where TKey : notnull
{
    static NotSupportedException Refusal => new("This dictionary is read-only");

    /// <summary>
    /// The getter is here only because the interface's indexer needs both halves; it reads through
    /// the base class.
    /// </summary>
    TValue IDictionary<TKey, TValue>.this[TKey key] { get => this[key]; set => throw Refusal; }

    void IDictionary<TKey, TValue>.Add(TKey key, TValue value) => throw Refusal;
    bool IDictionary<TKey, TValue>.Remove(TKey key) => throw Refusal;
    void ICollection<KeyValuePair<TKey, TValue>>.Add(KeyValuePair<TKey, TValue> pair) => throw Refusal;
    bool ICollection<KeyValuePair<TKey, TValue>>.Remove(KeyValuePair<TKey, TValue> pair) => throw Refusal;
    void ICollection<KeyValuePair<TKey, TValue>>.Clear() => throw Refusal;
}
