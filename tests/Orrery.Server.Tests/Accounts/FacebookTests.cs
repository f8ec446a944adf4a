using System.Security.Cryptography;
using System.Text;

namespace Orrery.Server.Tests.Accounts;

public class FacebookTests
{
    const string AccessToken = "right horse battery";
    static readonly string FacebookId = IdOf(AccessToken);

    internal static string IdOf(string accessToken) =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(accessToken)));

    [Theory, EveryBackend]
    public async Task LinkingNeedsTheAccessTokenOnceAndUnlinkingFreesTheId(Backend backend)
    {
        using var server = await TestServer.Start(backend);
        var player = await server.Join();
        player.Profile["facebookid"] = FacebookId;

        await player.Upload();
        (await player.Save()).AssertRefused("X-Social-Token");
        player.SocialToken = "wrong";
        (await player.Save()).AssertRefused("X-Social-Token");
        player.SocialToken = AccessToken;
        (await LookUp(player)).AssertRefused("no account");
        (await player.Save()).AssertSuccess();

        player.SocialToken = null;
        (await player.Save(diamonds: 3)).AssertSuccess();
        var own = (await LookUp(player)).Data;
        Assert.Equal((3, player.Token), (own.Number("diamond"), own.Text("token")));

        player.Profile["facebookid"] = "";
        await player.Save();
        (await Link(await server.Join())).AssertSuccess();
    }

    [Theory, EveryBackend]
    public async Task AnotherDeviceGetsATokenOfItsOwnButOnlyWithTheAccessToken(Backend backend)
    {
        using var server = await TestServer.Start(backend);
        var (first, second) = (await server.Join("First"), await server.Join("Second"));
        await Link(first);
        await second.Attack(first.Id, 10);

        (await LookUp(second)).AssertRefused("X-Social-Token");
        (await server.Post("/universe/getDataByFacebookId", new { facebookid = FacebookId })).AssertRefused("X-Social-Token");
        second.SocialToken = AccessToken;
        var found = (await LookUp(second)).Data;

        Assert.Equal((first.Id, "First"), (found.Number("userid"), found.Text("name")));
        Assert.NotEqual(first.Token, found.Text("token"));
        (await first.Upload()).AssertSuccess();
        var moved = new TestPlayer(server, first.Id, found.Text("token"));
        Assert.Equal("""["Second"]""", (await LookUp(moved)).Data.Text("listenemy"));
    }

    [Theory, EveryBackend]
    public async Task KeepingThisSaveGivesUpTheLinkedOne(Backend backend)
    {
        using var server = await TestServer.Start(backend);
        var (old, kept, bystander) = (await server.Join(), await server.Join(), await server.Join());
        await Link(old);
        old.SocialToken = null;

        (await kept.GiveUp(old.Id)).AssertRefused("X-Social-Token");
        (await Link(kept)).AssertRefused("another account holds");
        (await kept.GiveUp(bystander.Id)).AssertRefused("X-Social-Token");
        (await kept.GiveUp(old.Id)).AssertSuccess();

        // The old device plays on, unaware. Its saves count, but do not take the id back.
        (await old.Save(diamonds: 5)).AssertSuccess();
        (await Link(kept)).AssertSuccess();
        old.SocialToken = AccessToken;
        (await old.Save(diamonds: 5)).AssertSuccess();
        Assert.Equal(kept.Id, (await LookUp(kept)).Data.Number("userid"));
        var left = (await old.LoadSave()).Data;
        Assert.Equal((5, ""), (left.Number("diamond"), left.Text("facebookid")));
    }

    [Theory, EveryBackend]
    public async Task OfAccountsThatLinkAtOnceExactlyOneGetsTheId(Backend backend)
    {
        using var server = await TestServer.Start(backend);
        var players = await Task.WhenAll(Enumerable.Range(0, 12).Select(_ => server.Join()));

        var answers = await Task.WhenAll(players.Select(Link));

        Assert.All(answers, answer => Assert.Equal(200, answer.Status));
        Assert.Single(answers, answer => answer.Json.Text("result") == "success");
    }

    static Task<Answer> Link(TestPlayer player)
    {
        player.SocialToken = AccessToken;
        player.Profile["facebookid"] = FacebookId;
        return player.Save();
    }

    static Task<Answer> LookUp(TestPlayer player) =>
        player.Post("/universe/getDataByFacebookId", new { facebookid = FacebookId });
}
