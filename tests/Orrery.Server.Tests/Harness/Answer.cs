namespace Orrery.Server.Tests.Harness;

/// <summary>A reply as the game gets it.</summary>
sealed record Answer(int Status, string Body)
{
    public JsonNode Json => JsonNode.Parse(Body)!;

    public JsonNode Data => AssertSuccess().Json["data"]!;

    public Answer AssertSuccess()
    {
        Assert.True(Status == 200 && Json.Text("result") == "success", ToString());
        return this;
    }

    public void AssertRefused(string mentioning, int status = 200) => Assert.True(
        Status == status && Json.Text("result") == "fail" && Json.Text("detail").Contains(mentioning, StringComparison.Ordinal),
        $"Expected a refusal with status {status} that mentions \"{mentioning}\", not {this}");

    public override string ToString() => $"{Status} {Body}";
}

/// <summary>Reads members with their JSON types checked.</summary>
static class JsonMembers
{
    public static string Text(this JsonNode node, string name) => node[name]!.GetValue<string>();

    public static int Number(this JsonNode node, string name) => node[name]!.GetValue<int>();

    public static JsonNode Embedded(this JsonNode node, string name) => JsonNode.Parse(node.Text(name))!;

    public static List<JsonNode> Items(this JsonNode? node) => [.. node!.AsArray().Select(item => item!)];

    public static List<int> UserIds(this JsonNode node) => [.. node.Items().Select(item => item.Number("userid"))];
}
