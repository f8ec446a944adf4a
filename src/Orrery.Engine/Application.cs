namespace Orrery.Engine;

/// <summary>The running program and the machine under it.</summary>
public static class Application
{
    public static Machine Machine => Runtime.Current.Machine;

    /// <summary>The folder that the game may write to.</summary>
    public static string DataFolder => Machine.DataFolder;

    /// <summary>Whether frames go on while another window has the focus.</summary>
    public static ref bool RunsInBackground => ref PerRun.Value(true);

    /// <summary>Asks the host to end the game after this frame.</summary>
    public static void Quit() => Runtime.Current.QuitRequested = true;

    /// <summary>
    /// After this frame, destroys every node, forgets all that is <see cref="PerRun"/> and every answer that is still awaited,
    /// and calls <paramref name="begin"/>. No quit hook runs.
    /// </summary>
    public static void Restart(Action begin) => Runtime.Current.PendingRestart = begin;

    /// <summary>From a quit hook: keeps frames running until a condition holds, but no longer than the given real time.</summary>
    public static void HoldQuit(Func<bool> until, float seconds) => Runtime.Current.HoldQuit(until, seconds);
}
