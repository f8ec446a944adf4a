/*
 * Loads the asset bundles of the current platform into _dicAssetBundleData, which also tells later
 * passes what is already there. DownloadAllAssetBundle starts a routine that nests downwards: both
 * passes, one pass, its list, one bundle. Each level waits for the one below, so bundles load one
 * after another, and the static events report progress to listeners.
 */
namespace Orrery.Game.Data;

// Two passes over the platform's list: first the bundles that are needed at the start, then, at leisure, the others.
public partial class AssetsBundles
{
    const string PackagedPrefix = "file://StreamingAssets";
    const float BackgroundPause = 0.25f;

    bool _isDownloadingAsset, _isLoadAllAssetSuccess;

    public static ref Action? OnDownloadAllAssetStart => ref PerRun.Value<Action?>(null);

    /// <summary>Raised after the first pass only, with whether all of its bundles were loaded.</summary>
    public static ref Action<bool>? OnDownloadAllAssetCompleted => ref PerRun.Value<Action<bool>?>(null);

    public static ref Action<string>? OnDownloadAssetStart => ref PerRun.Value<Action<string>?>(null);

    public static ref Action<string, bool>? OnDownloadAssetCompleted => ref PerRun.Value<Action<string, bool>?>(null);

    public void DownloadAllAssetBundle()
    {
        if (InfoPlatformBundle is null)
            OnDownloadAllAssetCompleted?.Invoke(false);
        else
            StartRoutine(BothPasses());
    }

    IEnumerator<Wait> BothPasses()
    {
        yield return Wait.For(Pass(atStart: true));
        yield return Wait.Frame;
        yield return Wait.For(Pass(atStart: false));
    }

    /// <summary>
    /// The first flag works as a lock between passes, also those of separate calls. No yield stands
    /// between the end of the wait and the taking of the lock, so two routines cannot both get
    /// through.
    /// </summary>
    IEnumerator<Wait> Pass(bool atStart)
    {
        var name = atStart ? "AsyncDownloadAllAsset" : "AsyncDownloadAllAssetInBackground";
        LogIn("blue", $"{(atStart ? "AsyncDownloadAssetBundle" : name)} platformName: {_platformName}");
        while (_isDownloadingAsset)
            yield return Wait.Frame;

        // Failure is the starting point, so a missing or disabled platform ends the pass as failed
        // without any start event.
        _isLoadAllAssetSuccess = false;
        _isDownloadingAsset = true;
        if (InfoPlatformBundle is { Enable: true } platform)
        {
            _isLoadAllAssetSuccess = true;
            OnDownloadAllAssetStart?.Invoke();
            // With any other download method nothing is fetched: the pass waits one frame and
            // counts as a success.
            yield return DownloadAssetBundleMethod == EDownloadAssetBundleMethod.LoadFromCacheOrDownload
                ? Wait.For(LoadBundles(platform, atStart))
                : Wait.Frame;
        }

        var (colour, outcome) = _isLoadAllAssetSuccess ? ("green", "Completed") : ("red", "Failed");
        LogIn(colour, $"{name} OnLoadAllAsset{outcome}");
        _isDownloadingAsset = false;
        if (atStart)
            OnDownloadAllAssetCompleted?.Invoke(_isLoadAllAssetSuccess);
    }

    IEnumerator<Wait> LoadBundles(NyxPlatformBundleInfo platform, bool atStart)
    {
        foreach (var entry in platform.BundleInfos?.OfType<KyvBundleInfo>() ?? [])
        {
            // A bundle that is already loaded is passed over without events and does not spoil the
            // pass's success.
            if (entry.IsDownloadWhenStart == atStart && !_dicAssetBundleData.ContainsKey(entry.Name))
                yield return Wait.For(LoadBundle(entry, AddressOf(entry, platform)));
            // The pause follows every entry of the list, also those passed over, so eight entries
            // add two seconds.
            if (!atStart)
                yield return Wait.Seconds(BackgroundPause);
        }
    }

    IEnumerator<Wait> LoadBundle(KyvBundleInfo entry, string address)
    {
        // An empty address skips the fetch and its start event, but the bundle is still reported
        // below, as failed unless it was already loaded.
        if (address != "")
        {
            LogIn("yellow", " Start download asset NAME:" + entry.Name);
            LogIn("blue", "at url: " + address);
            OnDownloadAssetStart?.Invoke(entry.Name);
            yield return Wait.For(
                BundleCache.Fetch(entry, address, bundle => _dicAssetBundleData[entry.Name] = new(entry, bundle)));
        }

        // The fetch hands its bundle to the callback that fills the dictionary, so the entry's
        // presence is the sign of success. One failure marks the whole pass as failed, yet the
        // remaining bundles are still tried.
        var success = _dicAssetBundleData.ContainsKey(entry.Name);
        _isLoadAllAssetSuccess &= success;
        LogIn(success ? "green" : "red", $"Load Asset {entry.Name} {(success ? "Success!" : "Failed!")}");
        OnDownloadAssetCompleted?.Invoke(entry.Name, success);
    }

    /// <summary>
    /// An entry's own complete address wins. Otherwise the parts are joined without the empty ones:
    /// server "base/", platform "p" and name "ui" give "base/p/ui". If the result begins with the
    /// packaged prefix, that prefix gives way to the streaming assets path and the rest, such as
    /// "/p/ui", stays.
    /// </summary>
    string AddressOf(KyvBundleInfo entry, NyxPlatformBundleInfo platform)
    {
        var own = entry.UrlDownload ?? "";
        var isComplete = own.StartsWith("http", StringComparison.Ordinal) || own.StartsWith(@"file:\\", StringComparison.Ordinal);
        string[] onServer = [platform.UrlServer.TrimEnd('/'), _platformName, entry.Name];
        var address = isComplete ? own : string.Join('/', onServer.Where(part => part != ""));
        return address.StartsWith(PackagedPrefix, StringComparison.Ordinal)
            ? KyvConstants.GetStreamingAssetsPath() + address[PackagedPrefix.Length..]
            : address;
    }
}
