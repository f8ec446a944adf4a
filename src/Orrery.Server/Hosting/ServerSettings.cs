namespace Orrery.Server.Hosting;

/// <summary>How a server is set up.</summary>
/// <param name="Urls">Where to listen; several addresses are separated by semicolons.</param>
/// <param name="DataFolder">Holds the SQLite database and the files that replace the default content.</param>
sealed record ServerSettings(string Urls, string DataFolder)
{
    /// <summary>A connection string; with one, everything is kept in PostgreSQL instead of SQLite.</summary>
    public string? Postgres { get; init; }

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>Fixes the draw of opponents.</summary>
    public int? Seed { get; init; }

    /// <summary>The console and the process's signals belong to the program around the server.</summary>
    public bool IsEmbedded { get; init; }
}
