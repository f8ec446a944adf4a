namespace Orrery.Engine.Storage;

/// <summary>Resources by path. A file loads as its text; a template loads as a new node that is not yet in the scene.</summary>
public static class Resources
{
    public static IEnumerable<string> Paths => Runtime.Current.Resources.Paths;

    public static T? Find<T>(string path) where T : class => Runtime.Current.Resources.Load(path) as T;

    /// <summary>A file as it stands, not read as text.</summary>
    public static byte[]? FindBytes(string path) => Runtime.Current.Resources.LoadBytes(path);

    /// <exception cref="FileNotFoundException">There is no such resource; the message is the path.</exception>
    public static T Load<T>(string path) where T : class => Find<T>(path) ?? throw new FileNotFoundException(path);
}
