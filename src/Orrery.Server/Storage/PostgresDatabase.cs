using Npgsql;

namespace Orrery.Server.Storage;

/// <summary>A database that any number of servers share. Writes run side by side, ordered by the rows that they lock.</summary>
sealed class PostgresDatabase(string connectionString) : Database
{
    const int MaxAttempts = 3;

    readonly NpgsqlDataSource source = NpgsqlDataSource.Create(Parse(connectionString));

    public override async Task<T> Read<T>(Func<Sql, Task<T>> work)
    {
        using var sql = new Sql(await source.OpenConnectionAsync());
        return await work(sql);
    }

    public override async Task<T> Write<T>(Func<Sql, Task<T>> work)
    {
        for (var attempt = 1; ; attempt++)
        {
            var connection = await source.OpenConnectionAsync();
            using var sql = new Sql(connection);
            await using var transaction = await connection.BeginTransactionAsync();
            try
            {
                var result = await work(sql);
                await transaction.CommitAsync();
                return result;
            }
            catch (PostgresException race) when (attempt < MaxAttempts
                && race.SqlState is PostgresErrorCodes.UniqueViolation or PostgresErrorCodes.DeadlockDetected)
            {
                // Another write got there first; the next attempt sees what it did.
            }
        }
    }

    public override void Dispose() => source.Dispose();

    protected override Task LockSchema(Sql sql) => sql.Run("SELECT pg_advisory_xact_lock(hashtext('orrery schema'))");

    static NpgsqlConnectionStringBuilder Parse(string connectionString)
    {
        try
        {
            return new NpgsqlConnectionStringBuilder(connectionString);
        }
        catch (ArgumentException)
        {
            // The library's message quotes the text, which may hold the password.
            throw new ArgumentException("the connection string must look like Host=...;Database=...;Username=...");
        }
    }
}
