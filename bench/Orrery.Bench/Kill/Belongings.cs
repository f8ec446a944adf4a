using System.Text;
using System.Text.Json.Nodes;
using Dapper;
using Microsoft.Data.Sqlite;

namespace Orrery.Bench.Kill;

/// <summary>What a data folder holds for its player at one moment. What has not been saved yet is absent.</summary>
sealed record Belongings(string? Login = null, JsonNode? Preferences = null, JsonNode? Save = null)
{
    /// <summary>The members of a saved system that collecting leaves as they are.</summary>
    static readonly string[] Lasting = ["userid", "Name", "level", "rankChartId"];

    /// <summary>Looks without changing anything, also while the game runs. Its server must have started.</summary>
    public static Belongings In(string data)
    {
        var player = Path.Combine(data, "players", "local");
        return new(Read(Settings.LoginFileName), Parse(Read("preferences.json")), ReadSave(data));

        string? Read(string name) => Path.Combine(player, name) is var path && File.Exists(path) ? File.ReadAllText(path) : null;

        static JsonNode? Parse(string? json) => json is null ? null : JsonNode.Parse(json);
    }

    public bool HasSameSaveAs(Belongings other) => JsonNode.DeepEquals(Save, other.Save);

    /// <summary>What is missing after a later run has saved its own state, for a player who never spends.</summary>
    public IEnumerable<string> LostIn(Belongings later)
    {
        if (Login is not null && Login != later.Login)
            yield return "the account";
        foreach (var (key, _) in Preferences?.AsObject().Where(entry => later.Preferences?[entry.Key] is null) ?? [])
            yield return $"the preference {key}";
        if (later.Save is null || HasSameSaveAs(later))
            yield return "the next run's save";
        if (Save is null || later.Save is null)
            yield break;

        var (system, laterSystem) = (Save["Profile"]!, later.Save["Profile"]!);
        foreach (var name in Lasting.Where(name => !JsonNode.DeepEquals(system[name], laterSystem[name])))
            yield return name;
        if (laterSystem["ListPlanet"]!.AsArray().Count < system["ListPlanet"]!.AsArray().Count)
            yield return "a planet";
        foreach (var (name, amount) in Save["Counters"]!.AsObject())
        {
            if (name is "diamond" or ['m', '_', ..] && (int)later.Save["Counters"]![name]! < (int)amount!)
                yield return name;
        }
    }

    /// <summary>The server keeps the game's local profile beside the rest of the save, as the game sent it.</summary>
    static JsonNode? ReadSave(string data)
    {
        var address = new SqliteConnectionStringBuilder
        {
            DataSource = Path.Combine(data, "server", "orrery.db"),
            Mode = SqliteOpenMode.ReadOnly,
            Pooling = false,
        };
        using var database = new SqliteConnection(address.ToString());
        var (json, local) = database.QuerySingleOrDefault<(string?, byte[]?)>("SELECT save, local FROM saves");
        var save = json is null ? null : JsonNode.Parse(json)!;
        if (save is not null && local is not null)
            save["Local"] = Encoding.UTF8.GetString(local);
        return save;
    }
}
