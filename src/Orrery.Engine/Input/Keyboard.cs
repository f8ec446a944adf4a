namespace Orrery.Engine.Input;

/// <summary>The keys that went down, or up, in this frame.</summary>
public static class Keyboard
{
    public static bool AnyWentDown => Runtime.Current.Events.Keys.Count > 0;

    public static string Typed => Runtime.Current.Events.Typed;

    public static IReadOnlyList<Key> Released => Runtime.Current.Events.Released;

    public static bool WentDown(Key key) => Runtime.Current.Events.Keys.Contains(key);
}
