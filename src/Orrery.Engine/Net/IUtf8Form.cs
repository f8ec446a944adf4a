namespace Orrery.Engine.Net;

/// <summary>
/// A form that may keep a long value as its text's UTF-8, half the size of the text, and is sent from there. The bytes are
/// sent from another thread, so they never change once they are in the form.
/// </summary>
public interface IUtf8Form : IReadOnlyCollection<KeyValuePair<string, string>>
{
    /// <summary>Each field in order, with its value as text or, where it is kept so, as UTF-8.</summary>
    IEnumerable<(string Name, string? Text, ReadOnlyMemory<byte> Utf8)> Fields { get; }
}
