namespace Orrery.Server.Tests.Harness;

/// <summary>A signed-in game, which sends what the real one sends.</summary>
sealed class TestPlayer(TestServer server, int id, string token)
{
    public int Id => id;

    public string Token => token;

    public string? SocialToken { get; set; }

    public JsonObject Profile { get; } = new()
    {
        ["userid"] = id,
        ["Name"] = "",
        ["token"] = token,
        ["facebookid"] = "",
        ["ListPlanet"] = new JsonArray(new JsonObject { ["type"] = 3, ["Type"] = 3 }),
        ["ListEnemy"] = new JsonArray(),
        ["beAttacked"] = 0,
        ["level"] = 1,
    };

    public JsonNode Planet => Profile["ListPlanet"]![0]!;

    public Task<Answer> Post(string path, object? fields = null) =>
        server.Post(path, fields, ("Authorization", $"Bearer {token}"), ("X-Social-Token", SocialToken));

    public JsonObject FullSave(int diamonds = 0) => new()
    {
        ["jsonlocal"] = $$"""{"diamond":{{diamonds}},"M_ToyStone1":2}""",
        ["jsonserver"] = Profile.ToJsonString(),
        ["userid"] = id,
        ["diamond"] = diamonds,
        ["level"] = Profile["level"]!.DeepClone(),
        ["listenemy"] = Profile["ListEnemy"]!.ToJsonString(),
        ["name"] = Profile["Name"]!.DeepClone(),
        ["token"] = token,
        ["facebookid"] = Profile["facebookid"]!.DeepClone(),
        ["status"] = "",
    };

    public Task<Answer> Save(int diamonds = 0) => Post("/universe/save_data", new { data = FullSave(diamonds) });

    public Task<Answer> Upload() => Post("/save_data", new { data = Profile });

    public Task<Answer> LoadProfile() => Post("/get_data", new { userid = id, token });

    public Task<Answer> LoadSave() => Post("/universe/get_data", new { user_id = id });

    public Task<Answer> LookAt(int enemyid) => Post("/get_data_enemy", new { userid = id, token, enemyid });

    public Task<Answer> FindEight(int level) => Post("/enemy/find_eight", new { userid = id, token, level });

    public Task<Answer> Befriend(int friendid) => Post("/friend/add", new { userid = id, token, friendid });

    public Task<Answer> Friends() => Post("/friend/getfriendlist", new { userid = id, token });

    public Task<Answer> Attack(int victim, int mat) =>
        Post("/updateAttackedCode2", new { user_id = victim, id = 1, name = "Forged", mat });

    public Task<Answer> AttackLog() => Post("/getAttackedCode2", new { user_id = id });

    public Task<Answer> GiveUp(int account) => Post("/universe/setStatus", new { user_id = account, status = "deleted" });

    public async Task<string> JoinChart(int day = 20310307, int level = 1) =>
        (await Post("/insertToNewChart2", new { user_id = id, day_code = day, level })).Body;

    public async Task<List<JsonNode>> Chart(string chartid) => (await Post("/getChartData2", new { chartid })).Json.Items();
}
