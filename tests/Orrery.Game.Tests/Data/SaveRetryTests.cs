using static Orrery.Game.Data.ServerConstants;
using static Orrery.Game.Tests.Data.StartUpTests;

namespace Orrery.Game.Tests.Data;

/// <summary>Who sends a full save again that the server did not store, and when.</summary>
public class SaveRetryTests
{
    // The save goes again by itself, each time a little later; the player's next save and the next start send it at once. The
    // upload of the profile goes on every ten seconds meanwhile, and nothing of the save is lost.
    [Theory]
    [InlineData("refused", new[] { 10, 20, 40, 80 })]
    [InlineData("too large", new[] { 10, 20, 40, 80 })]
    [InlineData("unreachable", new[] { 10, 20, 40, 80 })]
    [InlineData("wrong token", new int[0])]
    public void AFailedSaveIsSentAgainAfterPausesThatGrowAndAtOnceOnANewSaveOrAStart(string mishap, int[] pauses)
    {
        using var game = LoggedIn();
        var fault = mishap switch
        {
            "too large" => Faults.Answer("""{"result":"fail","detail":"the body must be at most 30000000 bytes"}""", 413),
            "wrong token" => Faults.Refused(ServerReply.NoValidToken),
            "unreachable" => Faults.Unreachable,
            _ => Faults.Refused("'level' must be from 1 to 100"),
        };
        var sent = new List<double>();
        game.Network.Inject(SAVE_UNIVERSE_DATA, askServer =>
        {
            sent.Add(Clock.RealTime);
            return fault(askServer);
        });
        var profiles = game.Network.SentTo(SAVE_USER_DATA).Count;
        game.Local.Diamond = 9;
        DataGameSave.Save();
        game.Wait(160);

        Assert.Equal(pauses, sent.Zip(sent.Skip(1), (first, next) => (int)Math.Round(next - first)));
        Assert.InRange(game.Network.SentTo(SAVE_USER_DATA).Count - profiles, 16, 17);

        game.Local.Diamond = 10;
        DataGameSave.Save();
        Assert.Equal(pauses.Length + 2, sent.Count);

        game.Crash(toHome: false);
        game.LogIn();
        Assert.Equal(pauses.Length + 2, sent.Count);
        game.Tap("Start");
        Assert.Equal(pauses.Length + 3, sent.Count);
        game.WaitForScene(SceneName.Gameplay);

        game.Network.ClearFaults();
        var before = game.Network.SentTo(SAVE_UNIVERSE_DATA).Count;
        game.Wait(DataGameSave.FirstServerRetry + 1);
        Assert.Equal(before + (pauses.Length > 0 ? 1 : 0), game.Network.SentTo(SAVE_UNIVERSE_DATA).Count);
        game.Crash(toHome: false);
        game.LogIn();
        Assert.Equal(10L, game.Local.Diamond);
    }
}
