using System.Data.Common;
using Dapper;

namespace Orrery.Server.Storage;

/// <summary>A connection on loan for one read or write. Values go in as parameters, never as text.</summary>
sealed class Sql(DbConnection connection)
{
    /// <summary>The first row, or the default if there is none.</summary>
    public Task<T?> First<T>(string query, object? values = null) => connection.QueryFirstOrDefaultAsync<T>(query, values);

    public async Task<List<T>> All<T>(string query, object? values = null) =>
        (await connection.QueryAsync<T>(query, values)).AsList();

    /// <summary>Gives the number of rows changed.</summary>
    public Task<int> Run(string statement, object? values = null) => connection.ExecuteAsync(statement, values);

    public Task<int> NextId(string kind) =>
        First<int>("UPDATE last_ids SET id = id + 1 WHERE kind = @kind RETURNING id", new { kind });
}
