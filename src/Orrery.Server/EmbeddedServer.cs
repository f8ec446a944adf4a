using Orrery.Server.Hosting;

namespace Orrery.Server;

/// <summary>The game server inside another program: on a loopback port, with SQLite, silent, and deaf to signals.</summary>
public sealed class EmbeddedServer : IDisposable
{
    GameServer? server;

    EmbeddedServer(GameServer server)
    {
        this.server = server;
        Address = new Uri(server.Addresses.Single());
    }

    /// <summary>The base address, which ends in a slash.</summary>
    public Uri Address { get; }

    /// <summary>Returns once the server answers requests.</summary>
    /// <param name="dataFolder">Holds the database and any files that replace the default content. Made if missing.</param>
    /// <param name="clock">The server's only source of time; the system's by default.</param>
    /// <param name="port">0 takes any free port.</param>
    /// <param name="seed">The same seed and the same requests give the same opponents; random by default.</param>
    /// <exception cref="ServerStartException">The database or the port cannot be used.</exception>
    public static EmbeddedServer Start(string dataFolder, TimeProvider? clock = null, int port = 0, int? seed = null)
    {
        var settings = new ServerSettings($"http://127.0.0.1:{port}", dataFolder)
        {
            Clock = clock ?? TimeProvider.System,
            Seed = seed,
            IsEmbedded = true,
        };
        return new EmbeddedServer(Task.Run(() => GameServer.Start(settings)).GetAwaiter().GetResult());
    }

    /// <summary>Finishes the requests under way, then frees the port and the database.</summary>
    public void Dispose()
    {
        if (Interlocked.Exchange(ref server, null) is { } running)
            Task.Run(() => running.DisposeAsync().AsTask()).GetAwaiter().GetResult();
    }
}
