using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;
using Orrery.Server.Profiles;
using Orrery.Server.Protocol;

namespace Orrery.Server.Saves;

/// <summary>
/// A player's whole game at one moment. It keeps its own copy of the profile, because the later periodic uploads would not
/// match its wallet.
/// </summary>
/// <param name="Local">The game's local profile.</param>
/// <param name="Counters">The balances and counters that travel beside the local profile, by their names on the wire.</param>
sealed record FullSave(Profile Profile, LocalText Local, Dictionary<string, int> Counters)
{
    static readonly string[] CounterNames =
    [
        "diamond", "destroysolarbyonehit", "destroyedsolars", "randommissionreward",
        "meteorplanethitcount", "meteorspecialplanethitcount", "meteormulticolorhitcount",
        "m_airstone", "m_firestone", "m_icestone", "m_gravitystone", "m_antimatterstone", "m_colorfulstone",
        "m_material", "m_air", "m_fire", "m_ice", "m_gravity", "m_antimatter",
    ];

    /// <summary>The longest mark that a game may give its upload.</summary>
    public const int MaxOriginLength = 64;

    /// <returns>The save, and the mark that the game gave it, if any.</returns>
    public static (FullSave Save, string Origin) FromUpload(ReadOnlySpan<byte> json)
    {
        var upload = Json.ReadUpload<Upload>("data", json);
        var origin = upload.Origin ?? "";
        Refusal.Unless(
            origin.Length <= MaxOriginLength && !origin.Any(char.IsControl),
            $"'origin' must be at most {MaxOriginLength} characters, none of them a control");
        Refusal.Unless(upload is { Server: not null, Local: not null }, "'data' must hold 'jsonserver' and 'jsonlocal'");
        upload.Local.Check();
        var profile = Json.ReadUpload<Profile>("jsonserver", upload.Server);
        Refusal.Unless(upload.UserId == profile.UserId, "'userid' differs from the one in 'jsonserver'");

        // As in the game, the copies win over the embedded profile.
        profile = profile with
        {
            Level = upload.Level ?? profile.Level,
            MaterialCollect = upload.MaterialCollect ?? profile.MaterialCollect,
            Name = upload.Name ?? profile.Name,
            FacebookId = upload.FacebookId is "" ? null : upload.FacebookId,
            GoogleId = upload.GoogleId ?? profile.GoogleId,
        };
        profile.Validate();
        return (new FullSave(profile, upload.Local, CounterNames.ToDictionary(name => name, upload.Counter)), origin);
    }

    /// <summary>The stored form leaves out the local profile, which is kept beside it as it came.</summary>
    public string ToStorage() => Json.Write(new { Profile = Profile.ForStorage(), Counters });

    /// <param name="local">The local profile, or null for a save stored with it inside its JSON.</param>
    public static FullSave FromStorage(string json, byte[]? local) =>
        Json.Read<FullSave>(json) is var save && local is not null ? save with { Local = new LocalText(local) } : save;

    /// <param name="revision">How many saves of the account were stored up to this one.</param>
    /// <param name="origin">The mark that the game gave the upload of this one.</param>
    public JsonObject ToReply(string status, int revision, string origin) =>
        new(Counters.ToDictionary(pair => pair.Key, pair => (JsonNode?)pair.Value))
        {
            ["jsonlocal"] = JsonValue.Create(Local),
            ["jsonserver"] = Json.Write(Profile),
            ["userid"] = Profile.UserId,
            ["level"] = Profile.Level,
            ["materialcollect"] = Profile.MaterialCollect,
            ["listenemy"] = Json.Write(Profile.AttackerNames),
            ["name"] = Profile.Name ?? "",
            ["token"] = Profile.Token,
            ["facebookid"] = Profile.FacebookId,
            ["googleid"] = Profile.GoogleId ?? "",
            ["status"] = status,
            ["revision"] = revision,
            ["origin"] = origin,
        };

    sealed class Upload
    {
        [JsonPropertyName("jsonlocal")] public LocalText? Local { get; init; }
        [JsonPropertyName("jsonserver")] public string? Server { get; init; }
        [JsonPropertyName("userid")] public int UserId { get; init; }
        [JsonPropertyName("level")] public int? Level { get; init; }
        [JsonPropertyName("materialcollect")] public float? MaterialCollect { get; init; }
        [JsonPropertyName("name")] public string? Name { get; init; }
        [JsonPropertyName("facebookid")] public string? FacebookId { get; init; }
        [JsonPropertyName("googleid")] public string? GoogleId { get; init; }
        [JsonPropertyName("origin")] public string? Origin { get; init; }
        [JsonExtensionData] public Dictionary<string, JsonElement> Rest { get; init; } = [];

        public int Counter(string name) =>
            Rest.TryGetValue(name, out var value) ? Json.ReadUpload<int>(name, value.GetRawText()) : 0;
    }
}
