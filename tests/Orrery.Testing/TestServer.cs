using Orrery.Server;

namespace Orrery.Testing;

/// <summary>The real game server in a temporary folder, on a simulated clock that its players share.</summary>
public sealed class TestServer : IDisposable
{
    /// <summary>Where games believe it to be. Its real port changes with every start, as other tests take free ones.</summary>
    public static readonly Uri Address = new("http://server.test/");

    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("orrery-server-");
    readonly int seed;
    EmbeddedServer? running;

    public TestServer(int seed = 1)
    {
        this.seed = seed;
        Start();
    }

    public SimulatedClock Clock { get; } = new();

    /// <summary>Holds the database.</summary>
    public string DataFolder => folder.FullName;

    public void Start() => running ??= EmbeddedServer.Start(DataFolder, Clock, seed: seed);

    public void Stop()
    {
        running?.Dispose();
        running = null;
    }

    /// <summary>Replaces "RemoteConfig.json", "Mail.json" or "DataMaster.csv".</summary>
    public void Publish(string fileName, string content) => File.WriteAllText(Path.Combine(DataFolder, fileName), content);

    /// <summary>The real address behind one that a game uses; none while the server is down, and for any other host.</summary>
    public string? Resolve(string url) =>
        running is not null && url.StartsWith(Address.AbsoluteUri, StringComparison.Ordinal)
            ? running.Address + url[Address.AbsoluteUri.Length..]
            : null;

    public void Dispose()
    {
        Stop();
        folder.Delete(recursive: true);
    }
}
