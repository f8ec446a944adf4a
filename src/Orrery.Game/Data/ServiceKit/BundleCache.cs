namespace Orrery.Game.Data;

/// <summary>Downloaded bundles, a file for each name and version.</summary>
static class BundleCache
{
    /// <summary>
    /// Hands over the cached bundle, or else the one at the address, which is then cached. A failure is logged.
    /// </summary>
    public static IEnumerator<Wait> Fetch(KyvBundleInfo entry, string address, Action<AssetBundle> onLoaded)
    {
        var path = PathOf(entry);
        var bundle = AssetBundle.LoadFromFile(path);
        Log.Info($"Version {entry.Version} of {entry.Name} is {(bundle is null ? "not " : "")}cached.");
        if (bundle is null)
        {
            var error = "It is not a bundle.";
            if (!IsOnThisDevice(address, out bundle))
                yield return Wait.For(
                    Utilities.DownloadFile_CRT(address, reply => bundle = Store(path, reply.Body), why => error = why));
            if (bundle is null)
                Log.Error($"{address}: {error}");
        }

        if (bundle is not null)
            onLoaded(bundle);
    }

    // The name becomes part of one file's name, so that whatever it holds, it leads nowhere else.
    static string PathOf(KyvBundleInfo entry)
    {
        var key = string.Concat(
            entry.Name.Select(letter => letter == '\\' || Path.GetInvalidFileNameChars().Contains(letter) ? '_' : letter));
        return Path.Join(Application.DataFolder, "BundleCache", FormattableString.Invariant($"{key}.{entry.Version:D32}.zip"));
    }

    static bool IsOnThisDevice(string address, out AssetBundle? bundle)
    {
        bundle = null;
        var packaged = KyvConstants.GetStreamingAssetsPath() + "/";
        if (address.StartsWith(packaged, StringComparison.Ordinal))
            bundle = Resources.FindBytes(address[packaged.Length..]) is { } bytes ? AssetBundle.LoadFromMemory(bytes) : null;
        else if (Uri.TryCreate(address, UriKind.Absolute, out var file) && file is { IsFile: true, IsUnc: false })
            bundle = AssetBundle.LoadFromFile(file.LocalPath);
        else
            return false;
        return true;
    }

    static AssetBundle? Store(string path, byte[] bytes)
    {
        var bundle = AssetBundle.LoadFromMemory(bytes);
        try
        {
            if (bundle is not null)
                AtomicFile.Write(path, bytes);
        }
        catch (Exception failure) when (AtomicFile.IsFileFailure(failure))
        {
            Log.Error($"A bundle could not be cached: {failure.Message}");
        }

        return bundle;
    }
}
