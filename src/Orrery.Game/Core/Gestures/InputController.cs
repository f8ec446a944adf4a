/*
 * Keeps one combined delegate per key; registering edits it, and the update invokes it for each
 * released key.
 */
namespace Orrery.Game.Core;

/// <summary>Runs actions when their keys are let go, unless the UI is locked.</summary>
public sealed class InputController : Component
{
    readonly Dictionary<Key, Action?> onKeyUp = [];

    public void RegisterOnKeyUpAction(Key key, Action act, bool isRegister = true)
    {
        if (act is null)
            throw new ArgumentException("cant register act null for key: " + key);

        var actions = onKeyUp.GetValueOrDefault(key);
        // Adding an action twice makes it run twice. Removing the last one stores null, which the
        // update skips.
        onKeyUp[key] = isRegister ? actions + act : actions - act;
    }

    protected override void OnUpdate()
    {
        foreach (var key in Keyboard.Released)
        {
            if (Utilities.ActiveEventSystem)
                onKeyUp.GetValueOrDefault(key)?.Invoke();
        }
    }
}
