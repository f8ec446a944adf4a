namespace Orrery.Server.Tests.Attacks;

public class AttackTests
{
    [Theory, EveryBackend]
    public async Task AReportOutlivesTheVictimsUploadsAndNamesTheRealAttacker(Backend backend)
    {
        using var server = await TestServer.Start(backend);
        var (victim, attacker) = (await server.Join(), await server.Join("Ben"));

        (await attacker.Attack(victim.Id, 1050)).AssertSuccess();
        await victim.Upload();
        await victim.Save();
        await Clear(victim);

        var log = $$"""[{"id":{{attacker.Id}},"name":"Ben","mat":1050}]""";
        var profile = (await victim.LoadProfile()).Data;
        var save = (await victim.LoadSave()).Data;
        Assert.All([profile, save.Embedded("jsonserver")], own => Assert.Equal((log, """["Ben"]""", 1), AttacksIn(own)));
        Assert.Equal("""["Ben"]""", save.Text("listenemy"));
        Assert.Equal(log, (await victim.AttackLog()).Body);
    }

    [Theory, EveryBackend]
    public async Task ClearingRemovesWhatWasDeliveredAndNothingElse(Backend backend)
    {
        using var server = await TestServer.Start(backend);
        var (victim, ben, cy) = (await server.Join(), await server.Join("Ben"), await server.Join("Cy"));
        await ben.Attack(victim.Id, 1);
        victim.Profile["ListEnemy"] = (await victim.LoadSave()).Data.Embedded("listenemy");
        victim.Profile["isAttackedCode"] = (await victim.AttackLog()).Body;
        await cy.Attack(victim.Id, 2);

        (await Clear(victim)).AssertSuccess();
        await victim.Save(); // Still carries the first attack, which must not come back.

        var profile = (await victim.LoadSave()).Data.Embedded("jsonserver");
        Assert.Equal("""["Cy"]""", profile["ListEnemy"]!.ToJsonString());
        Assert.Equal(2, Assert.Single((await victim.AttackLog()).Json.Items()).Number("mat"));

        await Clear(victim);
        Assert.Equal(("[]", "[]", 2), AttacksIn((await victim.LoadProfile()).Data));
    }

    [Theory, EveryBackend]
    public async Task NamesReturnAtEveryStartUntilTheGameEmptiesTheList(Backend backend)
    {
        using var server = await TestServer.Start(backend);
        var (victim, ben) = (await server.Join(), await server.Join("Ben"));
        await ben.Attack(victim.Id, 1);

        victim.Profile["ListEnemy"] = (await victim.LoadSave()).Data.Embedded("listenemy");
        await victim.Save();
        Assert.Equal("""["Ben"]""", (await victim.LoadSave()).Data.Text("listenemy"));

        victim.Profile["ListEnemy"] = new JsonArray();
        await victim.Save();
        Assert.Equal("[]", (await victim.LoadSave()).Data.Text("listenemy"));
        Assert.Single((await victim.AttackLog()).Json.Items());
    }

    [Theory, EveryBackend]
    public async Task AFloodOfReportsArrivesWholeInPortions(Backend backend)
    {
        using var server = await TestServer.Start(backend);
        var (victim, attacker) = (await server.Join(), await server.Join());
        var answers = await Task.WhenAll(Enumerable.Range(0, 120)
            .SelectMany(mat => new[] { attacker.Attack(victim.Id, mat), victim.Upload() }));
        Assert.All(answers, answer => answer.AssertSuccess());

        var first = (await victim.AttackLog()).Json.Items();
        await Clear(victim);
        var second = (await victim.AttackLog()).Json.Items();

        Assert.Equal(100, first.Count);
        Assert.Equal(Enumerable.Range(0, 120), first.Concat(second).Select(attack => attack.Number("mat")).Order());
        Assert.Equal(120, (await victim.LoadProfile()).Data.Number("beAttacked"));
    }

    static (string Log, string Names, int Count) AttacksIn(JsonNode profile) =>
        (profile.Text("isAttackedCode"), profile["ListEnemy"]!.ToJsonString(), profile.Number("beAttacked"));

    static Task<Answer> Clear(TestPlayer player) =>
        player.Post("/updateAttackedCode2", new { user_id = player.Id, id = -1, name = "", mat = -1 });
}
