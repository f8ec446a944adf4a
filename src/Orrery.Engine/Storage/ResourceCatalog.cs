using System.Reflection;

namespace Orrery.Engine.Storage;

/// <summary>What a game ships with: its embedded files, and its methods marked <see cref="ResourceAttribute"/>.</summary>
public sealed class ResourceCatalog
{
    const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    readonly Dictionary<string, Func<object?>> items = [];
    readonly Dictionary<string, Func<string, object?>> folders = [];

    public ResourceCatalog(params Assembly[] assemblies)
    {
        foreach (var assembly in assemblies)
        {
            foreach (var name in assembly.GetManifestResourceNames())
                items.Add(name.Replace('\\', '/'), () => ReadText(assembly, name));
            foreach (var method in assembly.GetTypes().SelectMany(type => type.GetMethods(Statics)))
                AddMarked(method);
        }
    }

    public IEnumerable<string> Paths => items.Keys.Order(StringComparer.Ordinal);

    public object? Load(string path)
    {
        if (items.TryGetValue(path, out var make))
            return make();

        foreach (var (folder, find) in folders)
        {
            if (path.StartsWith(folder, StringComparison.Ordinal) && find(path[folder.Length..]) is { } found)
                return found;
        }

        return null;
    }

    void AddMarked(MethodInfo method)
    {
        foreach (var resource in method.GetCustomAttributes<ResourceAttribute>())
        {
            if (method.GetParameters().Length == 0)
                items.Add(resource.Path, method.CreateDelegate<Func<object?>>());
            else
                folders.Add(resource.Path, method.CreateDelegate<Func<string, object?>>());
        }
    }

    static string ReadText(Assembly assembly, string name)
    {
        using var reader = new StreamReader(assembly.GetManifestResourceStream(name)!);
        return reader.ReadToEnd();
    }
}
