/*
 * Gives each data test a fresh headless host and the server's default master table, written to
 * where the game reads it. The constructor runs before the test body and Dispose after it, while
 * the resource catalog and the table's text are static and shared between tests.
 */
using System.Reflection;
using Orrery.Server;

namespace Orrery.Game.Tests.Data;

/// <summary>A run with the game's tables and the server's default master data, but no scene and no login.</summary>
public abstract class DataTest : IDisposable
{
    static readonly ResourceCatalog Catalog = new(typeof(DataGameSave).Assembly);

    protected DataTest()
    {
        Host = HeadlessHost.Empty(Catalog);
        AtomicFile.Write(DataMaster.DataMasterCSVPath, DefaultMasterData);
    }

    protected static string DefaultMasterData { get; } = ReadText(typeof(EmbeddedServer).Assembly, "Defaults/DataMaster.csv");

    protected HeadlessHost Host { get; }

    protected IEnumerable<string> Errors => Host.Logged.Where(entry => entry.Level == LogLevel.Error).Select(entry => entry.Text);

    public void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>
    /// Quits and launches on the same host, without writing the master table again.
    /// </summary>
    protected void Restart()
    {
        Host.Quit();
        Host.Launch();
    }

    static string ReadText(Assembly assembly, string name)
    {
        using var reader = new StreamReader(assembly.GetManifestResourceStream(name)!);
        return reader.ReadToEnd();
    }
}
