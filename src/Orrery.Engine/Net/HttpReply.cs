using System.Collections.ObjectModel;
using System.Text;

namespace Orrery.Engine.Net;

/// <summary>What came back for a request. A status of 0 means that no server answered.</summary>
public sealed record HttpReply(int Status, byte[] Body)
{
    readonly string? networkError;

    HttpReply(string networkError) : this(0, []) => this.networkError = networkError;

    public IReadOnlyDictionary<string, string> Headers { get; init; } = ReadOnlyDictionary<string, string>.Empty;

    public bool IsNetworkError => Status == 0;

    public bool IsSuccess => Status is >= 200 and < 300;

    /// <summary>Why the request failed; none when it did not.</summary>
    public string? Error => IsSuccess ? null : (networkError ?? $"HTTP {Status}");

    public string Text => Encoding.UTF8.GetString(Body);

    public static HttpReply Unreachable(string reason) => new(reason);

    public override string ToString() => Error ?? $"{Body.Length} bytes";
}
