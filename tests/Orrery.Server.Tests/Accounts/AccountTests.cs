/*
 * Follows accounts from registration to deletion: what a new one holds, who still sees a deleted
 * one, who may mark a tester, and how many registrations one address gets. Each test starts its
 * own server, so ids, friends, charts and counts are not shared between tests. The rules are
 * checked through the players' requests; only the tester mark is set directly in the database.
 */
namespace Orrery.Server.Tests.Accounts;

public class AccountTests
{
    [Theory, EveryBackend]
    public async Task ANewAccountIsBlankAndALostOneIsToldApart(Backend backend)
    {
        using var server = await TestServer.Start(backend);
        // The ten registrations run at the same time, so a clash in handing out ids would leave
        // fewer than ten distinct ones.
        var players = await Task.WhenAll(Enumerable.Range(0, 10).Select(_ => server.Register()));

        Assert.Equal(10, players.DistinctBy(player => player.Id).Count());
        var profile = (await players[0].LoadProfile()).Data;
        Assert.Equal((players[0].Id, "", 1), (profile.Number("userid"), profile.Text("Name"), profile.Number("level")));
        Assert.Equal("no save yet", (await players[0].LoadSave()).Json.Text("detail"));

        // This id was never registered here; the status is still 200, so only the detail tells a
        // lost account from a working one.
        var lost = await new TestPlayer(server, 999_999, "from-another-database").LoadProfile();
        Assert.Equal((200, "user id not exist in database!"), (lost.Status, lost.Json.Text("detail")));
    }

    [Theory, EveryBackend]
    public async Task ADeletedAccountIsHiddenFromOthersButLosesNothing(Backend backend)
    {
        using var server = await TestServer.Start(backend);
        var (leaver, other) = (await server.Join(), await server.Join());
        await leaver.Save(diamonds: 7);
        await other.Befriend(leaver.Id);
        await leaver.JoinChart();
        var chart = await other.JoinChart();

        (await leaver.Post("/universe/setStatus", new { user_id = leaver.Id, status = "test" })).AssertRefused("'status'");
        (await leaver.GiveUp(leaver.Id)).AssertSuccess();
        // An upload after the deletion must not bring the account back into view.
        await leaver.Upload();

        (await other.LookAt(leaver.Id)).AssertRefused("not exist");
        Assert.Empty((await other.Friends()).Data.Items());
        Assert.DoesNotContain(leaver.Id, (await other.FindEight(1)).Data.UserIds());
        Assert.DoesNotContain(await other.Chart(chart), row => row.Text("userid") == $"{leaver.Id}");
        // The 7 diamonds were saved before the deletion, and their owner can still load them.
        Assert.Equal(7, (await leaver.LoadSave()).Data.Number("diamond"));
    }

    [Theory, EveryBackend]
    public async Task OnlyTheOperatorCanMakeATester(Backend backend)
    {
        using var server = await TestServer.Start(backend);
        var player = await server.Join();
        var save = player.FullSave();
        save["status"] = "test";

        await player.Post("/universe/save_data", new { data = save });
        Assert.Equal("", (await player.LoadSave()).Data.Text("status"));

        // Without a WHERE this marks every account, but the test has registered just one.
        server.Database.Run("UPDATE accounts SET status = 'test'");
        // An ordinary save must leave the operator's mark in place.
        await player.Save();
        Assert.Equal("test", (await player.LoadSave()).Data.Text("status"));
    }

    [Fact]
    public async Task RegistrationIsLimitedForEachAddressButLoopback()
    {
        // The test moves this clock itself, so the hour below passes without waiting.
        var clock = new TestClock();
        using var server = TestServer.Embedded(clock);
        Task<Answer> RegisterFrom(string? address) => server.Post("/register_new_user", null, ("X-Forwarded-For", address));

        // Uses up the forwarded address's 20 registrations, so its 21st is refused, even with
        // loopback listed before it. Calls without an address go on: 20 here and one more below.
        for (var i = 0; i < 20; i++)
        {
            (await RegisterFrom("203.0.113.7")).AssertSuccess();
            (await RegisterFrom(null)).AssertSuccess();
        }

        (await RegisterFrom("203.0.113.7")).AssertRefused("too many");
        (await RegisterFrom("127.0.0.1, 203.0.113.7")).AssertRefused("too many");
        (await RegisterFrom("203.0.113.8")).AssertSuccess();
        (await RegisterFrom(null)).AssertSuccess();
        clock.Now += TimeSpan.FromHours(1);
        (await RegisterFrom("203.0.113.7")).AssertSuccess();
    }
}
