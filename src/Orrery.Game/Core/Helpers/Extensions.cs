namespace Orrery.Game.Core;

/// <summary>A delay in real time for any component, and replacing values in lists and sequences.</summary>
public static class Extensions
{
    public static Routine StartDelayMethod(this Component host, float seconds, Action? action) =>
        host.StartRoutine(Delay(seconds, action));

    public static IEnumerator<Wait> Delay(float seconds, Action? action)
    {
        yield return Wait.RealSeconds(seconds);
        action?.Invoke();
    }

    /// <summary>Replaces the first occurrence and gives its index, or -1.</summary>
    public static int Replace<T>(this IList<T> source, T oldValue, T newValue)
    {
        ArgumentNullException.ThrowIfNull(source);
        var index = source.IndexOf(oldValue);
        if (index >= 0)
            source[index] = newValue;
        return index;
    }

    public static void ReplaceAll<T>(this IList<T> source, T oldValue, T newValue)
    {
        ArgumentNullException.ThrowIfNull(source);
        for (var index = 0; index < source.Count; index++)
        {
            if (EqualityComparer<T>.Default.Equals(source[index], oldValue))
                source[index] = newValue;
        }
    }

    public static IEnumerable<T> Replace<T>(this IEnumerable<T> source, T oldValue, T newValue) =>
        source.Select(item => EqualityComparer<T>.Default.Equals(item, oldValue) ? newValue : item);
}
