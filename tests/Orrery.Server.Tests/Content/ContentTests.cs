namespace Orrery.Server.Tests.Content;

public class ContentTests
{
    const string ExportPath = "spreadsheets/d/any-document_id/export?format=csv&gid=0";

    [Fact]
    public async Task DefaultsAreServedUntilAFileInTheDataFolderReplacesThem()
    {
        using var server = TestServer.Embedded();
        var player = await server.Register();
        Assert.Contains("\nSpeedStart,400\n", (await server.Send(HttpMethod.Get, ExportPath, null)).Body);
        Assert.Equal("632", (await server.Send(HttpMethod.Post, "getRemoteConfig", null)).Json.Text("version"));
        Assert.Equal("diamond", Assert.Single((await player.Post("/getMail")).Json.Items()).Text("sprite"));

        Publish(server, "DataMaster.csv", "HpStart,250");
        Publish(server, "RemoteConfig.json", """{"version":"633"}""");

        Assert.Equal("HpStart,250", (await server.Send(HttpMethod.Get, ExportPath, null)).Body);
        Assert.Equal("633", (await server.Post("/getRemoteConfig")).Json.Text("version"));
    }

    [Fact]
    public async Task MailGoesOnlyToItsRecipients()
    {
        using var server = TestServer.Embedded();
        var player = await server.Register();
        Publish(server, "Mail.json", $$"""
            [{"id": "all"}, {"id": "mine", "targetid": "12, {{player.Id}}"}, {"id": "theirs", "targetid": "{{player.Id}}0,12"}]
            """);

        var mail = (await player.Post("/getMail")).Json.Items();

        Assert.Equal([("all", ""), ("mine", $"{player.Id}")], mail.Select(item => (item.Text("id"), item.Text("targetid"))));

        Publish(server, "Mail.json", """[{"id": 1}]""");
        (await player.Post("/getMail")).AssertRefused("storage", 503);
    }

    static void Publish(TestServer server, string name, string text) =>
        File.WriteAllText(Path.Combine(server.Database.Folder, name), text);
}
