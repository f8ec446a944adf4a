/*
 * Checks that names from other players are shown without the characters that control writing
 * direction. A raider attacks a player who is away; when the victim returns, AsTyped puts such
 * characters into the server's answers, and Sees examines the screen at each place where a name
 * appears.
 */
using System.Text;
using static Orrery.Game.Data.ServerConstants;

namespace Orrery.Game.Tests.Social;

public class PlayerNameTests
{
    /// <summary>
    /// Marks, embeddings, overrides and isolates of Unicode. U+202E, for one, makes what follows
    /// run from right to left, and so could also turn the text around a name.
    /// </summary>
    const string DirectionControls = "\u200E\u200F\u202A\u202B\u202C\u202D\u202E\u2066\u2067\u2068\u2069";

    // A server that kept names as they were typed: the rival's, and every name in a list of strangers.
    static Fault AsTyped(bool strangers) => askServer =>
    {
        var reply = askServer();
        // Controls go inside the name as well, so "Raider" is found on screen only if they are
        // removed throughout.
        var text = reply.Text.Replace("Raider", "\u202ERa\u200Eid\u2066er\u2069");
        if (strangers)
            text = text.Replace("\"Name\":\"", "\"Name\":\"\u202B").Replace("\"name\":\"", "\"name\":\"\u2067");
        return Task.FromResult(reply with { Body = Encoding.UTF8.GetBytes(text) });
    };

    [Fact]
    public void OthersNamesAreShownWithoutTheControlsOfWritingDirection()
    {
        using var victim = TestGame.StartAtHome(level: 5);
        var victimId = victim.Profile.userid;
        victim.Quit();
        using var raider = TestGame.StartAtHome(level: 5, setup: new() { Server = victim.Server, Name = "Raider", Seed = 2 });
        // The raider must have a rank first, so that the chart has an entry to show.
        raider.WaitUntil(() => EventScroller.playerRank > 0);
        ServerSystem.SendRequest(UPDATE_IS_ATTACKED_CODE, new Form { ["user_id"] = victimId, ["id"] = raider.Profile.userid, ["mat"] = 100 });
        raider.Wait(1);
        raider.Quit();

        victim.Launch();
        victim.Use();
        // Injected before EnterHome, because the answers with the names come while the game goes
        // home.
        foreach (var url in new[] { GET_UNIVERSE_DATA, GET_IS_ATTACKED_CODE })
            victim.Network.Inject(url, AsTyped(strangers: false));
        foreach (var url in new[] { GET_CHART_DATA, FIND_EIGHT_ENEMY })
            victim.Network.Inject(url, AsTyped(strangers: true));
        victim.EnterHome();
        Sees(victim, "- Raider");
        victim.Tap("OK");
        Sees(victim, "Raider");
        victim.Tap("OK");
        victim.WaitForText("Total lost");
        victim.Tap("OK");
        victim.Wait(1);

        victim.Tap("Mail");
        victim.Tap("Battle history");
        Sees(victim, "100 by Raider");
        victim.Tap("Close");
        RankChartTests.OpenChart(victim);
        Sees(victim, "Level 5");
        SocialPanelTests.Open(victim);
        Sees(victim, "Lv");
    }

    /// <summary>
    /// Waits first, so that the names are on screen, then checks every text shown and not only the
    /// one waited for.
    /// </summary>
    static void Sees(TestGame game, string text)
    {
        game.WaitForText(text);
        Assert.DoesNotContain(game.Texts, shown => shown.AsSpan().ContainsAny(DirectionControls));
    }
}
