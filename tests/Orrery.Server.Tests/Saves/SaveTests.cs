namespace Orrery.Server.Tests.Saves;

public class SaveTests
{
    [Theory, EveryBackend]
    public async Task AFullSaveStaysWholeWhileUploadsRefreshWhatAttackersSee(Backend backend)
    {
        using var server = await TestServer.Start(backend);
        var (player, other) = (await server.Join("Ada", level: 3), await server.Register());
        var sent = player.FullSave(diamonds: 40);
        sent["m_antimatterstone"] = 4;
        sent["m_material"] = int.MaxValue;
        await player.Post("/universe/save_data", new { data = sent });

        player.Profile["level"] = 4;
        await player.Upload();

        var save = (await player.LoadSave()).Data;
        Assert.Equal(30, save.AsObject().Count);
        Assert.All(sent.Where(member => member.Key != "jsonserver"), member =>
            Assert.Equal(member.Value!.ToJsonString(), save[member.Key]!.ToJsonString()));
        Assert.Equal(3, save.Embedded("jsonserver").Number("level"));
        Assert.Equal(4, (await other.LookAt(player.Id)).Data.Number("level"));
    }

    [Theory, EveryBackend]
    public async Task MetadataAndCountersShareTheRankDataRow(Backend backend)
    {
        using var server = await TestServer.Start(backend);
        var player = await server.Register();
        var user_id = player.Id;
        async Task<JsonNode> Row() => Assert.Single((await player.Post("/getLocalData", new { user_id })).Data.Items());
        Assert.Equal("{}", (await Row()).Text("s1"));

        const string json = """{"mb_1":"4","skin_piece":"[1,0]"}""";
        await player.Post("/universe/saveMetaData", new { user_id, json });
        await player.Post(
            "/saveLocalData", new { user_id, destroyed_solars = 1, destroy_planet = 2, meteor_planet_hit_count = 3 });

        var row = await Row();
        Assert.Equal(
            (1, 2, 3), (row.Number("destroyed_solars"), row.Number("destroy_planet"), row.Number("meteor_planet_hit_count")));
        Assert.Equal(json, row.Text("s1"));
        Assert.Equal(json, (await player.Post("/postData", new { user_id, query = "DROP TABLE accounts" })).Body);
    }
}
