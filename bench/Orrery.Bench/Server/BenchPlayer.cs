using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Orrery.Bench.Server;

/// <summary>
/// A player's uploads, at the size that the game sends. They are encoded once for each level and then only filled in, because
/// the bench shares its cores with the server. No two are alike, so each one really has to reach the disk.
/// </summary>
sealed record BenchPlayer(int Id, string Token, int Level, string Chart = "")
{
    public const int Levels = 20;

    const int IdMark = 777_777_777;
    const int ChangeMark = 888_888;

    static readonly string[] ProfileForms = [.. Enumerable.Range(1, Levels).Select(level => Encode("data", Profile(level)))];
    static readonly string[] FullSaveForms = [.. Enumerable.Range(1, Levels).Select(level => Encode("data", FullSave(level)))];
    static readonly string Metadata = $"user_id={IdMark}&{Encode("json", Members(20, $"{ChangeMark}"))}";

    public string ProfileForm() => FillIn(ProfileForms[Level - 1]);

    public string FullSaveForm() => FillIn(FullSaveForms[Level - 1]);

    public string MetadataForm() => FillIn(Metadata);

    /// <summary>A full save whose battle history holds as many records as ten years of attacks, with its local part.</summary>
    public (string Form, string Local) LongSaveForm(int records)
    {
        var history = Enumerable.Range(0, records)
            .Select(i => $$"""{"listEnemyName":["Ada","Bo","Cy {{i % 97}}","Dora"],"totalMaterialLose":{{i}}}""");
        var save = FullSave(Level);
        save["jsonlocal"] = $$"""{"diamond":{{Id}},"battleHistory":[{{string.Join(',', history)}}]}""";
        // Escaped as the game escapes it.
        var relaxed = new JsonSerializerOptions { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };
        return (FillIn($"data={Uri.EscapeDataString(save.ToJsonString(relaxed))}"), (string)save["jsonlocal"]!);
    }

    string FillIn(string form) => form.Replace($"{IdMark}", $"{Id}").Replace($"{ChangeMark}", $"{Random.Shared.Next(1_000_000)}");

    static string Encode(string field, JsonNode json) => $"{field}={Uri.EscapeDataString(json.ToJsonString())}";

    static JsonObject Members(int count, string value) =>
        new(Enumerable.Range(0, count).ToDictionary(i => $"someCounter{i}", _ => (JsonNode?)value));

    static JsonObject FullSave(int level) => new()
    {
        ["jsonlocal"] = Members(60, $"{ChangeMark}").ToJsonString(),
        ["jsonserver"] = Profile(level).ToJsonString(),
        ["userid"] = IdMark,
        ["diamond"] = ChangeMark,
        ["m_material"] = ChangeMark,
        ["level"] = level,
    };

    static JsonNode Profile(int level)
    {
        var planet = $$"""
            {
              "type": 3, "MaterialPerSec": 42.5, "LevelSpeed": 7, "LevelSize": 4, "LevelHeavier": 9, "LevelElement": 1, "HP": 540,
              "ShootTime": "0001-01-01T00:00:00", "CollectTime": "2031-03-07T10:15:30.1234567+02:00", "IsCollect": true,
              "MaterialCollect": {{ChangeMark}}, "MaxTimeCollect": 43200, "Name": 4, "skin": 4, "ClockWise": true,
              "addedEffectTick": -1, "Type": 3
            }
            """;
        return JsonNode.Parse($$"""
            {
              "userid": {{IdMark}}, "Name": "Player {{IdMark}}", "token": "{{new string('f', 64)}}", "facebookid": "",
              "googleid": "", "isRemoveAds": false, "isAttacked": false, "isAttackedCode": null, "sunHp": 900,
              "ListPlanet": [{{string.Join(',', Enumerable.Repeat(planet, Math.Min(level, 10)))}}], "ListEnemy": [],
              "beAttacked": 0, "IsCollect": true, "CollectTime": "2031-03-07T10:15:30+02:00", "MaterialCollect": {{ChangeMark}},
              "MaxTimeCollect": 43200, "damageDay": 0, "damageWeek": 0, "damageMonth": 0, "damageWorld": 0, "rankChartId": 2,
              "rankPoint": 1, "lastOnline": "2031-03-07T10:15:30+02:00", "level": {{level}}
            }
            """)!;
    }
}
