namespace Orrery.Server.Protocol;

delegate Task<Reply> Handler(Request request);

/// <summary>A path and what answers it.</summary>
/// <param name="IsWhole">Takes a field as long as the whole body may be, as a full save with a long history needs.</param>
sealed record GameRoute(string Path, Handler Handle, bool IsBare, bool IsWhole = false)
{
    /// <summary>The caller reads "result", so a refusal travels with status 200 like any other answer.</summary>
    public static GameRoute Enveloped(string path, Handler handle) => new(path, handle, IsBare: false);

    /// <summary>The caller takes the body for the payload, so only an error status can tell it of a refusal.</summary>
    public static GameRoute Bare(string path, Handler handle) => new(path, handle, IsBare: true);

    /// <summary>An enveloped route whose fields are bounded only by the body's limit.</summary>
    public static GameRoute Whole(string path, Handler handle) => new(path, handle, IsBare: false, IsWhole: true);
}
