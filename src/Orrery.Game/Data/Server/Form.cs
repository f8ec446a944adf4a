using System.Collections;
using System.Globalization;
using System.Text;

namespace Orrery.Game.Data;

/// <summary>The fields of a request, in the order in which they were set: <c>new Form { ["level"] = 3 }</c>.</summary>
public sealed class Form : IUtf8Form
{
    readonly OrderedDictionary<string, (string? Text, ReadOnlyMemory<byte> Utf8)> fields = [];

    public int Count => fields.Count;

    public object? this[string name]
    {
        set => fields[name] = (Convert.ToString(value, CultureInfo.InvariantCulture) ?? "", default);
    }

    public IEnumerable<(string Name, string? Text, ReadOnlyMemory<byte> Utf8)> Fields =>
        fields.Select(entry => (entry.Key, entry.Value.Text, entry.Value.Utf8));

    /// <summary>The "userid" and "token" of the login, with which many requests begin.</summary>
    public static Form OfLogin() =>
        new() { ["userid"] = DataGameSave.dataLogin?.userid, ["token"] = DataGameSave.dataLogin?.token };

    /// <summary>The player's "user_id", with which the others begin.</summary>
    public static Form OfUser() => new() { ["user_id"] = DataGameSave.dataServer.userid };

    /// <summary>The login and the player's "level": what a search for other players goes by.</summary>
    public static Form OfLevel() => OfLogin().And("level", DataGameSave.dataServer.level);

    public Form And(string name, object? value)
    {
        this[name] = value;
        return this;
    }

    /// <summary>Sets a long text from its UTF-8, which the form keeps as it is and sends from another thread: it must never change.</summary>
    public Form AndUtf8(string name, ReadOnlyMemory<byte> utf8)
    {
        fields[name] = (null, utf8);
        return this;
    }

    public IEnumerator<KeyValuePair<string, string>> GetEnumerator() =>
        fields.Select(entry => KeyValuePair.Create(entry.Key, entry.Value.Text ?? Encoding.UTF8.GetString(entry.Value.Utf8.Span)))
            .GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
