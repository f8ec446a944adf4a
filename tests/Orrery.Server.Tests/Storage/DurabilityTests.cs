/*
 * Checks that storage keeps its word when things break: a save that was acknowledged outlives a
 * killed server, and a write that fails partway leaves nothing behind. The first test runs the
 * server as a process of its own, kills it under load and starts a successor on the same database.
 * The second breaks a table under a running server and then mends it.
 */
using System.Net.Sockets;

namespace Orrery.Server.Tests.Storage;

public class DurabilityTests
{
    [Theory, EveryBackend]
    public async Task EveryAcknowledgedSaveSurvivesAKillInTheMiddleOfSaving(Backend backend)
    {
        using var server = new TestServer(new TestDatabase(backend), []);
        using var doomed = new ServerProcess(server.Database.Options);
        server.PointAt(await doomed.WaitUntilListening());
        var players = await Task.WhenAll(Enumerable.Range(0, 8).Select(_ => server.Join()));

        async Task<int> SaveUntilKilled(TestPlayer player)
        {
            // Each save carries the number of diamonds that equals its place in the row, so the
            // stored number tells which save was last. Only a lost connection ends the loop; a
            // refusal fails the test.
            for (var acknowledged = 0; ; acknowledged++)
            {
                // The first player pulls the plug after 25 acknowledged saves, while the other
                // seven may be in the middle of theirs.
                if (player == players[0] && acknowledged == 25)
                    doomed.Kill();
                try
                {
                    (await player.Save(diamonds: acknowledged + 1)).AssertSuccess();
                }
                catch (Exception failure) when (failure is HttpRequestException or SocketException)
                {
                    return acknowledged;
                }
            }
        }
        var acknowledged = await Task.WhenAll(players.Select(SaveUntilKilled));

        using var successor = new ServerProcess(server.Database.Options);
        server.PointAt(await successor.WaitUntilListening());
        // The save under way at the kill may or may not have been stored, so after 25 acknowledged
        // ones both 25 and 26 are right, but 24 is a loss.
        foreach (var (player, count) in players.Zip(acknowledged))
            Assert.InRange((await player.LoadSave()).Data.Number("diamond"), count, count + 1);
    }

    [Theory, EveryBackend]
    public async Task AWriteThatFailsHalfWayIsUndoneAndReportedAsAnError(Backend backend)
    {
        using var server = await TestServer.Start(backend);
        var player = await server.Join("Before");
        player.Profile["Name"] = "After";

        // Renaming the table makes the write to it fail but keeps its rows, so that it can be put
        // back.
        server.Database.Run("ALTER TABLE saves RENAME TO elsewhere");
        (await player.Save()).AssertRefused("storage", 503);
        server.Database.Run("ALTER TABLE elsewhere RENAME TO saves");

        // The new name went out with the failed save, so seeing the old one shows that the profile
        // was not changed either.
        Assert.Equal("Before", (await player.LoadProfile()).Data.Text("Name"));
        (await player.Save()).AssertSuccess();
    }
}
