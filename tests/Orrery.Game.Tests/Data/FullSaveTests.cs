/*
 * Exercises the upload of the whole save by DataGameSave.Save against a network that can be told
 * to delay, refuse, garble or drop a request. The tests of delay and failure log in, inject a
 * fault for SAVE_UNIVERSE_DATA, save, and let game time pass. They judge by the callbacks that
 * ran, by the requests that were sent, or by the state that a new login brings back after a crash.
 * Two further tests need no upload: they read a UniverseModel straight into the logged-in game and
 * look at what it changed.
 */
using static Orrery.Game.Data.ServerConstants;
using static Orrery.Game.Tests.Data.StartUpTests;

namespace Orrery.Game.Tests.Data;

[Lasts(4)]
public class FullSaveTests
{
    [Fact]
    public void SavesGoOneAtATimeAndTheNewestStateWins()
    {
        using var game = LoggedIn();
        // Just the first upload is late, so the saves for 2 and 3 are asked for while the one for
        // 1 is still under way.
        game.Network.Inject(SAVE_UNIVERSE_DATA, Faults.Late(5), times: 1);
        var done = new List<int>();
        foreach (var diamonds in new[] { 1, 2, 3 })
        {
            game.Local.Diamond = diamonds;
            DataGameSave.Save(() => done.Add(diamonds));
        }

        game.Wait(4);
        // After 4 of the 5 seconds no answer has come, so not even the first caller may be told
        // that its save is done.
        Assert.Empty(done);
        game.Wait(2);
        Assert.Equal([1, 2, 3], done);
        var saves = game.Network.SentTo(SAVE_UNIVERSE_DATA).Select(form => GameJson.Read<UniverseModel>(form["data"]));
        // Three calls make two uploads: the first carries 1, and the calls for 2 and 3 share the
        // next, which carries the state at its sending, 3. The callbacks still all run, in the
        // order of the calls.
        Assert.Equal([1, 3], saves.Select(save => save.diamond));
        Assert.Equal(2, game.Network.SentTo(SAVE_META_DATA).Count);
        Assert.Equal(3, DiamondsAfterACrash(game));
    }

    [Theory]
    [InlineData("refused")]
    [InlineData("garbled")]
    [InlineData("unreachable")]
    [InlineData("hung")]
    public void AFailedSaveSaysSoAndIsSentAgainByItself(string mishap)
    {
        using var game = LoggedIn();
        var fault = mishap switch
        {
            "refused" => Faults.Refused(),
            "garbled" => Faults.Garbled,
            "hung" => Faults.Hung,
            _ => Faults.Unreachable,
        };
        // The fault hits one request, so the repeat that the game sends without being asked goes
        // through.
        game.Network.Inject(SAVE_UNIVERSE_DATA, fault, times: 1);
        var outcomes = new List<string>();
        game.Local.Diamond = 9;
        DataGameSave.Save(() => outcomes.Add("done"), () => outcomes.Add("failed"));
        game.Wait(55);

        // The 55 seconds leave room for a hung request to be given up and sent again. The caller
        // has been told of the failure, so the later success must not add "done".
        Assert.Equal(["failed"], outcomes);
        Assert.Equal(2, game.Network.SentTo(SAVE_UNIVERSE_DATA).Count);
        Assert.Equal(9, DiamondsAfterACrash(game));
    }

    [Fact]
    public void TryAgainSendsThePresentStateAndNotTheOneThatFailed()
    {
        using var game = LoggedIn();
        game.Network.Inject(SAVE_UNIVERSE_DATA, Faults.Unreachable, times: 1);
        DataGameSave.Save();
        // The step lets the first request fail while it still carries the old diamonds, before the
        // state changes.
        game.Step();
        game.Local.Diamond = 9;
        DataGameSave.Save();
        game.TapId("Try Again");
        game.Wait(2);

        Assert.Equal(9, DiamondsAfterACrash(game));
    }

    [Theory]
    [InlineData(false, "done")]
    [InlineData(true, "failed")]
    public void AfterTryAgainACallerHasHeardOfOneOutcome(bool hearsOfFailure, string outcome)
    {
        using var game = LoggedIn();
        game.Network.Inject(SAVE_UNIVERSE_DATA, Faults.Unreachable, times: 1);
        var outcomes = new List<string>();
        // A caller with a failure callback hears "failed" and nothing of the retry; one without it
        // hears "done" once the retry succeeds.
        DataGameSave.Save(() => outcomes.Add("done"), hearsOfFailure ? () => outcomes.Add("failed") : null);
        game.TapId("Try Again");
        game.Wait(2);

        Assert.Equal([outcome], outcomes);
        Assert.Equal(2, game.Network.SentTo(SAVE_UNIVERSE_DATA).Count);
    }

    [Fact]
    public void QuittingWaitsForTheSaveThatIsUnderWayAndThenSendsItsOwn()
    {
        using var game = LoggedIn();
        // Both the save under way and the one sent on quitting are slow, so leaving before either
        // is answered would lose the 9 diamonds.
        game.Network.Inject(SAVE_UNIVERSE_DATA, Faults.Late(0.2f), times: 2);
        DataGameSave.Save();
        game.Local.Diamond = 9;
        Revisit(game);

        Assert.Equal(9, game.Local.Diamond);
    }

    [Fact]
    public void BeforeLoginASaveOnlyRunsItsAction()
    {
        using var game = TestGame.Start();
        var runs = 0;
        DataGameSave.Save(() => runs++);

        Assert.Equal(1, runs);
        Assert.Empty(game.Network.Sent);
    }

    [Fact]
    public void EveryColumnComesBackWhereItWasTakenFromAndWinsOverTheEmbeddedProfiles()
    {
        using var game = LoggedIn();
        var save = DataGameSave.GetUniverseModel();
        var counters = typeof(UniverseModel).GetFields()
            .Where(field => field.FieldType == typeof(int) && field.Name is not ("userid" or "revision")).ToList();
        // Each counter gets a number of its own, from 2 upwards, so two columns that were swapped
        // or a column that was skipped show up in the comparison.
        foreach (var (index, column) in counters.Index())
            column.SetValue(save, index + 2);
        save.name = "Ada";
        save.listenemy = """["Bo"]""";
        save.materialcollect = 0.5f;

        Assert.True(DataGameSave.ReadUniverseModel(save));

        var again = DataGameSave.GetUniverseModel();
        // The embedded profiles in the first model still hold the values from before the columns
        // were changed, so they are evened out and the columns alone are compared.
        again.jsonlocal = save.jsonlocal;
        again.jsonserver = save.jsonserver;
        Assert.Equal(GameJson.Write(save), GameJson.Write(again));
    }

    [Fact]
    public void ATestersAccountIsFilled()
    {
        using var game = LoggedIn();
        var save = DataGameSave.GetUniverseModel();
        save.status = "test";
        DataGameSave.ReadUniverseModel(save);

        Assert.InRange(game.Profile.level, 9, 14);
        // Both bounds are included, which makes the range exactly 100,000,000 values wide.
        Assert.InRange(game.Local.M_Material, 162_744_220, 262_744_219);
        Assert.Equal((99999, 99999, 99999), (game.Local.Diamond, game.Local.M_ColorfulStone, game.Local.M_ToyStone5));
    }

    static long DiamondsAfterACrash(TestGame game)
    {
        // A crash gives the game no chance to save on its way out, so the diamonds read after the
        // login come from what was saved before.
        game.Crash(toHome: false);
        game.LogIn();
        return game.Local.Diamond;
    }
}
