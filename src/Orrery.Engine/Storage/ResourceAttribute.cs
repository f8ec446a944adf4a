namespace Orrery.Engine.Storage;

/// <summary>
/// Offers what a static method makes under a resource path. A method that takes a string serves a whole folder: it is given the
/// rest of the path and answers with none for what it does not have.
/// </summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public sealed class ResourceAttribute(string path) : Attribute
{
    public string Path { get; } = path;
}
