using System.Data.Common;
using System.Net.Sockets;

namespace Orrery.Server.Storage;

/// <summary>Where everything is kept. Both kinds run the same SQL, and differ only in how they lend out connections.</summary>
abstract class Database : IDisposable
{
    /// <summary>Opens PostgreSQL if there is a connection string, else SQLite in the folder, and brings it up to date.</summary>
    public static async Task<Database> Open(string dataFolder, string? postgres)
    {
        Database? database = null;
        try
        {
            database = postgres is null ? new SqliteDatabase(dataFolder) : new PostgresDatabase(postgres);
            await database.Write(async sql =>
            {
                await database.LockSchema(sql);
                await Schema.Migrate(sql);
            });
            return database;
        }
        catch (Exception failure) when (failure is DbException or IOException or UnauthorizedAccessException
            or InvalidDataException or ArgumentException or SocketException)
        {
            database?.Dispose();
            var name = postgres is null ? Path.Combine(dataFolder, SqliteDatabase.FileName) : "in PostgreSQL";
            throw new ServerStartException($"Cannot open the database {name}: {failure.Message}", failure);
        }
    }

    public abstract Task<T> Read<T>(Func<Sql, Task<T>> work);

    /// <summary>Does all of the work or, if it throws, none. Completes only once the change is on disk.</summary>
    public abstract Task<T> Write<T>(Func<Sql, Task<T>> work);

    public Task Write(Func<Sql, Task> work) => Write(async sql =>
    {
        await work(sql);
        return true;
    });

    public abstract void Dispose();

    /// <summary>Keeps other servers that are starting away from the schema until this write ends.</summary>
    protected abstract Task LockSchema(Sql sql);
}
