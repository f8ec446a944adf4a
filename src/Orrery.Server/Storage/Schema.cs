/*
 * Brings a database up to date by running the embedded scripts past its highest recorded version,
 * inside the write that Database.Open starts.
 */
namespace Orrery.Server.Storage;

/// <summary>Applies the numbered scripts in Migrations/ that a database has not had yet.</summary>
static class Schema
{
    /// <summary>
    /// A script's version is its place in this ordinal order, counted from 1, so a new name must
    /// sort after the old ones: "10" would come before "2".
    /// </summary>
    static readonly string[] Scripts =
    [
        .. typeof(Schema).Assembly.GetManifestResourceNames()
            .Where(name => name.StartsWith("Migrations/", StringComparison.Ordinal))
            .Order(StringComparer.Ordinal),
    ];

    public static async Task Migrate(Sql sql)
    {
        await sql.Run("CREATE TABLE IF NOT EXISTS migrations (version INTEGER PRIMARY KEY)");
        var current = await sql.First<int>("SELECT COALESCE(MAX(version), 0) FROM migrations");
        if (current > Scripts.Length)
            throw new InvalidDataException($"it is newer than this program (version {current}, not {Scripts.Length}).");

        // At version 3 with five scripts, this runs Scripts[3] and Scripts[4] and records them as
        // 4 and 5.
        for (var version = current + 1; version <= Scripts.Length; version++)
        {
            using var script = new StreamReader(typeof(Schema).Assembly.GetManifestResourceStream(Scripts[version - 1])!);
            await sql.Run(script.ReadToEnd());
            await sql.Run("INSERT INTO migrations (version) VALUES (@version)", new { version });
        }
    }
}
