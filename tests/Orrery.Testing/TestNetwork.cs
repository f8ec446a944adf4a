namespace Orrery.Testing;

/// <summary>The real network with its delays taken out: every answer is there for the next frame, so a run replays exactly.</summary>
public sealed class TestNetwork : IHttpTransport, IDisposable
{
    readonly NetworkTransport real = new();

    public List<HttpRequest> Sent { get; } = [];

    /// <summary>Answers a request in the server's place, now or later; none lets it through.</summary>
    public Func<HttpRequest, Task<HttpReply>?>? Interceptor { get; set; }

    public Task<HttpReply> SendAsync(HttpRequest request, CancellationToken cancellation)
    {
        Sent.Add(request);
        return Interceptor?.Invoke(request) ?? Task.FromResult(Forward(request));
    }

    /// <summary>What the server says to a request.</summary>
    public HttpReply Forward(HttpRequest request) => real.SendAsync(request, CancellationToken.None).GetAwaiter().GetResult();

    public void Dispose() => real.Dispose();
}
