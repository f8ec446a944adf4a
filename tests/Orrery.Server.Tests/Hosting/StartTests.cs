namespace Orrery.Server.Tests.Hosting;

public class StartTests
{
    [Fact]
    public async Task AnEmbeddedServerRestartsOnItsPortWithItsData()
    {
        using var server = new TestServer(new TestDatabase(Backend.Sqlite), []);
        var folder = Path.Combine(server.Database.Folder, "not made; yet");
        using var first = EmbeddedServer.Start(folder);
        server.PointAt(first.Address);
        var player = await server.Join("Ada");
        Assert.Throws<ServerStartException>(() => EmbeddedServer.Start(folder, port: first.Address.Port));

        first.Dispose();
        Assert.Single(Directory.GetFiles(folder)); // The write-ahead log goes only when the last connection has closed.
        await Assert.ThrowsAsync<HttpRequestException>(player.LoadSave);

        using var second = EmbeddedServer.Start(folder, port: first.Address.Port);
        Assert.Equal("Ada", (await player.LoadSave()).Data.Text("name"));
    }

    [Theory, EveryBackend]
    public async Task ADatabaseNewerThanTheProgramIsLeftAlone(Backend backend)
    {
        using var server = await TestServer.Start(backend);
        server.Database.Run("INSERT INTO migrations (version) VALUES (999)");

        Assert.Contains("newer than this program", await FailToStart(server.Database.Options));
    }

    [Fact]
    public async Task WhatPreventsAStartIsSaidInOneLineWithoutThePassword()
    {
        using var database = new TestDatabase(Backend.Sqlite);
        var file = Path.Combine(database.Folder, "orrery.db");
        File.WriteAllText(file, "These are not the tables that you are looking for.");

        var lines = await Task.WhenAll(
            FailToStart("--data", database.Folder),
            FailToStart("--data", file),
            FailToStart("--postgres", "Host=127.0.0.1;Port=1;Password=hunter2"),
            FailToStart("--postgres", "postgres://me:hunter2@host/db?sslmode=require"),
            FailToStart("--data", Path.Combine(database.Folder, "fine"), "--urls", "nowhere"),
            FailToStart("Password=hunter2"));

        Assert.All(lines[..4], line => Assert.StartsWith("Cannot open the database", line));
        Assert.StartsWith("Cannot listen", lines[4]);
        Assert.Contains("Usage", lines[5]);
        Assert.All(lines, line => Assert.DoesNotContain("hunter2", line));
    }

    static async Task<string> FailToStart(params string[] options)
    {
        using var process = new ServerProcess(options);
        var (exitCode, output) = await process.WaitForExit();
        Assert.Equal(1, exitCode);
        return Assert.Single(output.Split('\n', StringSplitOptions.RemoveEmptyEntries));
    }
}
