/*
 * Checks how full saves, profiles and metadata are kept, and how saves are numbered. A full save
 * is one envelope of counters with two JSON texts inside, jsonlocal and jsonserver; an Upload
 * changes only the profile that other players see. Each stored save raises its account's revision
 * by one, and since Join already stores one, the first save a test sends gets revision 2. The last
 * test takes a database back to an earlier layout and starts a server on it again.
 */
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

        // Only the uploaded profile moves to level 4. The save sent before it must still say 3,
        // while another player already sees 4.
        player.Profile["level"] = 4;
        await player.Upload();

        var save = (await player.LoadSave()).Data;
        // The 32 members include revision and origin, which the server fills in with the save.
        Assert.Equal(32, save.AsObject().Count);
        // Compared as JSON text, so a number must also keep the form it was sent in. The member
        // jsonserver is left out here, and only its level is checked below.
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
        // Reads the rank data anew at each call and insists on exactly one row, so a second row
        // made by either kind of write fails the test.
        async Task<JsonNode> Row() => Assert.Single((await player.Post("/getLocalData", new { user_id })).Data.Items());
        Assert.Equal("{}", (await Row()).Text("s1"));

        // The constant's name is also the name of the form field. Its values are all strings;
        // metadata with a bare number, such as {"a":1}, is refused.
        const string json = """{"mb_1":"4","skin_piece":"[1,0]"}""";
        await player.Post("/universe/saveMetaData", new { user_id, json });
        await player.Post(
            "/saveLocalData", new { user_id, destroyed_solars = 1, destroy_planet = 2, meteor_planet_hit_count = 3 });

        var row = await Row();
        // The counters were written after the metadata, so this and the next check together show
        // that neither write wiped out the other.
        Assert.Equal(
            (1, 2, 3), (row.Number("destroyed_solars"), row.Number("destroy_planet"), row.Number("meteor_planet_hit_count")));
        Assert.Equal(json, row.Text("s1"));
        // The reply is the bare metadata text, even with SQL in the query field.
        Assert.Equal(json, (await player.Post("/postData", new { user_id, query = "DROP TABLE accounts" })).Body);
    }

    // The game reads the reply as it stands, so its every byte stays as it is, however the save is kept.
    [Theory, EveryBackend]
    public async Task AFetchedSaveIsTheEnvelopeThatTheGameReads(Backend backend)
    {
        using var server = await TestServer.Start(backend);
        var player = await server.Join("Ådå <&>");
        var sent = player.FullSave(diamonds: 7);
        // Full of things that parsing and writing again would change: 1.50, -0 and 1e3, a line
        // break and a tab between members, and characters both escaped and plain. The plus and
        // percent signs would suffer from one form decoding too many.
        sent["jsonlocal"] =
            "{\"a\":\"q\\\"b\\\\ é 😀 \\u0001 \\u2028 \u2028 \u00ad </x> +%25%\",\n\t\"n\":[1.50,-0,1e3],\"o\":{}}";
        sent["m_air"] = 3;
        (await player.Post("/universe/save_data", new { data = sent })).AssertSuccess();

        // The token and id differ from run to run, so they get fixed names. The two invisible
        // characters get visible ones: SHY is expected in the reply, but LS is not, because a line
        // separator must arrive as an escape.
        var body = (await player.LoadSave()).Body.Replace(player.Token, "TOKEN").Replace($"{player.Id}", "ID")
            .Replace("\u2028", "LS").Replace("\u00ad", "SHY");

        // The expected text is wrapped only for reading, and its line ends are removed before the
        // comparison. Being a raw string, it shows each backslash just as it is sent. Letters such
        // as å stay plain, while the emoji becomes a pair of escapes.
        Assert.Equal(
            """
            {"result":"success","data":{"diamond":7,"destroysolarbyonehit":0,"destroyedsolars":0,"randommissionreward":0,"mete
            orplanethitcount":0,"meteorspecialplanethitcount":0,"meteormulticolorhitcount":0,"m_airstone":0,"m_firestone":0,"m
            _icestone":0,"m_gravitystone":0,"m_antimatterstone":0,"m_colorfulstone":0,"m_material":0,"m_air":3,"m_fire":0,"m_i
            ce":0,"m_gravity":0,"m_antimatter":0,"jsonlocal":"{\"a\":\"q\\\"b\\\\ é \uD83D\uDE00 \\u0001 \\u2028 \u2028 SHY </
            x> +%25%\",\n\t\"n\":[1.50,-0,1e3],\"o\":{}}","jsonserver":"{\"userid\":ID,\"Name\":\"Ådå <&>\",\"token\":\"TOKEN\
            ",\"facebookid\":\"\",\"googleid\":null,\"isRemoveAds\":false,\"isAttacked\":false,\"isAttackedCode\":\"[]\",\"sun
            Hp\":10,\"ListPlanet\":[{\"type\":3,\"MaterialPerSec\":1,\"LevelSpeed\":0,\"LevelSize\":0,\"LevelHeavier\":0,\"Lev
            elElement\":0,\"HP\":100,\"ShootTime\":\"0001-01-01T00:00:00\",\"CollectTime\":\"0001-01-01T00:00:00\",\"IsCollect
            \":true,\"MaterialCollect\":0,\"MaxTimeCollect\":43200,\"Name\":0,\"skin\":0,\"ClockWise\":true,\"addedEffectTick\
            ":-1,\"Type\":3}],\"ListEnemy\":[],\"beAttacked\":0,\"IsCollect\":true,\"CollectTime\":\"0001-01-01T00:00:00\",\"M
            aterialCollect\":0,\"MaxTimeCollect\":43200,\"damageDay\":0,\"damageWeek\":0,\"damageMonth\":0,\"damageWorld\":0,\
            "rankChartId\":0,\"rankPoint\":0,\"lastOnline\":\"0001-01-01T00:00:00\",\"level\":1}","userid":ID,"level":1,"mater
            ialcollect":0,"listenemy":"[]","name":"Ådå <&>","token":"TOKEN","facebookid":"","googleid":"","status":"","revisio
            n":2,"origin":""}}
            """.ReplaceLineEndings(""),
            body);
    }

    // A long-lived player's history makes a save of many megabytes, all of it in one field.
    [Theory, EveryBackend]
    public async Task EachStoredSaveIsTheNextRevisionOfItsAccountWhateverItsLength(Backend backend)
    {
        using var server = await TestServer.Start(backend);
        var (player, other) = (await server.Join("Ada"), await server.Join("Bo"));
        // Each entry is 56 characters plus a comma, so 60,000 of them make about 3.42 million,
        // above the 3,145,728 that the check below asks for.
        var history = string.Join(',', Enumerable.Repeat("""{"listEnemyName":["Bo","Cy"],"totalMaterialLose":123456}""", 60_000));
        var sent = player.FullSave(diamonds: 5);
        sent["jsonlocal"] = $$"""{"battleHistory":[{{history}}]}""";
        sent["origin"] = "desk/7";

        Assert.Equal(2, (await player.Post("/universe/save_data", new { data = sent })).Data.Number("revision"));
        Assert.Equal(3, (await player.Save(diamonds: 6)).Data.Number("revision"));
        // The same content as the first time still counts as a new save: the revision goes to 4,
        // and diamonds return from 6 to 5.
        await player.Post("/universe/save_data", new { data = sent });
        var save = (await player.LoadSave()).Data;
        Assert.Equal((4, "desk/7", 5), (save.Number("revision"), save.Text("origin"), save.Number("diamond")));
        Assert.Equal(sent["jsonlocal"]!.GetValue<string>(), save.Text("jsonlocal"));
        Assert.True(save.Text("jsonlocal").Length > 3 << 20);
        // The other account stays at the revision from its own Join, so the count is kept per
        // account and not for the whole server.
        Assert.Equal((1, ""), ((await other.LoadSave()).Data.Number("revision"), (await other.LoadSave()).Data.Text("origin")));

        // An origin of 65 characters is too long, and a null character is refused at any length.
        foreach (var origin in new[] { new string('x', 65), "desk\0" })
        {
            sent["origin"] = origin;
            (await player.Post("/universe/save_data", new { data = sent })).AssertRefused("'origin'");
        }
    }

    // The saves of a database from before revisions are all revision 0, and the first save after it is revision 1.
    [Fact]
    public async Task SavesOfAnOlderDatabaseAreRevisionZero()
    {
        // The database is made apart from any running server, so that two servers can use its
        // folder one after the other.
        var database = new TestDatabase(Backend.Sqlite);
        using var server = new TestServer(database, []);
        TestPlayer player;
        // The block ends the first server before the SQL below changes tables that it would
        // otherwise still be using.
        using (var first = EmbeddedServer.Start(database.Folder))
        {
            server.PointAt(first.Address);
            player = await server.Join("Ada");
        }

        // Such a save also holds the game's local profile inside its own JSON.
        database.Run("""UPDATE saves SET save = json_insert(save, '$.Local', '{"diamond":0,"M_ToyStone1":2}')""");
        database.Run("ALTER TABLE saves DROP COLUMN revision; ALTER TABLE saves DROP COLUMN origin");
        database.Run("ALTER TABLE saves DROP COLUMN local");
        // Without this the second server would take the later migrations as done and would not add
        // the dropped columns again.
        database.Run("DELETE FROM migrations WHERE version >= 2");
        using var second = EmbeddedServer.Start(database.Folder);
        server.PointAt(second.Address);
        var save = (await player.LoadSave()).Data;
        Assert.Equal((0, "Ada"), (save.Number("revision"), save.Text("name")));
        // The migration has to move the profile out of the save's JSON and into jsonlocal with its
        // text unchanged.
        Assert.Equal("""{"diamond":0,"M_ToyStone1":2}""", save.Text("jsonlocal"));
        Assert.Equal(1, (await player.Save(diamonds: 3)).Data.Number("revision"));
        // The next save updates the diamonds in the moved profile and leaves M_ToyStone1 alone.
        Assert.Equal("""{"diamond":3,"M_ToyStone1":2}""", (await player.LoadSave()).Data.Text("jsonlocal"));
    }
}
