/*
 * Follows a player's profile through the server and checks what comes back to its owner and what
 * other players see of it. The owner gets the values as sent, with dates turned into UTC, while
 * others get a version with names cleaned and numbers held within bounds. Tests change the Profile
 * or Planet of a TestPlayer, send it with Upload, Save or a direct post, and then read it through
 * LoadProfile, LoadSave or another player's LookAt. A change made to the Profile has no effect on
 * the server until one of these sends it.
 */
namespace Orrery.Server.Tests.Profiles;

public class ProfileTests
{
    [Theory, EveryBackend]
    public async Task EveryMemberOfAProfileComesBackToItsOwner(Backend backend)
    {
        using var server = await TestServer.Start(backend);
        var player = await server.Register();
        // The values are picked to show a loss on the way. The name mixes Cyrillic, an emoji,
        // quotes and an SQL comment mark, and addedEffectTick is above 2^53, so its last digit
        // would vanish if it ever passed through a double. The members type and Type must agree,
        // since a planet where they differ is refused.
        var profile = JsonNode.Parse($$"""
            {
              "userid": {{player.Id}}, "Name": "Юля \"🪐\"'; --", "token": "{{player.Token}}", "facebookid": "",
              "googleid": "g", "isRemoveAds": true, "isAttacked": true, "isAttackedCode": "[]", "sunHp": 250.5,
              "ListPlanet": [{
                "type": 7, "MaterialPerSec": 12.5, "LevelSpeed": 1, "LevelSize": 2, "LevelHeavier": 3, "LevelElement": 2,
                "HP": -20, "ShootTime": "2031-03-07 10:00:00", "CollectTime": "2031-03-07 09:00:00", "IsCollect": false,
                "MaterialCollect": 8, "MaxTimeCollect": 600, "Name": 4, "skin": 22, "ClockWise": false,
                "addedEffectTick": 640000000000000001, "Type": 7
              }],
              "ListEnemy": [], "beAttacked": 0, "IsCollect": false, "CollectTime": "2031-03-06 23:59:59", "MaterialCollect": 99,
              "MaxTimeCollect": 700, "damageDay": 1, "damageWeek": 2, "damageMonth": 3, "damageWorld": 4, "rankChartId": 5,
              "rankPoint": 6, "lastOnline": "2031-03-07 11:00:00", "level": 7
            }
            """);

        (await player.Post("/save_data", new { data = profile })).AssertSuccess();

        var back = (await player.LoadProfile()).Data;
        // DeepEquals ignores the order of members but not a missing or an additional one.
        Assert.True(JsonNode.DeepEquals(profile, back), back.ToJsonString());
    }

    [Theory, EveryBackend]
    public async Task DatesComeBackInUTCAndTheSmallestStaysTheSmallest(Backend backend)
    {
        using var server = await TestServer.Start(backend);
        var player = await server.Register();
        (string Sent, string InReplies, string InSaves)[] dates =
        [
            ("2031-03-07T02:30:00.25+09:00", "2031-03-06 17:30:00", "2031-03-06T17:30:00.25Z"),
            ("2031-03-07T02:30:00Z", "2031-03-07 02:30:00", "2031-03-07T02:30:00Z"),
            ("2031-03-07T02:30:00", "2031-03-07 02:30:00", "2031-03-07T02:30:00Z"),
            ("0001-01-01T00:00:00+09:00", "0001-01-01 00:00:00", "0001-01-01T00:00:00"),
            ("0001-01-01T00:00:00-08:00", "0001-01-01 00:00:00", "0001-01-01T00:00:00"),
        ];

        // 02:30 at +09:00 is 17:30 UTC on the day before, and a date without an offset counts as
        // UTC. The smallest date is not shifted: at +09:00 it would fall before the first
        // representable date, and at -08:00 it would become 08:00 and no longer be the smallest.
        // Replies drop fractions of a second, while saves keep them.
        foreach (var (sent, inReplies, inSaves) in dates)
        {
            player.Planet["CollectTime"] = sent;
            (await player.Save()).AssertSuccess();
            Assert.Equal(inReplies, (await player.LoadProfile()).Data["ListPlanet"]![0]!.Text("CollectTime"));
            Assert.Equal(inSaves, (await player.LoadSave()).Data.Embedded("jsonserver")["ListPlanet"]![0]!.Text("CollectTime"));
        }
    }

    [Theory, EveryBackend]
    public async Task AWildProfileIsTamedBeforeOthersSeeIt(Backend backend)
    {
        using var server = await TestServer.Start(backend);
        var (wild, other) = (await server.Register(), await server.Register());
        wild.Profile["Name"] = "<b>\0\n" + string.Concat(Enumerable.Repeat("🪐", 100));
        // Values like these are accepted and held back for others, unlike the far larger
        // LevelSpeed of 2000000000, which is refused.
        wild.Planet["LevelSpeed"] = 999;
        wild.Planet["LevelElement"] = 999;
        wild.Planet["MaterialPerSec"] = 3e38;
        wild.Planet["MaxTimeCollect"] = 3e38;
        wild.Planet["CollectTime"] = "9999-12-31T23:59:59Z";
        wild.Profile["MaterialCollect"] = -3e38;
        (await wild.Upload()).AssertSuccess();

        var seen = (await other.LookAt(wild.Id)).Data;

        var planet = seen["ListPlanet"]![0]!;
        // The angle brackets and control characters go, and the rest is cut to 24 characters, b
        // and 23 planets. Each planet takes two UTF-16 units, and the cut must not split a pair.
        Assert.Equal("b" + string.Concat(Enumerable.Repeat("🪐", 23)), seen.Text("Name"));
        Assert.Equal((10, 2, 0), (planet.Number("LevelSpeed"), planet.Number("LevelElement"), seen.Number("MaterialCollect")));
        // Both factors were sent as 3e38. Limiting each to the int range would not do, because it
        // is their product that has to fit.
        Assert.InRange(11.0 * planet.Number("MaterialPerSec") / 5 * planet.Number("MaxTimeCollect"), 0, int.MaxValue);
        Assert.StartsWith("9000", planet.Text("CollectTime"));
    }

    [Fact]
    public async Task ANameReachesOthersWithoutTheControlsOfWritingDirection()
    {
        using var server = TestServer.Embedded();
        // The astronaut is two emoji held together by a zero-width joiner, which is invisible like
        // the direction controls but must stay. Removing all format characters would break her
        // apart.
        var name = "\u202E👩‍🚀 A\u200Eda\u200F \u202A\u202B\u202C\u202DLove\u2066\u2067\u2068\u2069lace";
        var (ada, ben) = (await server.Join(name), await server.Join());
        var chart = await ada.JoinChart();
        await ben.JoinChart();
        (await ada.Attack(ben.Id, 5)).AssertSuccess();

        // The name reaches others by three routes, a lookup, a chart row and the attack log, and
        // each must give the cleaned form.
        string[] seen =
        [
            (await ben.LookAt(ada.Id)).Data.Text("Name"),
            (await ben.Chart(chart)).Single(row => row.Text("userid") == $"{ada.Id}").Text("name"),
            (await ben.AttackLog()).Json.Items().Single().Text("name"),
        ];

        Assert.All(seen, name => Assert.Equal("👩‍🚀 Ada Lovelace", name));
    }
}
