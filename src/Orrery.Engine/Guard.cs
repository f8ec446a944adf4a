namespace Orrery.Engine;

/// <summary>Calls game code so that an exception is logged and ends only that call.</summary>
public static class Guard
{
    /// <returns>Whether the call ended without an exception.</returns>
    public static bool Run(Action? action) => action is null || Run(action, static call => call());

    /// <summary>The form for every frame: with its argument handed in, the action can be static and makes no garbage.</summary>
    public static bool Run<T>(T argument, Action<T>? action)
    {
        try
        {
            action?.Invoke(argument);
            return true;
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            return false;
        }
    }
}
