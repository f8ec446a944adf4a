/*
 * Static subscriptions go to delegates kept through PerRun, and the component's update raises
 * them.
 */
namespace Orrery.Game.Core;

/// <summary>Tells code that is no component of the keys that go down.</summary>
public sealed class InputMan : SingletonPersistentStatic<InputMan>
{
    public static event Action DoOnKeyDown_Escape { add => EscapeHandlers += value; remove => EscapeHandlers -= value; }

    public static event Action DoOnAnyKeyDown { add => AnyKeyHandlers += value; remove => AnyKeyHandlers -= value; }

    /// <summary>
    /// Returned by reference, so that += and -= in the event accessors change the stored delegate
    /// itself.
    /// </summary>
    static ref Action? EscapeHandlers => ref PerRun.Value<Action?>(null);
    static ref Action? AnyKeyHandlers => ref PerRun.Value<Action?>(null);

    protected override void OnUpdate()
    {
        if (Keyboard.WentDown(Key.Escape))
            EscapeHandlers?.Invoke();
        // Not an else: one frame can raise both events, Escape first.
        if (Keyboard.AnyWentDown)
            AnyKeyHandlers?.Invoke();
    }
}
