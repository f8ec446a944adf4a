using System.Runtime.CompilerServices;

namespace Orrery.Engine;

/// <summary>
/// Storage for static members that last as long as the run, not the process. The declaring member names the slot:
/// <code>public static ref bool IsPaused => ref PerRun.Value(false);</code>
/// A generic class gets a slot for each type argument as long as the value's type includes that argument.
/// </summary>
public static class PerRun
{
    /// <summary>A slot that holds <paramref name="initial"/> at the start of each run.</summary>
    public static ref T Value<T>(T initial, [CallerFilePath] string file = "", [CallerMemberName] string member = "")
    {
        var key = new Key(file, member, typeof(T));
        var slots = Runtime.Current.Slots;
        var box = slots.Find<T>(key) ?? slots.Add(key, initial);
        return ref box.Value!;
    }

    /// <summary>A slot whose first value is made when it is first read.</summary>
    public static ref T Object<T>(Func<T> create, [CallerFilePath] string file = "", [CallerMemberName] string member = "")
    {
        var key = new Key(file, member, typeof(T));
        var slots = Runtime.Current.Slots;
        var box = slots.Find<T>(key) ?? slots.Add(key, create());
        return ref box.Value!;
    }

    // Caller names are interned literals, so comparing references is enough and spares hashing a path on every read.
    internal readonly record struct Key(string File, string Member, Type Type)
    {
        public bool Equals(Key other) =>
            ReferenceEquals(File, other.File) && ReferenceEquals(Member, other.Member) && Type == other.Type;

        public override int GetHashCode() => RuntimeHelpers.GetHashCode(File) ^ RuntimeHelpers.GetHashCode(Member);
    }

    internal sealed class Slots
    {
        readonly Dictionary<Key, object> boxes = [];

        public void Clear() => boxes.Clear();

        public StrongBox<T>? Find<T>(Key key) => (StrongBox<T>?)boxes.GetValueOrDefault(key);

        public StrongBox<T> Add<T>(Key key, T value)
        {
            var box = new StrongBox<T>(value);
            boxes[key] = box;
            return box;
        }
    }
}
