/*
 * Indexes what the given assemblies offer once, in the constructor, and makes each resource anew
 * on every load. An exact path is looked up in items, which holds embedded files as text and
 * methods without parameters; only then are the folder methods asked. LoadBytes goes to the raw
 * stream of an embedded file first, and otherwise accepts a loaded result only if it is a byte
 * array.
 */
using System.Reflection;

namespace Orrery.Engine.Storage;

/// <summary>What a game ships with: its embedded files, and its methods marked <see cref="ResourceAttribute"/>.</summary>
public sealed class ResourceCatalog
{
    const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    readonly Dictionary<string, Func<Stream>> files = [];
    readonly Dictionary<string, Func<object?>> items = [];
    readonly Dictionary<string, Func<string, object?>> folders = [];

    /// <summary>
    /// Embedded files and parameterless methods share one set of paths across the assemblies, and
    /// Add throws on a duplicate, so a clash fails here and not at a later load.
    /// </summary>
    public ResourceCatalog(params Assembly[] assemblies)
    {
        foreach (var assembly in assemblies)
        {
            foreach (var name in assembly.GetManifestResourceNames())
                AddFile(name.Replace('\\', '/'), () => assembly.GetManifestResourceStream(name)!);
            foreach (var method in assembly.GetTypes().SelectMany(type => type.GetMethods(Statics)))
                AddMarked(method);
        }
    }

    /// <summary>
    /// Folder methods are missing here, as what they serve is known only by asking them.
    /// </summary>
    public IEnumerable<string> Paths => items.Keys.Order(StringComparer.Ordinal);

    public object? Load(string path)
    {
        if (items.TryGetValue(path, out var make))
            return make();

        foreach (var (folder, find) in folders)
        {
            // The prefix is cut off as written: with the folder "maps/", "maps/a" asks for "a". A
            // null answer passes the path on to the next matching folder.
            if (path.StartsWith(folder, StringComparison.Ordinal) && find(path[folder.Length..]) is { } found)
                return found;
        }

        return null;
    }

    public byte[]? LoadBytes(string path)
    {
        if (!files.TryGetValue(path, out var open))
            return Load(path) as byte[];

        using var file = open();
        var bytes = new byte[file.Length];
        file.ReadExactly(bytes);
        return bytes;
    }

    void AddFile(string path, Func<Stream> open)
    {
        files.Add(path, open);
        items.Add(path, () =>
        {
            using var reader = new StreamReader(open());
            return reader.ReadToEnd();
        });
    }

    void AddMarked(MethodInfo method)
    {
        foreach (var resource in method.GetCustomAttributes<ResourceAttribute>())
        {
            // CreateDelegate throws if the method does not fit, for example if it returns a value
            // type such as int.
            if (method.GetParameters().Length == 0)
                items.Add(resource.Path, method.CreateDelegate<Func<object?>>());
            else
                folders.Add(resource.Path, method.CreateDelegate<Func<string, object?>>());
        }
    }
}
