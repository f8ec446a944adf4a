namespace Orrery.Game.Core;

/// <summary>
/// A map that can be stored as two parallel lists. They are up to date only at the moments of storing and loading.
/// </summary>
public class SerializableDictionary<TKey, TValue> : Dictionary<TKey, TValue> where TKey : notnull
{
    public List<TKey> keys = [];
    public List<TValue> values = [];

    public void OnBeforeSerialize()
    {
        keys = [.. Keys];
        values = [.. Values];
    }

    public void OnAfterDeserialize()
    {
        Clear();
        if (keys.Count != values.Count)
        {
            throw new InvalidDataException($"there are {keys.Count} keys and {values.Count} values after deserialization. "
                + "Make sure that both key and value types are serializable.");
        }

        foreach (var (key, value) in keys.Zip(values))
            Add(key, value);
    }

    public override string ToString()
    {
        var pairs = keys.Zip(values, (key, value) => UtilityGame.Format("{0}:{1}", key, value));
        return keys.Count == 0 ? "Empty!" : string.Join("&", pairs);
    }
}

public sealed class DictionaryOfStringAndString : SerializableDictionary<string, string>;

public sealed class DictionaryOfNumberAndNumber : SerializableDictionary<int, int>;
