namespace Orrery.Server.Tests.Friends;

public class FriendTests
{
    [Theory, EveryBackend]
    public async Task FriendsAreOneWayAndImmediate(Backend backend)
    {
        using var server = await TestServer.Start(backend);
        var (ada, ben) = (await server.Join(), await server.Join());
        var computerMade = (await ada.FindEight(1)).Data.UserIds()[0];

        (await ada.Befriend(ben.Id)).AssertSuccess();
        (await ada.Befriend(computerMade)).AssertSuccess();
        Assert.Equal("friend exist", (await ada.Befriend(ben.Id)).Json.Text("detail"));
        (await ada.Befriend(ada.Id)).AssertRefused("themselves");
        (await ada.Befriend(999_999)).AssertRefused("not exist");
        Assert.Equal([ben.Id, computerMade], (await ada.Friends()).Data.UserIds());
        Assert.Empty((await ben.Friends()).Data.Items());

        await ben.Befriend(computerMade);
        await ada.Post("/friend/delete", new { userid = ada.Id, friendid = computerMade });
        Assert.Equal([ben.Id], (await ada.Friends()).Data.UserIds());
        Assert.Equal([computerMade], (await ben.Friends()).Data.UserIds());
    }

    [Theory, EveryBackend]
    public async Task AFullListRefusesMoreWithoutUndoingTheWritesBesideThem(Backend backend)
    {
        using var server = await TestServer.Start(backend);
        var player = await server.Join();
        var ids = Enumerable.Range(10_000, 230).ToList();

        var answers = await Task.WhenAll(ids.Select(player.Befriend));

        var added = ids.Where((_, i) => answers[i].Json.Text("result") == "success").ToList();
        Assert.Equal(200, added.Count);
        Assert.Equal(added, (await player.Friends()).Data.UserIds().Order());
    }
}
