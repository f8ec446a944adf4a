namespace Orrery.Game.Core;

/// <summary>What can be posted on the <see cref="EventDispatcher"/>.</summary>
public enum EventID
{
    None,
    ChangeLanguage,
    UpdateSafeArea,
}

/// <summary>The scene's event bus. Its listeners go with the scene.</summary>
public sealed class EventDispatcher : SingletonMono<EventDispatcher>
{
    readonly Dictionary<EventID, List<Action<Component, object?>>> listeners = [];

    /// <summary>The number of events that have a listener.</summary>
    public int ListenerCount() => listeners.Values.Count(list => list.Count > 0);

    public void RegisterListener(EventID id, Action<Component, object?> listener) => ListenersOf(id).Add(listener);

    public void RemoveListener(EventID id, Action<Component, object?> listener) => ListenersOf(id).Remove(listener);

    /// <summary>Calls the listeners that the event has now. One that fails is logged and dropped.</summary>
    public void PostEvent(EventID id, Component sender, object? parameter = null)
    {
        foreach (var listener in ListenersOf(id).ToArray())
        {
            // An earlier listener may have removed it.
            if (!ListenersOf(id).Contains(listener))
                continue;

            try
            {
                listener(sender, parameter);
            }
            catch (Exception failure)
            {
                Log.Exception(failure);
                RemoveListener(id, listener);
            }
        }
    }

    /// <summary>Drops the listeners that are methods of something destroyed.</summary>
    public void RemoveRedundancies()
    {
        foreach (var list in listeners.Values)
            list.RemoveAll(listener => listener.Target is SceneObject { IsDestroyed: true });
    }

    public void ClearAllListener() => listeners.Clear();

    List<Action<Component, object?>> ListenersOf(EventID id)
    {
        listeners.TryAdd(id, []);
        return listeners[id];
    }
}

/// <summary>Lets any component reach the scene's event bus.</summary>
public static class EventDispatcherExtension
{
    public static void RegisterListener(this Component _, EventID id, Action<Component, object?> listener) =>
        EventDispatcher.Instance.RegisterListener(id, listener);

    public static void PostEvent(this Component sender, EventID id, object? parameter = null) =>
        EventDispatcher.Instance.PostEvent(id, sender, parameter);
}
