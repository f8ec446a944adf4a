using System.IO.Compression;

namespace Orrery.Game.Core;

/// <summary>
/// A zip archive of data, never of code. It is read in memory, so the names in it touch no file. An asset answers to its path in
/// the archive or to its bare name, in any letter case; <see cref="BundleAssets"/> says what each kind of file becomes.
/// </summary>
public sealed class AssetBundle
{
    const long MostUnpackedBytes = 256 << 20;

    readonly Dictionary<string, byte[]> files = new(StringComparer.OrdinalIgnoreCase);
    readonly Dictionary<string, object?> assets = [];

    AssetBundle(ZipArchive archive)
    {
        var room = MostUnpackedBytes;
        foreach (var entry in archive.Entries.Where(entry => entry.Name != ""))
        {
            if (entry.Length < 0 || entry.Length > room)
                throw new InvalidDataException("The bundle is too large.");

            room -= entry.Length;
            var bytes = new byte[entry.Length];
            using var content = entry.Open();
            content.ReadExactly(bytes);
            files[entry.FullName] = bytes;
        }

        Loaded.Add(this);
    }

    static List<AssetBundle> Loaded => PerRun.Object<List<AssetBundle>>(() => []);

    /// <summary>None when the bytes are not a bundle.</summary>
    public static AssetBundle? LoadFromMemory(byte[] bytes) => Read(() => new MemoryStream(bytes));

    /// <summary>None when the file is missing, unreadable or not a bundle.</summary>
    public static AssetBundle? LoadFromFile(string path) => Read(() => File.OpenRead(path));

    public static void UnloadAllAssetBundles(bool unloadAllObjects) =>
        Loaded.ToList().ForEach(bundle => bundle.Unload(unloadAllObjects));

    public string[] GetAllAssetNames() => [.. files.Keys];

    public bool Contains(string name) => PathOf(name) is not null;

    /// <summary>None when there is no such asset, or it is damaged.</summary>
    public object? LoadAsset(string name)
    {
        if (PathOf(name) is not { } path)
            return null;
        if (!assets.ContainsKey(path))
            assets[path] = BundleAssets.Decode(path, files[path], this);
        return assets[path];
    }

    public object[] LoadAllAssets(Type? type = null) =>
        [.. files.Keys.Select(LoadAsset).OfType<object>().Where((type ?? typeof(object)).IsInstanceOfType)];

    public AssetBundleRequest LoadAssetAsync(string name, Type type) =>
        new(() => LoadAsset(name) is { } asset && type.IsInstanceOfType(asset) ? [asset] : []);

    public AssetBundleRequest LoadAllAssetsAsync(Type? type = null) => new(() => LoadAllAssets(type));

    /// <param name="unloadAllLoadedObjects">Frees the pictures that were handed out too; they show nothing from then on.</param>
    public void Unload(bool unloadAllLoadedObjects)
    {
        if (unloadAllLoadedObjects)
        {
            foreach (var sprite in assets.Values.OfType<Sprite>())
                sprite.Image.Dispose();
        }

        files.Clear();
        assets.Clear();
        Loaded.Remove(this);
    }

    /// <summary>A picture that another asset refers to. Nothing else can be referred to, so assets cannot form a ring.</summary>
    internal Sprite? LoadPicture(string? name) =>
        PathOf(name, BundleAssets.IsPicture) is { } path ? LoadAsset(path) as Sprite : null;

    static AssetBundle? Read(Func<Stream> open)
    {
        try
        {
            using var stream = open();
            using var archive = new ZipArchive(stream);
            return new AssetBundle(archive);
        }
        catch (Exception failure) when (failure is InvalidDataException || AtomicFile.IsFileFailure(failure))
        {
            return null;
        }
    }

    string? PathOf(string? name, Func<string, bool>? isWanted = null)
    {
        var paths = files.Keys.Where(isWanted ?? (_ => true));
        return paths.FirstOrDefault(IsName) ?? paths.FirstOrDefault(path => IsName(Path.GetFileNameWithoutExtension(path)));

        bool IsName(string text) => text.Equals(name, StringComparison.OrdinalIgnoreCase);
    }
}
