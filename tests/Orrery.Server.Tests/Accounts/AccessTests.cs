/*
 * Checks that an account's endpoints obey only the holder of its token, and that its secrets reach
 * nobody else. Both tests start their own server on the given backend and join two players, the
 * owner of the data and one who asks for it. The first sends one table of requests without a
 * token, with a wrong one, as the other player and as the owner; the second plants known strings
 * in the owner's profile and searches the raw answers and a database dump for them.
 */
namespace Orrery.Server.Tests.Accounts;

public class AccessTests
{
    [Theory, EveryBackend]
    public async Task NoEndpointActsAsAnAccountWithoutItsToken(Backend backend)
    {
        using var server = await TestServer.Start(backend);
        var (owner, thief) = (await server.Join(), await server.Join());
        // The names of these locals become the field names of the requests below, so the one id
        // needs both spellings, and renaming a local changes what is sent.
        var userid = owner.Id;
        var user_id = owner.Id;
        var token = owner.Token;
        (string Path, object Fields, bool IsBare)[] requests =
        [
            ("/get_data", new { userid, token }, false),
            ("/save_data", new { data = owner.Profile }, false),
            ("/universe/get_data", new { user_id }, false),
            ("/universe/save_data", new { data = owner.FullSave(diamonds: 9) }, false),
            ("/universe/saveMetaData", new { user_id, json = "{}" }, false),
            ("/universe/setStatus", new { user_id, status = "deleted" }, false),
            ("/getLocalData", new { user_id }, false),
            ("/saveLocalData", new { user_id, destroyed_solars = 1, destroy_planet = 1, meteor_planet_hit_count = 1 }, false),
            ("/postData", new { user_id }, true),
            ("/enemy/find_one", new { userid, token, level = 1 }, false),
            ("/enemy/find_eight", new { userid, token, level = 1 }, false),
            ("/enemy/find", new { userid, low = 1, high = 3 }, false),
            ("/get_data_enemy", new { userid, token, enemyid = thief.Id }, false),
            ("/get_top_rank", new { userid, token, level = 1 }, false),
            ("/friend/add", new { userid, token, friendid = thief.Id }, false),
            ("/friend/delete", new { userid, token, friendid = thief.Id }, false),
            ("/friend/getfriendlist", new { userid, token }, false),
            ("/insertToNewChart2", new { user_id, day_code = 20310307, level = 1 }, true),
            ("/getCurrentChartId", new { user_id }, true),
            ("/winRank", new { userid, enemyid = thief.Id, daycode = 20310307 }, true),
            ("/loseRank", new { userid, enemyid = thief.Id, daycode = 20310307 }, true),
            ("/updateAttackedCode2", new { user_id, id = -1, name = "", mat = -1 }, false),
            ("/getAttackedCode2", new { user_id }, true),
        ];
        // Taken after both players have joined, so that any difference later comes from a refused
        // request.
        var before = server.Database.Dump();

        // A bare endpoint refuses by status, the others with 200 and a refusal in the body:
        // /postData gives 401, 401 and 403, /get_data gives 200 three times.
        foreach (var (path, fields, isBare) in requests)
        {
            (await server.Post(path, fields)).AssertRefused("token", isBare ? 401 : 200);
            (await server.Post(path, fields, ("Authorization", "Bearer guess"))).AssertRefused("token", isBare ? 401 : 200);
            (await thief.Post(path, fields)).AssertRefused("oken", isBare ? 403 : 200);
        }
        (await server.Post("/getMail")).AssertRefused("token", 401);
        (await server.Post("/getChartData2", new { chartid = 1 })).AssertRefused("token", 401);
        // This has to come before the owner's round, whose requests do write.
        Assert.Equal(before, server.Database.Dump());

        // The same requests must work for the owner, or the refusals could be due to malformed
        // fields. They run in table order, so the account is already marked deleted from
        // /getLocalData on.
        foreach (var (path, fields, _) in requests)
            Assert.DoesNotContain("\"fail\"", (await owner.Post(path, fields)).Body);
    }

    [Theory, EveryBackend]
    public async Task SecretsReachOnlyTheirOwnerAndNoTokenIsStored(Backend backend)
    {
        using var server = await TestServer.Start(backend);
        var (owner, other) = (await server.Join(level: 5), await server.Join("Attacker", level: 5));
        // The argument also sets the owner's social token, so the id and the token belong
        // together.
        var facebookId = FacebookTests.IdOf(owner.SocialToken = "social-secret");
        owner.Profile["facebookid"] = facebookId;
        owner.Profile["googleid"] = "google-secret";
        await other.Attack(owner.Id, 987654);
        // The log is read after the attack and copied into the profile, so the saves below carry
        // it too.
        owner.Profile["isAttackedCode"] = (await owner.AttackLog()).Body;
        (await owner.Save()).AssertSuccess();
        (await owner.Upload()).AssertSuccess();
        // Puts the owner on the other player's friend list, one of the answers searched below.
        await other.Befriend(owner.Id);

        Answer[] seen =
        [
            await other.LookAt(owner.Id),
            await other.FindEight(5),
            await other.Friends(),
            await other.Post("/get_top_rank", new { userid = other.Id, level = 5 }),
        ];
        foreach (var answer in seen)
        {
            // An answer that left the owner out would pass the search for secrets without proving
            // anything.
            Assert.Contains($"\"userid\":{owner.Id}", answer.Body);
            Assert.All([owner.Token, facebookId, "google-secret", "987654"], secret =>
                Assert.DoesNotContain(secret, answer.Body));
        }

        var save = (await owner.LoadSave()).Data;
        Assert.All([save, save.Embedded("jsonserver"), (await owner.LoadProfile()).Data], own => Assert.Equal(
            (owner.Token, facebookId, "google-secret"), (own.Text("token"), own.Text("facebookid"), own.Text("googleid"))));
        // The owner has just read the token back from the save, yet the dump must not contain it.
        Assert.All([owner.Token, owner.SocialToken], secret => Assert.DoesNotContain(secret, server.Database.Dump()));
    }
}
