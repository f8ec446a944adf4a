namespace Orrery.Engine.Net;

/// <summary>A GET, or a POST when it has a <see cref="Form"/>.</summary>
public sealed record HttpRequest(string Url)
{
    /// <summary>The fields to post, URL-encoded.</summary>
    public IReadOnlyCollection<KeyValuePair<string, string>>? Form { get; init; }

    public IReadOnlyCollection<KeyValuePair<string, string>> Headers { get; init; } = [];

    /// <summary>The real time after which an unanswered request counts as a failure of the network.</summary>
    public float TimeoutSeconds { get; init; } = 30;

    // Fields and headers may hold secrets, which a generated description could carry into a log.
    public override string ToString() => Url;
}
