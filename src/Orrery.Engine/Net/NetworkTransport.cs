/*
 * Carries out a request as a GET or, when it has a form, a POST, and turns the outcome into an
 * HttpReply. SendAsync chooses the thread; Send checks the address, picks one of two clients kept
 * for the life of the transport, and reads the whole body before it answers. Within Send, a bad
 * address, a network failure, an oversized body or a cancellation becomes an unreachable reply
 * with status 0, not an exception.
 */
namespace Orrery.Engine.Net;

/// <summary>The real network, over http and https.</summary>
public sealed class NetworkTransport : IHttpTransport, IDisposable
{
    const int LargestReply = 64 * 1024 * 1024;

    // The user's proxy cannot reach a server on this computer, and has no business with what is sent to one.
    readonly HttpClient local = CreateClient(useProxy: false);
    readonly HttpClient remote = CreateClient(useProxy: true);

    // A form is encoded before anything goes out, which for a big one takes a while: not on the game's thread.
    public Task<HttpReply> SendAsync(HttpRequest request, CancellationToken cancellation) =>
        request.Form is null ? Send(request, cancellation) : Task.Run(() => Send(request, cancellation), cancellation);

    async Task<HttpReply> Send(HttpRequest request, CancellationToken cancellation)
    {
        if (!Uri.TryCreate(request.Url, UriKind.Absolute, out var address) || address.Scheme is not ("http" or "https"))
            return HttpReply.Unreachable("Not an http or https address.");

        using var message = MessageFor(request, address);
        try
        {
            var client = address.IsLoopback ? local : remote;
            using var response = await client.SendAsync(message, cancellation).ConfigureAwait(false);
            var body = await response.Content.ReadAsByteArrayAsync(cancellation).ConfigureAwait(false);
            return new HttpReply((int)response.StatusCode, body) { Headers = HeadersOf(response) };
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

    static HttpRequestMessage MessageFor(HttpRequest request, Uri address)
    {
        var message = request.Form is null
            ? new HttpRequestMessage(HttpMethod.Get, address)
            : new HttpRequestMessage(HttpMethod.Post, address) { Content = FormBody.Of(request.Form) };
        // Names that belong to the content, such as Content-Type, are refused here without an
        // error; FormBody sets its own.
        foreach (var (name, value) in request.Headers)
            message.Headers.TryAddWithoutValidation(name, value);
        return message;
    }

    static Dictionary<string, string> HeadersOf(HttpResponseMessage response)
    {
        // Header names ignore case, so lookups must too. Repeated values are joined: "a" and "b"
        // become "a, b".
        var headers = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        foreach (var (name, values) in response.Headers.Concat(response.Content.Headers))
            headers[name] = string.Join(", ", values);
        return headers;
    }

    static HttpClient CreateClient(bool useProxy) => new(new SocketsHttpHandler { UseCookies = false, UseProxy = useProxy })
    {
        // HttpCalls keeps each request's deadline and cancels its token, so the client's default
        // limit must not cut a longer one short.
        Timeout = Timeout.InfiniteTimeSpan,
        MaxResponseContentBufferSize = LargestReply,
    };
}
