namespace Orrery.Testing;

/// <summary>The two ways in which a game stops short: as closing the window does, and as a power cut does.</summary>
public enum Halt
{
    Quit,
    Crash,
}

public partial class TestGame
{
    /// <summary>Stops the game in that way, and starts it again later: up to the home scene, or no frame at all.</summary>
    public void Stop(Halt how, TimeSpan after = default, bool toHome = true)
    {
        if (how == Halt.Quit)
            Restart(after, toHome);
        else
            Crash(after, toHome);
    }
}
