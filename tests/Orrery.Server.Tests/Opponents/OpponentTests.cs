/*
 * Checks how the server picks opponents: lists of eight, single picks by level or range, and the
 * ranking of the best. Each test starts its own server, joins the players it needs, asks through a
 * TestPlayer and judges the JSON that comes back. An opponent need not be a registered player: a
 * server with one player still offers eight, with ids below that player's. Two tests use that id
 * as the upper bound for invented opponents, so the asking player has to join first. Picks can
 * differ between requests, which is why some checks repeat in a loop.
 */
using System.Globalization;

namespace Orrery.Server.Tests.Opponents;

public class OpponentTests
{
    [Fact]
    public async Task AnEmptyServerHasEightFittingOpponentsAtEveryLevel()
    {
        var clock = new TestClock();
        using var server = TestServer.Embedded(clock);
        var player = await server.Register();

        // At level 100 an opponent of level 101 is still required, although a profile sent with
        // level 101 is refused, so invented opponents may go one beyond the players.
        for (var level = 1; level <= 100; level++)
        {
            var list = (await player.FindEight(level)).Data;
            Assert.Equal(8, list.UserIds().Distinct().Count());
            Assert.Contains(list.Items(), opponent => opponent.Number("level") == level + 1);
            Assert.All(list.Items(), opponent =>
            {
                Assert.InRange(opponent.Number("userid"), 1, player.Id - 1);
                Assert.InRange(opponent.Number("level"), level - 1, level + 1);
                Assert.InRange(opponent.Text("Name").Length, 3, 16);
                // An opponent of level 4 has 4 planets, and one of level 37 stops at 10.
                Assert.Equal(Math.Min(opponent.Number("level"), 10), opponent["ListPlanet"].Items().Count);
                Assert.All(opponent["ListPlanet"].Items(), planet =>
                {
                    var since = DateTime.Parse(planet.Text("CollectTime"), CultureInfo.InvariantCulture);
                    // Subtracting dates ignores time zones, so the one to three hours hold only
                    // while the reply and the clock use the same offset.
                    Assert.InRange((clock.Now.DateTime - since).TotalHours, 1, 3);
                    Assert.All(["Name", "skin"], member => Assert.InRange(planet.Number(member), 0, 22));
                });
            });

            // A chart row or the battle pass will ask for the same player again by id.
            Assert.True(JsonNode.DeepEquals(list[7], (await player.LookAt(list.UserIds()[7])).Data));
        }
        Assert.Equal(10, (await player.LookAt(77141)).Data["ListPlanet"].Items().Count);
    }

    [Theory, EveryBackend]
    public async Task RealPlayersNearTheLevelComeFirst(Backend backend)
    {
        using var server = await TestServer.Start(backend);
        var caller = await server.Join(level: 9);
        // Listed in the order the reply must have, by distance from level 9: 0, then 1, then 2
        // levels away.
        TestPlayer[] near = [await server.Join(level: 9), await server.Join(level: 8), await server.Join(level: 11)];
        await server.Join(level: 30);
        var bare = await server.Join(level: 9);
        // This player has exactly the level asked for, but without a planet it must not be
        // offered.
        bare.Profile["ListPlanet"] = new JsonArray();
        await bare.Upload();

        var ids = (await caller.FindEight(9)).Data.UserIds();

        Assert.Equal(near.Select(player => player.Id), ids[..3]);
        // The other five places go to invented opponents. The bound also shuts out the caller
        // itself.
        Assert.All(ids[3..], id => Assert.InRange(id, 1, caller.Id - 1));
    }

    [Theory, EveryBackend]
    public async Task ACrowdLeavesRoomForTheEasyFirstBattleAndTheNextLevel(Backend backend)
    {
        using var server = await TestServer.Start(backend);
        // Eleven others of level 2 are more than one list can hold, so they would fill every place
        // if none were kept free.
        var crowd = await Task.WhenAll(Enumerable.Range(0, 12).Select(_ => server.Join(level: 2)));
        HashSet<int> met = [];

        for (var i = 0; i < 60; i++)
        {
            // Alternates between 1 and 2. Nobody in the crowd has level 3, so at level 2 the
            // harder opponent has to be an invented one.
            var level = 1 + i % 2;
            var list = (await crowd[0].FindEight(level)).Data;
            Assert.Equal(8, list.UserIds().Distinct().Count());
            Assert.Equal(8, list.Items().Count);
            Assert.Contains(list.Items(), opponent => opponent.Number("level") == level + 1);
            // At these low levels the first place goes to a level 1 opponent with a single planet,
            // not to one of the crowd.
            var moon = Assert.Single(list[0]!["ListPlanet"].Items());
            Assert.Equal(1, list[0]!.Number("level"));
            Assert.Equal((0, 0, 5), (moon.Number("Name"), moon.Number("LevelSize"), moon.Number("type")));
            met.UnionWith(list.UserIds());
        }

        // Over the 60 lists each of the eleven others turns up at least once, and the caller never
        // meets itself.
        Assert.Equal(crowd[1..], crowd.Where(player => met.Contains(player.Id)));
    }

    [Theory, EveryBackend]
    public async Task SingleOpponentsKeepToTheirRangeAndTheTopRankIsInOrder(Backend backend)
    {
        using var server = await TestServer.Start(backend);
        var (player, champion) = (await server.Join(level: 5), await server.Join(level: 6));
        champion.Profile["rankPoint"] = 40;
        await champion.Upload();

        for (var i = 0; i < 20; i++)
        {
            var one = (await player.Post("/enemy/find_one", new { userid = player.Id, level = 5 })).Data;
            var inRange = (await player.Post("/enemy/find", new { userid = player.Id, low = 5, high = 7 })).Data;
            var forBeginner = (await player.Post("/enemy/find_one", new { userid = player.Id, level = 2 })).Data;
            Assert.InRange(one.Number("level"), 4, 6);
            Assert.InRange(forBeginner.Number("level"), 1, 2);
            // The range 5 to 7 holds one other real player, the champion of level 6. Any other
            // opponent must come at the low end, 5.
            Assert.Equal(inRange.Number("userid") == champion.Id ? 6 : 5, inRange.Number("level"));
            Assert.All([one, inRange], opponent => Assert.NotEqual(player.Id, opponent.Number("userid")));
        }

        var top = (await player.Post("/get_top_rank", new { userid = player.Id, level = 5 })).Data.Items();
        Assert.Equal((10, champion.Id), (top.Count, top[0].Number("userid")));
        // The sort is stable, so entries with equal points keep their places and the comparison
        // fails only when the reply is not in descending order.
        Assert.Equal(top.OrderByDescending(best => best.Number("rankPoint")), top);
    }

    [Fact]
    public async Task ASeedFixesTheOpponentsWhicheverRequestArrivesFirst()
    {
        static async Task<string[]> Draw(int seed, params string[] paths)
        {
            using var server = TestServer.Embedded(new TestClock(), seed);
            var player = await server.Register();
            // Sorted by path, so that two draws line up whatever the order of their requests.
            SortedList<string, string> replies = [];
            foreach (var path in paths)
                replies[path] = (await player.Post(path, new { userid = player.Id, level = 4, low = 4, high = 6 })).Body;
            return [.. replies.Values];
        }

        var first = await Draw(7, "/enemy/find_eight", "/enemy/find_one", "/enemy/find");

        Assert.Equal(first, await Draw(7, "/enemy/find", "/enemy/find_one", "/enemy/find_eight"));
        // Another seed must change all three replies, not just one.
        Assert.Empty(first.Intersect(await Draw(8, "/enemy/find_eight", "/enemy/find_one", "/enemy/find")));
    }
}
