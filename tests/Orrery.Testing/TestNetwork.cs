namespace Orrery.Testing;

/// <summary>The real network with its delays taken out: every answer is there a frame later, so a run replays exactly.</summary>
public sealed class TestNetwork : IHttpTransport, IDisposable
{
    /// <summary>Games that the pool can serve at once, while each waits on its own thread for the server.</summary>
    const int GamesSideBySide = 64;

    readonly NetworkTransport real = new();
    readonly Dictionary<string, (Fault Fault, int Times)> faults = [];

    static TestNetwork() => MakeRoomForGames();

    public List<HttpRequest> Sent { get; } = [];

    /// <summary>Answers a request in the server's place, now or later; none lets it through.</summary>
    public Func<HttpRequest, Task<HttpReply>?>? Interceptor { get; set; }

    /// <summary>Where an address really leads; none means nowhere.</summary>
    public Func<string, string?> Resolve { get; set; } = url => url;

    /// <summary>Lets a fault befall the next requests to an address, such as one of <see cref="ServerConstants"/>.</summary>
    public void Inject(string url, Fault fault, int times = int.MaxValue) => faults[url] = (fault, times);

    public void ClearFaults() => faults.Clear();

    /// <summary>The forms that were posted to an address, oldest first.</summary>
    public List<Dictionary<string, string>> SentTo(string url) =>
        [.. Sent.Where(request => request.Url == url).Select(request => (request.Form ?? []).ToDictionary())];

    public Task<HttpReply> SendAsync(HttpRequest request, CancellationToken cancellation)
    {
        Sent.Add(request);
        if (faults.GetValueOrDefault(request.Url) is (var fault, > 0 and var times))
        {
            faults[request.Url] = (fault, times - 1);
            return fault(() => Forward(request));
        }

        return Interceptor?.Invoke(request) ?? Task.FromResult(Forward(request));
    }

    /// <summary>What the server says to a request.</summary>
    public HttpReply Forward(HttpRequest request) => Resolve(request.Url) is { } url
        ? real.SendAsync(request with { Url = url }, CancellationToken.None).GetAwaiter().GetResult()
        : HttpReply.Unreachable("Nothing answers there.");

    /// <summary>
    /// A game waits on its thread for each answer, which the server writes on pool threads. Many games side by side would hold
    /// every thread that the pool has at first, and it adds more only slowly, so that the server's answers would queue meanwhile.
    /// </summary>
    public static void MakeRoomForGames()
    {
        ThreadPool.GetMinThreads(out var workers, out var completions);
        ThreadPool.SetMinThreads(Math.Max(workers, GamesSideBySide), Math.Max(completions, GamesSideBySide));
    }

    public void Dispose() => real.Dispose();
}
