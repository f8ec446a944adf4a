/*
 * Turns a remote bundle configuration into a set of loaded bundles and hands out their assets.
 * When the core configuration event is raised, FetchConfig downloads the configuration, keeps the
 * entry of this platform, tells the listeners and starts the downloads. The load routines then
 * read the shared dictionary of loaded bundles, so they find only what has been loaded by the time
 * they are called.
 */
namespace Orrery.Game.Data;

/// <summary>Only the way through the cache loads anything.</summary>
public enum EDownloadAssetBundleMethod
{
    LoadFromMemory,
    LoadFromFile,
    LoadFromCacheOrDownload,
    WebRequest,
}

/// <summary>The bundles that a remote configuration lists. It idles until <see cref="KyvServices"/> has read its own.</summary>
public sealed partial class AssetsBundles : Singleton<AssetsBundles>
{
    /// <summary>Held in reserve: no download is measured against it.</summary>
    public const long TotalRequiredFileSize = 100;

    /// <summary>
    /// Keyed by bundle name and kept in order of insertion, which also sets the order in which
    /// Matching returns the bundles and LoadAll returns their assets.
    /// </summary>
    readonly OrderedDictionary<string, KyvAssetBundleData> _dicAssetBundleData = [];
    /// <summary>
    /// The last configuration that could be read. An empty or unreadable text leaves it in force.
    /// </summary>
    KyvAssetBundleConfigInfo? _assetBundleConfigInfo;

    // A platform without a name of its own, as Linux is, takes the entry that names none.
    readonly string _platformName = KyvConstants.GetPlatformName() ?? "";

    /// <summary>
    /// Returned by reference, so that += and -= change the stored delegate itself.
    /// </summary>
    public static ref Action? OnDownloadConfigCompleted => ref PerRun.Value<Action?>(null);

    public static ref Action<string, float>? OnDownloadAssetProgress => ref PerRun.Value<Action<string, float>?>(null);

    /// <summary>
    /// Begins as the build's address and gives way to the one in the core configuration, if that
    /// has any. When it is empty nothing is fetched, and TextConfigLocal is used.
    /// </summary>
    public string UrlFileConfigBundle { get; set; } = Settings.BundleConfigUrl;

    /// <summary>The packaged copy of the configuration, for when the address gives nothing.</summary>
    public string? TextConfigLocal { get; init; }

    public EDownloadAssetBundleMethod DownloadAssetBundleMethod { get; init; } =
        EDownloadAssetBundleMethod.LoadFromCacheOrDownload;

    public NyxPlatformBundleInfo? InfoPlatformBundle { get; set; }

    /// <summary>
    /// Empties only the dictionary. The configuration and InfoPlatformBundle stay, and a LoadAll
    /// already running goes on with its own array.
    /// </summary>
    public void Init() => _dicAssetBundleData.Clear();

    /// <summary>
    /// Null when no bundle of that name is loaded. Otherwise the request may still be running, and
    /// the caller has to wait for it.
    /// </summary>
    public AssetBundleRequest? GetAssetBundleRequest(string assetBundleName, string assetName, Type type) =>
        _dicAssetBundleData.GetValueOrDefault(assetBundleName)?.assetBundle.LoadAssetAsync(assetName, type);

    /// <summary>Ends without a call when the bundle is not loaded.</summary>
    public IEnumerator<Wait> AsyncLoadAllAssets(string assetBundleName, Type? type, Action<object[]>? onComplete) =>
        _dicAssetBundleData.TryGetValue(assetBundleName, out var loaded)
            ? LoadAll([loaded], type, onComplete)
            : LoadAll([], null, null);

    public IEnumerator<Wait> AsyncLoadAllAssets(string assetBundleName, Action<object[]>? onComplete) =>
        AsyncLoadAllAssets(assetBundleName, null, onComplete);

    public IEnumerator<Wait> AsyncLoadAllAssetsByName(string assetBundleName, Action<object[]>? onComplete) =>
        AsyncLoadAllAssets(assetBundleName, onComplete);

    /// <summary>
    /// The bundles are chosen at the call, not when the routine first runs. With no match
    /// onComplete still gets an empty array, unlike a load by name.
    /// </summary>
    public IEnumerator<Wait> AsyncLoadAllAssets(ETypeAssetBundle typeAsset, Action<object[]>? onComplete) =>
        LoadAll(Matching(info => info.Type == typeAsset), null, onComplete);

    public IEnumerator<Wait> AsyncLoadAllAssets(
        ETypeAssetBundle typeAsset, ESubTypeAssetBundle subTypeAsset, Action<object[]>? onComplete) =>
        LoadAll(Matching(info => info.Type == typeAsset && info.SubType == subTypeAsset), null, onComplete);

    /// <summary>A reply arrives whole, so the progress is 0 until it is 1.</summary>
    public IEnumerator<Wait> WatchDownloadingProgress(string bundleName, HttpCall? www)
    {
        while (www is { IsDone: false })
        {
            OnDownloadAssetProgress?.Invoke(bundleName, 0);
            yield return Wait.Frame;
        }

        // A null request skips the loop and lands here at once, so 1 means that the watching has
        // ended, not that a bundle was loaded.
        OnDownloadAssetProgress?.Invoke(bundleName, 1);
        LogIn("green", $"WatchDownloadingProgress {bundleName} is complete");
    }

    public IEnumerator<Wait> WatchRequestingProgress(string bundleName, AssetBundleRequest? request)
    {
        if (request is { IsDone: false })
            yield return request;
        LogIn("green", $"WatchRequestingProgress {bundleName} is complete");
    }

    protected override void OnStart() => KyvServices.OnLoadConfigCompleted += FetchConfig;

    protected override void OnDestroy()
    {
        // The delegate is static and would otherwise go on calling this object after its end.
        KyvServices.OnLoadConfigCompleted -= FetchConfig;
        base.OnDestroy();
    }

    static void LogIn(string colour, string text) => Log.Info($"<color={colour}>{text}</color>");

    static IEnumerator<Wait> LoadAll(KyvAssetBundleData[] bundles, Type? type, Action<object[]>? onComplete)
    {
        List<object> assets = [];
        foreach (var loaded in bundles)
        {
            var request = loaded.assetBundle.LoadAllAssetsAsync(type);
            // The bundles load one after another, since AllAssets is read only once its request
            // has been waited for.
            yield return request;
            assets.AddRange(request.AllAssets);
        }

        onComplete?.Invoke([.. assets]);
    }

    /// <summary>
    /// Copies into an array because LoadAll runs across frames, and a dictionary that changes while
    /// it is enumerated throws.
    /// </summary>
    KyvAssetBundleData[] Matching(Func<KyvBundleInfo, bool> isWanted) =>
        [.. _dicAssetBundleData.Values.Where(loaded => isWanted(loaded.bundleInfo))];

    /// <summary>
    /// Does not look at success: after a failed core load the bundle configuration is still
    /// fetched, from whichever address is in force.
    /// </summary>
    void FetchConfig(KyvCoreMobileInfo services, bool success)
    {
        // The pattern needs at least one character, so a null or an empty address leaves the
        // present one.
        if (services.ConfigAppInfo?.UrlAssetBundle is [_, ..] address)
            UrlFileConfigBundle = address;
        StartRoutine(KyvConstants.AsyncGetDataFromUrl(UrlFileConfigBundle, TextConfigLocal, text =>
        {
            if (text != "")
                _assetBundleConfigInfo = KyvConstants.ReadConfig<KyvAssetBundleConfigInfo>(text) ?? _assetBundleConfigInfo;
            var platforms = _assetBundleConfigInfo?.ListPlatformBundleInfo;
            // Keeps the earlier entry when the new list is missing or does not name this platform.
            // Entries in the list may be null.
            InfoPlatformBundle = platforms?.Find(entry => entry?.PlatformName == _platformName) ?? InfoPlatformBundle;
            // Raised even when nothing could be read, and before the downloads start, so a
            // listener can still replace InfoPlatformBundle.
            OnDownloadConfigCompleted?.Invoke();
            DownloadAllAssetBundle();
        }));
    }
}
