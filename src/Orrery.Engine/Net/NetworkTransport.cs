namespace Orrery.Engine.Net;

/// <summary>The real network, over http and https.</summary>
public sealed class NetworkTransport : IHttpTransport, IDisposable
{
    const int LargestReply = 64 << 20;

    // The user's proxy cannot reach a server on this computer, and has no business with what is sent to one.
    readonly HttpClient local = CreateClient(useProxy: false), remote = CreateClient(useProxy: true);

    public async Task<HttpReply> SendAsync(HttpRequest request, CancellationToken cancellation)
    {
        if (!Uri.TryCreate(request.Url, UriKind.Absolute, out var address) || address.Scheme is not ("http" or "https"))
            return HttpReply.Unreachable("Not an http or https address.");

        using var message = new HttpRequestMessage(request.Form is null ? HttpMethod.Get : HttpMethod.Post, address);
        if (request.Form is not null)
            message.Content = new FormUrlEncodedContent(request.Form);
        foreach (var (name, value) in request.Headers)
            message.Headers.TryAddWithoutValidation(name, value);

        try
        {
            var client = address.IsLoopback ? local : remote;
            using var response = await client.SendAsync(message, cancellation).ConfigureAwait(false);
            var body = await response.Content.ReadAsByteArrayAsync(cancellation).ConfigureAwait(false);
            var headers = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
            foreach (var (name, values) in response.Headers.Concat(response.Content.Headers))
                headers[name] = string.Join(", ", values);
            return new HttpReply((int)response.StatusCode, body) { Headers = headers };
        }
        catch (Exception failure) when (failure is HttpRequestException or IOException or OperationCanceledException)
        {
            return HttpReply.Unreachable(failure.Message);
        }
    }

    public void Dispose()
    {
        local.Dispose();
        remote.Dispose();
    }

    static HttpClient CreateClient(bool useProxy) => new(new SocketsHttpHandler { UseCookies = false, UseProxy = useProxy })
    {
        Timeout = Timeout.InfiniteTimeSpan,
        MaxResponseContentBufferSize = LargestReply,
    };
}
