/*
 * Sends the server requests it must turn down, and checks that each refusal says what was wrong
 * and that nothing was stored. The first test runs through tables of requests against one server
 * and compares a dump of the database from before with one from after. The second goes over the
 * size limit of a body, and the third puts one bad member at a time into a profile. AssertRefused
 * takes a piece of the expected message and, where it is not the usual one, the HTTP status,
 * because many endpoints report a refusal with status 200.
 */
using System.Text;

namespace Orrery.Server.Tests.Protocol;

public class BadInputTests
{
    [Theory, EveryBackend]
    public async Task BadFieldsAreRefusedByNameAndChangeNothing(Backend backend)
    {
        using var server = await TestServer.Start(backend);
        var (player, other) = (await server.Join(), await server.Join());
        // The names of these two locals become the field names of the anonymous objects below.
        // Some endpoints expect userid and others user_id, so renaming either changes what is
        // sent.
        var userid = player.Id;
        var user_id = player.Id;
        // Builds a new full save for each request and spoils one member, so the refusal can only
        // be about that one. A null value is sent as a JSON null; it does not remove the member.
        object SaveWith(string member, JsonNode? value)
        {
            var data = player.FullSave(diamonds: 1);
            data[member] = value;
            return new { data };
        }
        (string Path, object? Fields, string Named, int Status)[] requests =
        [
            ("/get_data", null, "'userid'", 200),
            ("/get_data", new { userid = "1 OR 1=1" }, "'userid'", 200),
            ("/get_data", new { userid = "99999999999" }, "'userid'", 200),
            ("/save_data", new { data = "{" }, "'data'", 200),
            ("/save_data", new { data = "null" }, "'data'", 200),
            ("/save_data", new { data = new string('[', 5000) }, "'data'", 200),
            ("/save_data", new { data = new string('x', 3_000_000) }, "at most", 200),
            ("/universe/save_data", new { data = """{"\ud800": 1}""" }, "'data'", 200),
            ("/universe/save_data", SaveWith("facebookid", "\0"), "X-Social-Token", 200),
            ("/universe/save_data", SaveWith("jsonlocal", null), "'jsonlocal'", 200),
            ("/universe/save_data", SaveWith("jsonlocal", "[]"), "'jsonlocal'", 200),
            ("/universe/save_data", SaveWith("jsonserver", "{"), "'jsonserver'", 200),
            ("/universe/save_data", SaveWith("userid", other.Id), "'userid'", 200),
            ("/universe/save_data", SaveWith("level", 0), "'level'", 200),
            ("/universe/save_data", SaveWith("m_air", 1e10), "'m_air'", 200),
            ("/universe/getDataByFacebookId", new { facebookid = "\0" }, "form", 200),
            ("/universe/saveMetaData", new { user_id, json = """{"a":1}""" }, "'json'", 200),
            ("/enemy/find_eight", new { userid, level = int.MaxValue }, "'level'", 200),
            ("/enemy/find", new { userid, low = 5, high = 4 }, "'high'", 200),
            ("/get_data_enemy", new { userid, enemyid = 0 }, "not exist", 200),
            ("/insertToNewChart2", new { user_id, day_code = 20310230, level = 1 }, "'day_code'", 400),
            ("/getChartData2", new { chartid = 404 }, "no such chart", 400),
            ("/winRank", new { userid, enemyid = userid, daycode = 20310307 }, "themselves", 400),
            ("/winRank", new { userid, enemyid = 5, daycode = 20310307 }, "not exist", 404),
            ("/updateAttackedCode2", new { user_id = other.Id, id = userid, mat = -1 }, "'mat'", 200),
            ("/updateAttackedCode2", new { user_id, id = userid, mat = 1 }, "themselves", 200),
            ("/updateAttackedCode2", new { user_id = 5, id = userid, mat = 1 }, "not exist", 200),
            ("/getVersion", null, "no such endpoint", 404),
        ];
        // Taken after the table is built and both players have joined, so that any difference at
        // the end comes from the refused requests.
        var before = server.Database.Dump();

        // Some values only look right: 99999999999 is a number but too large for an int, and
        // 20310230 has eight digits but would be 30 February. Status 400 or 404 is expected from
        // the chart, rank and unknown paths, and 200 from the others.
        foreach (var (path, fields, named, status) in requests)
            (await player.Post(path, fields)).AssertRefused(named, status);
        // A null character written straight into the body. The refusal names the field here, while
        // for the one posted in the table it speaks of the form.
        var unescaped = new StringContent("facebookid=\0");
        (await server.Send(HttpMethod.Post, "/universe/getDataByFacebookId", unescaped)).AssertRefused("'facebookid'");
        (string Body, string Named)[] saves =
        [
            (string.Join('&', Enumerable.Range(0, 17).Select(i => $"f{i}=1")), "at most 16 fields"),
            ("data=%7B%00%7D", "'data' must not hold a null character"),
            ("data=%7B%zz", "'data' is not the expected JSON"),
            ("data=1&data=2", "'data' must be sent, and only once"),
        ];
        // These bodies are written by hand because an object's members cannot express them: 17
        // fields where 16 are allowed, a null character inside braces, a broken percent escape,
        // and the same field twice.
        foreach (var (body, named) in saves)
        {
            // The request does not go through the player, so its token has to be added by hand.
            var answer = await server.Send(
                HttpMethod.Post, "/universe/save_data", new StringContent(body), ("Authorization", $"Bearer {player.Token}"));
            answer.AssertRefused(named);
        }

        // One comparison covers every request above. If it fails, the tables have to be narrowed
        // down to find the culprit.
        Assert.Equal(before, server.Database.Dump());
    }

    [Fact]
    public async Task ABodyOverTheLimitIsAnsweredWithARefusal()
    {
        using var server = TestServer.Embedded();
        // Registers without saving, so the last check can tell from "no save yet" that none of the
        // bodies was stored.
        var player = await server.Register();
        // With the five characters of the field name and equals sign this makes 30,000,005 bytes,
        // just over the limit of 30,000,000.
        var body = "data=" + new string('x', 30_000_000);

        (string Path, bool IsChunked)[] requests =
        [
            ("/save_data", false), ("/universe/save_data", false), ("/getChartData2", false), ("/nowhere", false),
            ("/save_data", true), ("/universe/save_data", true), ("/getChartData2", true),
        ];

        foreach (var (path, isChunked) in requests)
        {
            // Sent in pieces, the body has no length to refuse it by before it is read.
            var content = new StringContent(body, Encoding.ASCII, "application/x-www-form-urlencoded");
            // Without a declared length the server can notice the excess only while it reads.
            if (isChunked)
                content.Headers.ContentLength = null;
            var answer = await server.Send(HttpMethod.Post, path, content, ("Transfer-Encoding", isChunked ? "chunked" : null));
            // Checked ahead of AssertRefused so that a failure tells which path and which way of
            // sending it was.
            Assert.True(answer.Status == 413, $"{path}, chunked {isChunked}: {answer}");
            answer.AssertRefused("at most 30000000 bytes", 413);
        }
        (await player.LoadSave()).AssertRefused("no save yet");
    }

    /// <summary>
    /// The expected text shows how far a value got. A path such as $.level means that it could not
    /// be read as its type, and a quoted name such as 'level' that it was read but breaks a rule.
    /// The date 9999-12-31T23:59:59-12:00 is well formed, but in UTC it would fall in the year
    /// 10000.
    /// </summary>
    [Theory]
    [InlineData("""  "level": 101  """, "'level'")]
    [InlineData("""  "level": "high"  """, "$.level")]
    [InlineData("""  "rankChartId": -1  """, "'rankChartId'")]
    [InlineData("""  "sunHp": 1e99  """, "finite")]
    [InlineData("""  "Name": "\ud800"  """, "$.Name")]
    [InlineData("""  "CollectTime": "tomorrow"  """, "$.CollectTime")]
    [InlineData("""  "CollectTime": 5  """, "$.CollectTime")]
    [InlineData("""  "CollectTime": "9999-12-31T23:59:59-12:00"  """, "$.CollectTime")]
    [InlineData("""  "CollectTime": "0001-01-01T00:00:00+14:00 and then some"  """, "$.CollectTime")]
    [InlineData("""  "ListPlanet": null  """, "$.ListPlanet")]
    [InlineData("""  "ListPlanet": [null]  """, "'ListPlanet'")]
    [InlineData("""  "ListPlanet": [{},{},{},{},{},{},{},{},{},{},{},{}]  """, "'ListPlanet'")]
    [InlineData("""  "ListPlanet": [{"type": 0, "Type": 8}]  """, "'type'")]
    [InlineData("""  "ListPlanet": [{"skin": 23}]  """, "'skin'")]
    [InlineData("""  "ListPlanet": [{"LevelSpeed": 2000000000}]  """, "'LevelSpeed'")]
    [InlineData("""  "ListPlanet": [{"addedEffectTick": 9000000000000000000}]  """, "'addedEffectTick'")]
    public async Task AProfileThatCouldBreakAGameIsRefused(string member, string named)
    {
        using var server = TestServer.Embedded();
        var player = await server.Register();

        // Only the userid goes with the member under test, so the other members may be absent, and
        // the id is the player's own so that it gives no cause for refusal.
        var answer = await player.Post("/save_data", new { data = $$"""{"userid": {{player.Id}}, {{member}} }""" });

        answer.AssertRefused(named);
    }
}
