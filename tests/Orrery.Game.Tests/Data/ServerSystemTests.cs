/*
 * Checks the traffic between the game and its server: how replies are read, how failures reach the
 * caller, which paths are served and what gets logged. Faults injected into the game's network
 * supply the bad replies, and the assertions then look at callbacks, sent requests or log entries.
 * The test of the paths leaves the game's network aside and posts to a test server over HTTP.
 */
using static Orrery.Game.Data.ServerConstants;
using static Orrery.Game.Tests.Data.StartUpTests;

namespace Orrery.Game.Tests.Data;

public class ServerSystemTests
{
    /// <summary>
    /// The payload may come as an object or as a string that holds JSON, and both give the same
    /// text. A body that is an array or empty counts as a failure with empty data and detail, not
    /// as an exception.
    /// </summary>
    [Theory]
    [InlineData("""{"result":"success","data":{"a":1}}""", true, """{"a":1}""", "")]
    [InlineData("""{"result":"success","data":"{\"a\":1}"}""", true, """{"a":1}""", "")]
    [InlineData("""{"result":"fail","detail":"x"}""", false, "", "x")]
    [InlineData("""["success"]""", false, "", "")]
    [InlineData("", false, "", "")]
    public void AReplyIsReadWhateverItsShape(string body, bool isSuccess, string data, string detail)
    {
        var reply = ServerReply.Parse(body);

        Assert.Equal((isSuccess, data, detail), (reply.IsSuccess, reply.Data, reply.Detail));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AfterLoadingAFailureIsOnlyShownWhenThereIsNoNetwork(bool isOnline)
    {
        // The message is written as it stands, in any language.
        using var game = TestGame.StartAtHome(setup: new() { Language = "ru" });
        game.Shell.IsNetworkAvailable = isOnline;
        // The fault answers one request, so the attempt made by "Try Again" gets the server's real
        // reply.
        game.Network.Inject(GET_MAIL, Faults.Answer("busy", status: 503), times: 1);
        var outcomes = new List<string>();
        ServerSystem.SendRequest(GET_MAIL, [], () => outcomes.Add("done"), () => outcomes.Add("failed"));
        GameStatics.IsAnimating = true;
        game.Wait(2);

        Assert.False(GameStatics.IsAnimating);
        Assert.Equal(!isOnline, game.Sees("Error") && game.Sees("No Internet!") && game.Sees("Try Again"));
        if (!isOnline)
            game.Tap("Try Again");
        game.Wait(2);
        // The failure callback runs in both cases; offline, the retry then adds "done" for the
        // same request.
        Assert.Equal(isOnline ? ["failed"] : ["failed", "done"], outcomes);
    }

    [Fact]
    public async Task EveryPathThatTheGameSendsToIsServedWithOneSlashOrTwo()
    {
        // Constants that the server must answer with "no such endpoint": the comparison below also
        // fails if one of them becomes served.
        string[] reserved =
            [nameof(GET_VERSION), nameof(GET_SERVER_TIME), nameof(UPDATE_ONLINE_TIME), nameof(RESET_RANK_POINT),
             nameof(GET_USER_DATA_JSON), nameof(SAVE_USER_DATA_JSON)];
        Dictionary<string, string> paths;
        using (TestGame.Start())
        {
            paths = typeof(ServerConstants).GetProperties()
                .Where(constant => constant.PropertyType == typeof(string))
                .ToDictionary(constant => constant.Name, constant => ((string)constant.GetValue(null)!)[BASE_URL.Length..]);
        }
        using var server = new TestServer();
        using var http = new HttpClient();

        foreach (var (name, path) in paths)
        {
            Assert.StartsWith("/", path);
            foreach (var url in new[] { TestServer.Address + path, TestServer.Address + path[1..] })
            {
                using var reply = await http.PostAsync(server.Resolve(url), new FormUrlEncodedContent([]));
                var isServed = !(await reply.Content.ReadAsStringAsync()).Contains("no such endpoint");
                Assert.True(isServed != reserved.Contains(name), $"{name} at {url}: {reply.StatusCode}");
            }
        }
        // The count catches a reflection query that finds too few constants, and makes a new
        // constant fail here until it is counted.
        Assert.Equal(28, paths.Count - reserved.Length);
    }

    [Fact]
    public void NoLogLineHoldsATokenEvenWhileDebugging()
    {
        using var game = TestGame.Start();
        GameManager.DEBUG_MODE = true;
        game.LogIn();
        var token = DataGameSave.dataLogin.token!;
        game.Restart(toHome: false);
        GameManager.DEBUG_MODE = true;
        game.LogIn();
        // This reply repeats the token, so the text of an error is covered as well as the login
        // and the save.
        game.Network.Inject(GET_MAIL, Faults.Answer($"Bad header: Bearer {token}", status: 400));
        ServerSystem.SendRequest(GET_MAIL, []);
        DataGameSave.Save();
        game.Wait(1);

        // These two entries prove that message contents were logged; without them the check for
        // the token could pass on a log that holds nothing.
        Assert.Contains(game.Logged, entry => entry.Text.Contains("jsonserver"));
        Assert.Contains(game.Logged, entry => entry.Text.StartsWith("save to server - ") && entry.Text.Contains("skin_piece"));
        Assert.DoesNotContain(game.Logged, entry => entry.Text.Contains(token));
    }

    [Fact]
    public void APurchaseIsReportedWithItsRevenueUnlessItsReceiptIsUnreadable()
    {
        using var game = TestGame.Start();
        var product = new StoreProduct("diamond_1", 1.99m, "$1.99");
        var payload = GameJson.Write(new PayloadData { json = "{}", signature = "signed" });
        ServerSystem.TrackBuy(product with { Receipt = "{" });
        ServerSystem.TrackBuy(product with { Receipt = GameJson.Write(new GooglePurchase { Payload = payload }) });

        var report = Assert.Single(game.Logged, entry => entry.Text.Contains("af_content_id"));
        // The reported revenue is 0.7 of the price: 1.99 * 0.7 = 1.393. The purchase whose receipt
        // is "{" leaves no report, hence the single match.
        Assert.EndsWith("""{"af_content_id":"diamond_1","af_revenue":"1.393","af_currency":"$1.99"}""", report.Text);
    }

    [Fact]
    public void APlayerJoinsAChartOnlyOnce()
    {
        using var game = LoggedIn();
        for (var visit = 0; visit < 2; visit++)
        {
            // Clearing the rows makes the wait below end on this visit's answer, not on the rows
            // of the visit before.
            DataGameSave.eventDatas = null;
            DataGameSave.GetRankChartData();
            game.WaitUntil(() => DataGameSave.eventDatas is not null);
        }

        Assert.Equal("20260310", Assert.Single(game.Network.SentTo(INSERT_TO_NEW_RANK_CHART))["day_code"]);
        Assert.Contains(DataGameSave.eventDatas!, row => row.userid == $"{game.Profile.userid}");
    }

    /// <summary>
    /// One null row discards the whole chart, including the row beside it.
    /// </summary>
    [Fact]
    public void AChartWithAHoleInItIsNoChart()
    {
        using var game = LoggedIn();
        game.Network.Inject(GET_CHART_DATA, Faults.Answer("[{}, null]"));
        DataGameSave.GetRankChartData();
        game.Wait(1);
        Assert.Null(DataGameSave.eventDatas);
    }
}
