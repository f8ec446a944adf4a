using System.Text;

namespace Orrery.Testing;

/// <summary>What happens to a request instead of its plain answer. It may still ask the server.</summary>
public delegate Task<HttpReply> Fault(Func<HttpReply> askServer);

/// <summary>The usual mishaps, for <see cref="TestNetwork.Inject"/>.</summary>
public static class Faults
{
    /// <summary>The request never reaches the server.</summary>
    public static Fault Unreachable => _ => Task.FromResult(HttpReply.Unreachable("Connection refused."));

    /// <summary>Nothing is heard of the request again.</summary>
    public static Fault Hung => _ => new TaskCompletionSource<HttpReply>().Task;

    /// <summary>Something that is not the server answers.</summary>
    public static Fault Garbled => Answer("<html>Sign in to this network</html>");

    /// <summary>The server acts on the request, but its answer never arrives.</summary>
    public static Fault AnswerLost => askServer =>
    {
        askServer();
        return Task.FromResult(HttpReply.Unreachable("Connection reset."));
    };

    /// <summary>The server acts on the request, and its answer is still on its way when the game stops.</summary>
    public static Fault AnswerPending => askServer =>
    {
        askServer();
        return new TaskCompletionSource<HttpReply>().Task;
    };

    /// <summary>Only the first share of the server's answer arrives.</summary>
    public static Fault CutShort(double share) => askServer =>
    {
        var whole = askServer().Text;
        return Answer(whole[..(int)(whole.Length * share)])(askServer);
    };

    /// <summary>A "fail" envelope.</summary>
    public static Fault Refused(string detail = "not now") => Answer($$"""{"result":"fail","detail":"{{detail}}"}""");

    public static Fault Answer(string body, int status = 200) =>
        _ => Task.FromResult(new HttpReply(status, Encoding.UTF8.GetBytes(body)));

    /// <summary>The request takes this long to reach the server.</summary>
    public static Fault Late(float seconds) => askServer =>
    {
        var answer = new TaskCompletionSource<HttpReply>();
        Scene.Root.Delay(seconds, () => answer.SetResult(askServer())).InRealTime();
        return answer.Task;
    };
}
