using System.Collections;
using System.Globalization;

namespace Orrery.Game.Data;

/// <summary>The fields of a request, in the order in which they were set: <c>new Form { ["level"] = 3 }</c>.</summary>
public sealed class Form : IReadOnlyCollection<KeyValuePair<string, string>>
{
    readonly OrderedDictionary<string, string> fields = [];

    public int Count => fields.Count;

    public object? this[string name]
    {
        set => fields[name] = Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";
    }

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

    public IEnumerator<KeyValuePair<string, string>> GetEnumerator() => fields.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
