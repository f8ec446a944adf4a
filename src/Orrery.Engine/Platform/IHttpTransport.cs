namespace Orrery.Engine.Platform;

/// <summary>Carries requests to the network.</summary>
public interface IHttpTransport
{
    /// <summary>Sends a request. A failure of the network comes back as <see cref="HttpReply.Unreachable"/>.</summary>
    Task<HttpReply> SendAsync(HttpRequest request, CancellationToken cancellation);
}
