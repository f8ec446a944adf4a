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
            if ((room -= entry.Length) is < 0 or > MostUnpackedBytes)
                throw new InvalidDataException("The bundle is too large.");

            using var content = entry.Open();
            content.ReadExactly(files[entry.FullName] = new byte[entry.Length]);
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
    public object? LoadAsset(string name) => PathOf(name) is not { } path ? null
        : assets.TryGetValue(path, out var known) ? known
        : assets[path] = BundleAssets.Decode(path, files[path], this);

    public object[] LoadAllAssets(Type? type = null) =>
        [.. files.Keys.Select(LoadAsset).OfType<object>().Where((type ?? typeof(object)).IsInstanceOfType)];

    public AssetBundleRequest LoadAssetAsync(string name, Type type) =>
        new(() => LoadAsset(name) is { } asset && type.IsInstanceOfType(asset) ? [asset] : []);

    public AssetBundleRequest LoadAllAssetsAsync(Type? type = null) => new(() => LoadAllAssets(type));

    /// <param name="unloadAllLoadedObjects">Frees the pictures that were handed out too; they show nothing from then on.</param>
    public void Unload(bool unloadAllLoadedObjects)
    {
        foreach (var sprite in assets.Values.OfType<Sprite>().Where(_ => unloadAllLoadedObjects))
            sprite.Image.Dispose();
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

/// <summary>Assets that will be ready in the next frame. A routine can yield it.</summary>
public sealed class AssetBundleRequest
{
    internal AssetBundleRequest(Func<object[]> load) => Runtime.Current.Post(() => (AllAssets, IsDone) = (load(), true));

    public bool IsDone { get; private set; }

    public object[] AllAssets { get; private set; } = [];

    public object? Asset => AllAssets.FirstOrDefault();

    public static implicit operator Wait(AssetBundleRequest request) => Wait.Until(() => request.IsDone);
}
