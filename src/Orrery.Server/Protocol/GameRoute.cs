namespace Orrery.Server.Protocol;

delegate Task<Reply> Handler(Request request);

/// <summary>A path and what answers it.</summary>
sealed record GameRoute(string Path, Handler Handle, bool IsBare)
{
    /// <summary>The caller reads "result", so a refusal travels with status 200 like any other answer.</summary>
    public static GameRoute Enveloped(string path, Handler handle) => new(path, handle, IsBare: false);

    /// <summary>The caller takes the body for the payload, so only an error status can tell it of a refusal.</summary>
    public static GameRoute Bare(string path, Handler handle) => new(path, handle, IsBare: true);
}
