using System.Globalization;

namespace Orrery.Server.Tests.Harness;

/// <summary>A server of a test's own: embedded on SQLite, or two processes that take turns on one PostgreSQL database.</summary>
sealed class TestServer(TestDatabase database, Uri[] addresses, params IDisposable[] servers) : IDisposable
{
    static readonly HttpClient Http = new(new SocketsHttpHandler { UseProxy = false });

    int turn;

    public TestDatabase Database => database;

    public static async Task<TestServer> Start(Backend backend)
    {
        if (backend == Backend.Sqlite)
            return Embedded();

        var database = new TestDatabase(backend);
        ServerProcess[] processes = [new(database.Options), new(database.Options)];
        try
        {
            return new TestServer(database, await Task.WhenAll(processes.Select(p => p.WaitUntilListening())), processes);
        }
        catch
        {
            new TestServer(database, [], processes).Dispose();
            throw;
        }
    }

    public static TestServer Embedded(TimeProvider? clock = null, int? seed = null)
    {
        var database = new TestDatabase(Backend.Sqlite);
        var server = EmbeddedServer.Start(database.Folder, clock, seed: seed);
        return new TestServer(database, [server.Address], server);
    }

    /// <summary>Sends the next requests to a server that the test runs itself.</summary>
    public void PointAt(Uri address) => addresses = [address];

    public async Task<TestPlayer> Register()
    {
        var reply = (await Post("/register_new_user", new { username = "temp_name" })).Json;
        Assert.Equal("success", reply.Text("result"));
        return new TestPlayer(this, reply.Number("user_id"), reply.Text("token"));
    }

    /// <summary>Registers a player who then saves a system of one planet.</summary>
    public async Task<TestPlayer> Join(string name = "Ada", int level = 1)
    {
        var player = await Register();
        player.Profile["Name"] = name;
        player.Profile["level"] = level;
        (await player.Save()).AssertSuccess();
        return player;
    }

    /// <summary>Posts an object's properties as a form, with the doubled slash that the game sends.</summary>
    public Task<Answer> Post(string path, object? fields = null, params (string Name, string? Value)[] headers)
    {
        var form = (fields?.GetType().GetProperties() ?? []).ToDictionary(
            field => field.Name, field => Convert.ToString(field.GetValue(fields), CultureInfo.InvariantCulture));
        return Send(HttpMethod.Post, path, new FormUrlEncodedContent(form), headers);
    }

    public async Task<Answer> Send(
        HttpMethod method, string path, HttpContent? body, params (string Name, string? Value)[] headers)
    {
        var address = addresses[Interlocked.Increment(ref turn) % addresses.Length];
        using var request = new HttpRequestMessage(method, address + path) { Content = body };
        foreach (var (name, value) in headers.Where(header => header.Value is not null))
            request.Headers.Add(name, value);
        using var response = await Http.SendAsync(request);
        return new Answer((int)response.StatusCode, await response.Content.ReadAsStringAsync());
    }

    public void Dispose()
    {
        foreach (var server in servers)
            server.Dispose();
        database.Dispose();
    }
}
