/*
 * Keeps the data in one SQLite file, with a single writing connection and a growing set of reading
 * ones. Writes are queued to the GroupCommitter, which owns the writer's connection and commits
 * them in groups. Each read borrows a connection that no other read is using, and gives it back
 * afterwards.
 */
using System.Collections.Concurrent;
using Dapper;
using Microsoft.Data.Sqlite;

namespace Orrery.Server.Storage;

/// <summary>One file in WAL mode: any number of readers, which never wait, beside one writer.</summary>
sealed class SqliteDatabase : Database
{
    public const string FileName = "orrery.db";

    /// <summary>
    /// WAL mode is recorded in the file itself, so the readers need not ask for it.
    /// </summary>
    const string WriterPragmas = """
        PRAGMA journal_mode = WAL;
        PRAGMA synchronous = FULL;        -- A commit waits for the disk.
        PRAGMA temp_store = MEMORY;       -- Savepoints need no file.
        PRAGMA wal_autocheckpoint = 8000;
        PRAGMA cache_size = -32768;       -- 32 MiB: no other connection writes, so the writer's pages stay good.
        """;

    readonly string connectionString;
    readonly ConcurrentStack<Sql> idleReaders = new();
    readonly GroupCommitter writer;

    public SqliteDatabase(string folder)
    {
        Directory.CreateDirectory(folder);
        var path = Path.Combine(folder, FileName);

        // The library's own pool would keep the file open after Dispose.
        connectionString = new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString();
        // Connect uses connectionString, so that field must be set first.
        writer = new GroupCommitter(Connect(WriterPragmas));
    }

    public override async Task<T> Read<T>(Func<Sql, Task<T>> work)
    {
        // A new connection is opened only when all others are busy, so there are as many as there
        // were reads at once. With query_only, a statement that writes fails here instead of
        // passing by the writer.
        var reader = idleReaders.TryPop(out var idle) ? idle : Connect("PRAGMA query_only = ON");
        try
        {
            return await work(reader);
        }
        finally
        {
            // Pushed back even if the work threw, with its prepared commands ready for the next
            // read.
            idleReaders.Push(reader);
        }
    }

    public override Task<T> Write<T>(Func<Sql, Task<T>> work) => writer.Write(work);

    public override void Dispose()
    {
        while (idleReaders.TryPop(out var reader))
            reader.Dispose();
        // This waits until the writes already queued have been carried out.
        writer.Dispose();
    }

    // Every write already holds the whole file.
    protected override Task LockSchema(Sql sql) => Task.CompletedTask;

    Sql Connect(string pragmas)
    {
        var connection = new SqliteConnection(connectionString);
        try
        {
            connection.Open();
            connection.Execute(pragmas);
            return new Sql(connection);
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }
}
