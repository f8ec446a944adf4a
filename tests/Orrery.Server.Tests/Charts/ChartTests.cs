using System.Globalization;

namespace Orrery.Server.Tests.Charts;

public class ChartTests
{
    [Theory, EveryBackend]
    public async Task APlayerScoresInTheChartLastJoinedHoweverOld(Backend backend)
    {
        using var server = await TestServer.Start(backend);
        var player = await server.Join("Ada", level: 5);
        player.Profile["rankChartId"] = 3;
        await player.Upload();
        async Task<string> Current() => (await player.Post("/getCurrentChartId", new { user_id = player.Id })).Body;
        async Task<string> Fight(string path) =>
            (await player.Post(path, new { userid = player.Id, enemyid = 77141, daycode = 20310309 })).Body;
        Assert.Equal("", await Current());

        var chart = await player.JoinChart(20310307, level: 5);
        string[] points = [await Fight("/loseRank"), await Fight("/winRank"), await Fight("/winRank"), await Fight("/loseRank")];

        Assert.Equal(["0", "10", "20", "15"], points);
        Assert.Equal(chart, await player.JoinChart(20310307, level: 20));
        Assert.Equal(chart, await Current());
        var rows = await player.Chart(chart);
        Assert.Equal(20, rows.DistinctBy(row => row.Text("userid")).Count());
        Assert.All(rows, row => Assert.InRange(Parse(row, "level"), 3, 7));
        Assert.All(rows, row => Assert.InRange(Parse(row, "rankpoint"), 0, 50));
        var own = JsonNode.Parse($$"""
            {
              "daycode": "20310307", "chartid": "{{chart}}", "level": "5", "userid": "{{player.Id}}", "name": "Ada",
              "rankpoint": "15", "rank_chart_id": "3"
            }
            """);
        Assert.Contains(rows, row => JsonNode.DeepEquals(own, row));

        var next = await player.JoinChart(20310309, level: 5);
        Assert.NotEqual(chart, next);
        Assert.Equal((next, "10"), (await Current(), await Fight("/winRank")));
    }

    [Theory, EveryBackend]
    public async Task ANewcomerReplacesOneComputerMadePlayerAndOtherLevelsGoElsewhere(Backend backend)
    {
        using var server = await TestServer.Start(backend);
        var (first, second, veteran) = (await server.Join(), await server.Join(), await server.Join(level: 30));
        var chart = await first.JoinChart();
        var before = (await first.Chart(chart)).Select(row => row.ToJsonString()).ToList();

        Assert.Equal(chart, await second.JoinChart());
        Assert.NotEqual(chart, await veteran.JoinChart(level: 30));

        var changed = Assert.Single(await first.Chart(chart), row => !before.Contains(row.ToJsonString()));
        Assert.Equal(second.Id, Parse(changed, "userid"));
    }

    [Theory, EveryBackend]
    public async Task ARushOfJoinsFillsChartsToTwentyAndSeatsEveryoneOnce(Backend backend)
    {
        using var server = await TestServer.Start(backend);
        var players = await Task.WhenAll(Enumerable.Range(0, 45).Select(_ => server.Register()));

        var joins = await Task.WhenAll(players.Select(player => Task.WhenAll(player.JoinChart(), player.JoinChart())));

        Assert.All(joins, both => Assert.Equal(both[0], both[1]));
        Assert.Equal([5, 20, 20], joins.CountBy(both => both[0]).Select(chart => chart.Value).Order());
    }

    static int Parse(JsonNode row, string member) => int.Parse(row.Text(member), CultureInfo.InvariantCulture);
}
