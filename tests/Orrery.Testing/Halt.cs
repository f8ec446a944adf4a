namespace Orrery.Testing;

/// <summary>The two ways in which a game stops short: as closing the window does, and as a power cut does.</summary>
public enum Halt
{
    Quit,
    Crash,
}

/// <summary>What has become of the full saves on their way to the server when the game stops.</summary>
public enum Upload
{
    /// <summary>The server has stored them and said so.</summary>
    Answered,

    /// <summary>The server has stored them, and its answers are still on their way.</summary>
    Late,

    /// <summary>They never reach the server, and nothing is heard of them again.</summary>
    Unanswered,

    /// <summary>The server has said that it will not take them.</summary>
    Refused,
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

    /// <summary>Lets every full save from now on fare as <paramref name="upload"/> says.</summary>
    public void Hold(Upload upload)
    {
        Fault? fault = upload switch
        {
            Upload.Late => Faults.AnswerPending,
            Upload.Unanswered => Faults.Hung,
            Upload.Refused => Faults.Refused(),
            _ => null,
        };
        if (fault is not null)
            Network.Inject(ServerConstants.SAVE_UNIVERSE_DATA, fault);
    }

    /// <summary>
    /// Stops the game with its saves held as <paramref name="upload"/> says: the answers that come are let in first, and the
    /// game that starts again finds the network as it should be.
    /// </summary>
    public void Stop(Halt how, Upload upload)
    {
        if (upload is Upload.Answered or Upload.Refused)
            WaitUntil(() => !DataGameSave.IsSaving, what: "the answer to the save");
        Network.ClearFaults();
        Stop(how);
    }
}
