/*
 * Turns a path and an asset name into an asset. Find looks for the path among the loaded bundles,
 * then files, then resources, and gives back a Source whose Load does the reading later. Register
 * keeps the bundle under the path that was asked for, so that later calls reuse it until Unload or
 * Dispose. LoadAsset does all this at once and reports a LoadError, while LoadAssetAsync gathers
 * requests in onDoneList and answers them from a posted action.
 */
namespace Orrery.Game.Core;

/// <summary>How a load from a bundle ended.</summary>
public enum LoadError
{
    None,
    FileNotFound,
    LoadBundleFail,
    AssetNotFound,
}

/// <summary>
/// Loads assets from the bundles on this device. A path is a file's, a name in the bundle folder or a resource's.
/// </summary>
public sealed class AssetBundleManager : SingletonTiny<AssetBundleManager>
{
    readonly Dictionary<string, AssetBundle> loadeds = new(StringComparer.OrdinalIgnoreCase);
    /// <summary>
    /// An entry lives from the first request for a path until its posted load runs or Dispose
    /// clears it.
    /// </summary>
    readonly Dictionary<string, List<(string AssetName, Action<object?>? OnDone)>> onDoneList = [];
    readonly string dir = Utilities.GetProjectPath(withSeparator: true) + Utilities.ASSET_BUNDLE_FOLDER_NAME;

    public string GetDir(bool withSeparator = false) => withSeparator ? dir + Path.DirectorySeparatorChar : dir;

    public object? LoadAsset(string path, string assetName, out LoadError error)
    {
        var source = Find(path);
        var bundle = source?.Load();
        // The first step that fails decides the error. None means only that the bundle has the
        // name: a damaged asset still comes back as null.
        error = source is null ? LoadError.FileNotFound
            : bundle is null ? LoadError.LoadBundleFail
            : bundle.Contains(assetName) ? LoadError.None
            : LoadError.AssetNotFound;
        return bundle?.LoadAsset(assetName);
    }

    /// <summary>
    /// An asset of another kind becomes null in the cast, while the error stays None because the
    /// name was found.
    /// </summary>
    public TextAsset? LoadTextAsset(string path, string assetName, out LoadError error) =>
        LoadAsset(path, assetName, out error) as TextAsset;

    public Template? LoadTemplate(string path, string assetName, out LoadError error) =>
        LoadAsset(path, assetName, out error) as Template;

    public SpriteAtlas? LoadSpriteAtlas(string path, string assetName, out LoadError error) =>
        LoadAsset(path, assetName, out error) as SpriteAtlas;

    /// <summary>Requests for one path share one load of the bundle, and each gets the asset that it asked for.</summary>
    public void LoadAssetAsync(string path, string assetName, Action<object?>? onDone)
    {
        if (onDoneList.TryGetValue(path, out var requests))
        {
            requests.Add((assetName, onDone));
            return;
        }

        // A path that leads nowhere is answered before this method returns; the other requests are
        // answered from the posted action.
        if (Find(path) is not { } source)
        {
            Log.Error("Filepath not existed at LoadAssetAsync! " + path);
            onDone?.Invoke(null);
            return;
        }

        requests = [(assetName, onDone)];
        // The posted action compares this list by reference, so a list made for the same path
        // after a Dispose is left to its own post.
        onDoneList[path] = requests;
        Runtime.Current.Post(() =>
        {
            // Disposing has dropped these requests.
            if (onDoneList.GetValueOrDefault(path) != requests)
                return;

            // Removed before the callbacks run: one that asks for this path again then starts a
            // new list, where adding to the list being walked would throw.
            onDoneList.Remove(path);
            var bundle = source.Load();
            if (bundle is null)
                Log.Error("Load bundle fail at LoadAssetAsync! " + source.RealPath);
            requests.ForEach(request => request.OnDone?.Invoke(bundle?.LoadAsset(request.AssetName)));
        });
    }

    public void LoadTemplateAsync(string path, string assetName, Action<Template?>? onDone) =>
        LoadAssetAsync(path, assetName, asset => onDone?.Invoke(asset as Template));

    public void LoadSpriteAtlasAsync(string path, string assetName, Action<SpriteAtlas?>? onDone) =>
        LoadAssetAsync(path, assetName, asset => onDone?.Invoke(asset as SpriteAtlas));

    /// <summary>
    /// Never loads anything: a path without a loaded bundle is logged and gives null.
    /// </summary>
    public string[]? GetAllAssetNames(string path)
    {
        if (!loadeds.TryGetValue(path, out var bundle))
            Utilities.LogError(nameof(GetAllAssetNames), "Bundle not loaded!", path);
        return bundle?.GetAllAssetNames();
    }

    public void Unload(string path, bool unloadAllLoadedObjects)
    {
        if (loadeds.Remove(path, out var bundle))
            bundle.Unload(unloadAllLoadedObjects);
    }

    /// <summary>Drops the pending requests without a call, and unloads every bundle, whoever loaded it.</summary>
    public void Dispose(bool unloadAllObjects)
    {
        // An unloaded bundle has no files left, so an entry kept here would make its assets seem
        // missing instead of loading it anew.
        loadeds.Clear();
        onDoneList.Clear();
        AssetBundle.UnloadAllAssetBundles(unloadAllObjects);
    }

    Source? Find(string path)
    {
        if (loadeds.TryGetValue(path, out var loaded))
            return new(path, () => loaded);
        // The path is tried as it stands, then below the bundle folder. The key stays the path
        // asked for, not the file found, so Unload needs that same path.
        if (Array.Find([path, Path.Join(dir, path)], File.Exists) is { } file)
            return new(file, () => Register(path, AssetBundle.LoadFromFile(file)));
        if (Resources.FindBytes(path) is { } bytes)
            return new(path, () => Register(path, AssetBundle.LoadFromMemory(bytes)));
        return null;
    }

    AssetBundle? Register(string key, AssetBundle? bundle)
    {
        // A key that is taken keeps its first bundle, and the caller still gets the new one.
        if (bundle is not null && !loadeds.TryAdd(key, bundle))
            Log.Error($"AddLoadedBundle fail (already contains this bundle): {bundle} | {key.ToLowerInvariant()}");
        return bundle;
    }

    sealed record Source(string RealPath, Func<AssetBundle?> Load);
}
