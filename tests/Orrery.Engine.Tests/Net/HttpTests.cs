/*
 * Checks when HTTP answers reach the game and how failures look to it. One test replaces the
 * network with an interceptor whose tasks it controls, the other talks to a local server. Both
 * read the replies after stepping the host, since answers are delivered there.
 */
using Orrery.Server;

namespace Orrery.Engine.Tests.Net;

public class HttpTests : EngineTest
{
    [Fact]
    public void AnswersArriveOnTheGamesThreadInALaterFrameAndSilenceTimesOut()
    {
        var slow = new TaskCompletionSource<HttpReply>();
        Host.Network.Interceptor = request => request.Url switch
        {
            "quick" => Task.FromResult(new HttpReply(200, [])),
            "slow" => slow.Task,
            _ => new TaskCompletionSource<HttpReply>().Task,
        };
        // Fails ahead of the three good callbacks, one of them for the same address, which must
        // still be told.
        Http.Get("quick", _ => throw new FormatException());
        foreach (var url in new[] { "silent", "slow", "quick" })
            Http.Get(url, reply => Story.Add($"{url} {reply.Status} at {Clock.RealTime:F0}"));
        AssertStory("");

        Assert.Single(Host.Catching(() => Host.Wait(2)));
        var network = new Thread(() => slow.SetResult(new(503, [])));
        network.Start();
        // Joining makes the answer ready before the clock moves on, hence slow at 2.
        network.Join();
        Host.Wait(40);
        AssertStory("quick 200 at 0, slow 503 at 2, silent 0 at 30");
    }

    [Fact]
    public void TheRealNetworkTellsARefusalFromNoAnswerAndReadsNoFiles()
    {
        using var server = EmbeddedServer.Start(Host.DataFolder);
        var refused = Http.Get($"{server.Address}nothing-here");
        // From here on nobody listens at this address, so the first call below goes unanswered.
        server.Dispose();
        HttpCall[] unanswered = [Http.Get($"{server.Address}"), Http.Get("file:///etc/passwd"), Http.Get("")];
        Host.Step();

        Assert.Equal((404, false, false), (refused.Reply.Status, refused.Reply.IsSuccess, refused.Reply.IsNetworkError));
        Assert.All(unanswered, call => Assert.True(call.Reply.IsNetworkError));
    }
}
